namespace Zolt.Engine;

/// <summary>What the player is doing. The host keeps one and updates it; the one-frame parts are emptied by the frame.</summary>
public sealed class FrameInput
{
    public Vector2 WindowSize { get; set; } = new(540, 960);

    public Rect SafeArea { get; set; } = Rect.Unit;

    public bool Focused { get; set; } = true;

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld { get; set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Keys that went down this frame.</summary>
    public List<ConsoleKey> Keys { get; } = [];

    public HashSet<ConsoleKey> HeldKeys { get; } = [];

    /// <summary>Characters typed this frame.</summary>
    public string Text { get; set; } = "";

    internal void EndFrame()
    {
        Wheel = 0;
        Keys.Clear();
        Text = "";
    }
}
