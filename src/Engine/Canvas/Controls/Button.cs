namespace Zolt.Engine;

/// <summary>An area that fires when a press is let go over it. Its children are its face.</summary>
public class Button : Widget, IPressHandler
{
    private const float SinkUnits = 14;
    private const float SinkRate = 40;

    private bool m_Held;
    private float m_Sunk;

    public Button() => BlocksInput = true;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    public bool SinksWhenPressed { get; set; } = true;

    public bool CanBePressed => Interactable && IsLive;

    void IPressHandler.OnPressStarted() => m_Held = true;

    void IPressHandler.OnPressEnded(bool clicked)
    {
        m_Held = false;
        if (clicked)
        {
            Clicked?.Invoke();
        }
    }

    // Only the picture sinks, so the press area stays put and tweens of the scale are left alone.
    protected internal override void DrawTree(Painter painter)
    {
        var outer = painter.State;
        painter.State.Grey |= GreysWhenDisabled && !Interactable;
        m_Sunk += ((m_Held && SinksWhenPressed ? 1 : 0) - m_Sunk) * Scalar.Damp(SinkRate, Time.RealDelta);
        if (m_Sunk > 0.01f)
        {
            var shrink = 1 - m_Sunk * SinkUnits / Math.Max(Math.Max(Size.X, Size.Y), SinkUnits * 10);
            var sink = Matrix3x2.CreateScale(shrink, Bounds.Center) * Matrix3x2.CreateTranslation(0, -m_Sunk * SinkUnits / 3);
            painter.State.CanvasToPixels = sink * outer.CanvasToPixels;
        }

        base.DrawTree(painter);
        painter.State = outer;
    }
}
