/*
 * Gathers one frame of window, pointer, key and text input into a single FrameInput that is reused
 * from call to call. Poll pumps Raylib's events first, then fills the window state, and only then
 * reads the pointer, whose scaling needs the window size just stored. Button changes come from the
 * X11Buttons queue where that hook could be installed, and from Raylib's current state elsewhere.
 * Keys and Text are only appended to here, while HeldKeys is rebuilt on each call.
 */
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Gathers the window's events into the engine's input, once a frame.</summary>
internal sealed class WindowInput(GameWindow window)
{
    /// <summary>
    /// Installing the hook needs a current OpenGL context, so the window must be open before this
    /// object is constructed.
    /// </summary>
    private readonly bool m_HasButtonEvents = X11Buttons.TryListen();
    private readonly FrameInput m_Frame = new();
    /// <summary>
    /// Holds Raylib's keys, not the translated ones: Enter and keypad Enter both become
    /// ConsoleKey.Enter, and releasing one must not drop the other.
    /// </summary>
    private readonly HashSet<KeyboardKey> m_HeldKeys = [];

    public FrameInput Poll()
    {
        // Has to come first, as the Raylib state read below is what this call refreshes.
        Raylib.PollInputEvents();
        m_Frame.WindowSize = window.PixelSize;
        m_Frame.Focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        m_Frame.Wheel = Raylib.GetMouseWheelMoveV().Y;
        ReadPointer();
        ReadKeys();
        ReadText();
        return m_Frame;
    }

    /// <summary>
    /// Letters, digits and function keys run consecutively in both enums, so an offset carries
    /// over: C is A + 2 on either side. Keys without a match give None, which ReadKeys discards.
    /// </summary>
    private static ConsoleKey Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => ConsoleKey.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => ConsoleKey.Enter,
        KeyboardKey.Backspace => ConsoleKey.Backspace,
        KeyboardKey.Delete => ConsoleKey.Delete,
        KeyboardKey.Tab => ConsoleKey.Tab,
        KeyboardKey.Space => ConsoleKey.Spacebar,
        KeyboardKey.Left => ConsoleKey.LeftArrow,
        KeyboardKey.Right => ConsoleKey.RightArrow,
        KeyboardKey.Up => ConsoleKey.UpArrow,
        KeyboardKey.Down => ConsoleKey.DownArrow,
        KeyboardKey.Grave => ConsoleKey.Oem3,
        >= KeyboardKey.A and <= KeyboardKey.Z => ConsoleKey.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ConsoleKey.D0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => ConsoleKey.F1 + (key - KeyboardKey.F1),
        _ => ConsoleKey.None,
    };

    private static bool IsShortcutHeld() => OperatingSystem.IsMacOS()
        ? Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper)
        : Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);

    private void ReadPointer()
    {
        // A dequeued change overrides this position, so a click lands where it happened and not
        // where the mouse has moved since. With the queue empty, PointerHeld keeps its value from
        // the previous frame.
        var position = Raylib.GetMousePosition();
        if (!m_HasButtonEvents)
        {
            m_Frame.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        }
        else if (X11Buttons.Events.TryDequeue(out var change))
        {
            // One change a frame, so that the game sees the press before the release however close they came.
            (m_Frame.PointerHeld, position) = change;
        }

        // Converts screen units to pixels by the horizontal ratio: 1080 pixels over a screen width
        // of 540 doubles both coordinates. The lower bound of 1 prevents division by a zero width.
        m_Frame.Pointer = position * (m_Frame.WindowSize.X / Math.Max(Raylib.GetScreenWidth(), 1));
    }

    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            if (key == KeyboardKey.V && IsShortcutHeld())
            {
                // Control characters are dropped, so a pasted line break or tab disappears and the
                // lines around it join up.
                m_Frame.Text += string.Concat(Device.Clipboard.Where(character => !char.IsControl(character)));
            }
            else if (Translate(key) is var translated and not ConsoleKey.None)
            {
                m_Frame.Keys.Add(translated);
                m_HeldKeys.Add(key);
            }
        }

        // Runs after the new presses are added, so a key tapped within one frame appears in Keys
        // but not in HeldKeys.
        m_HeldKeys.RemoveWhere(static key => Raylib.IsKeyUp(key));
        m_Frame.HeldKeys.Clear();
        foreach (var key in m_HeldKeys)
        {
            m_Frame.HeldKeys.Add(Translate(key));
        }

        // Raylib's key queue holds only first presses; this adds the repeats of a held Backspace.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            m_Frame.Keys.Add(ConsoleKey.Backspace);
        }
    }

    private void ReadText()
    {
        while (Raylib.GetCharPressed() is var codePoint and > 0)
        {
            // A code point above U+FFFF becomes two chars, a surrogate pair.
            m_Frame.Text += char.ConvertFromUtf32(codePoint);
        }
    }
}
