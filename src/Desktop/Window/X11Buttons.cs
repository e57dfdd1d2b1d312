using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>
/// Listens to the primary button as its events arrive from the X server. Raylib keeps only the button's latest state,
/// which loses a click whose press and release fall in one frame: a tap on a touchpad, or any click in a slow frame.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int PrimaryButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> s_Convert;

    /// <summary>Presses and releases in the order they happened, with their place in the window.</summary>
    public static Queue<(bool IsDown, Vector2 Position)> Events { get; } = new();

    /// <summary>Hooks the connection of the current OpenGL context. False where that is not an X11 one.</summary>
    public static bool TryListen()
    {
        if (!X11.TryCurrentDisplay(out var x11, out var display))
        {
            return false;
        }

        var setConverter = (delegate* unmanaged<nint, int, void*, void*>)NativeLibrary.GetExport(x11, "XESetWireToEvent");
        delegate* unmanaged<nint, nint, WireEvent*, int> hook = &OnWireEvent;

        // Xlib converts all core events with one function, so the one replaced serves both kinds.
        s_Convert = (delegate* unmanaged<nint, nint, WireEvent*, int>)setConverter(display, ButtonPress, hook);
        setConverter(display, ButtonRelease, hook);
        Events.Clear();
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnWireEvent(nint display, nint converted, WireEvent* wire)
    {
        if (wire->Button == PrimaryButton)
        {
            Events.Enqueue(((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        }

        return s_Convert(display, converted, wire);
    }

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
