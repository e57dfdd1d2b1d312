namespace Zolt.Engine;

/// <summary>This frame's input, as a phone would give it: one finger and a back key.</summary>
public static class Input
{
    private static readonly List<Action> s_BackCaptors = [];
    private static FrameInput s_Frame = new();

    static Input() => ProcessState.OnReset(() =>
    {
        (s_Frame, PointerHeld, DebugKeysEnabled) = (new FrameInput(), false, false);
        s_BackCaptors.Clear();
    });

    /// <summary>In canvas units.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static bool BackPressed => WentDown(ConsoleKey.Escape);

    /// <summary>A phone has no keyboard, so other keys reach the game only in a debug session.</summary>
    public static bool DebugKeysEnabled { get; set; }

    internal static float Wheel => s_Frame.Wheel;

    internal static string Text => s_Frame.Text;

    public static bool DebugKeyPressed(ConsoleKey key) => DebugKeysEnabled && WentDown(key);

    public static bool DebugKeyHeld(ConsoleKey key) => DebugKeysEnabled && s_Frame.HeldKeys.Contains(key);

    /// <summary>Until it is released, the latest captor gets the back key and the game does not see it.</summary>
    public static void CaptureBack(Action captor) => s_BackCaptors.Add(captor);

    public static void ReleaseBack(Action captor) => s_BackCaptors.Remove(captor);

    internal static bool WentDown(ConsoleKey key) => s_Frame.Keys.Contains(key);

    internal static void Read(FrameInput frame)
    {
        s_Frame = frame;
        var position = Screen.PixelsToCanvas(frame.Pointer);
        PointerDelta = position - PointerPosition;
        PointerPosition = position;
        PointerPressed = frame.PointerHeld && !PointerHeld;
        PointerReleased = !frame.PointerHeld && PointerHeld;
        PointerHeld = frame.PointerHeld;
        if (s_BackCaptors is [.., var captor] && frame.Keys.Remove(ConsoleKey.Escape))
        {
            Guard.Run(captor);
        }
    }
}
