/*
 * Keeps a number and its picture in step. Press and drag both go through FollowPointer to Value,
 * which clamps, moves the anchors and reports a change. The pointer's position is used rather than
 * the drag's delta, so rounding errors do not add up.
 */
namespace Zolt.Engine;

/// <summary>Picks a number by pressing or dragging along the widget's width.</summary>
public class Slider : Widget, IPressHandler, IDragHandler
{
    private readonly Widget m_Fill;
    private readonly Widget m_Handle;

    /// <summary>The fill is stretched from the left end to the value, and the handle is anchored at the value.</summary>
    public Slider(Widget fill, Widget handle)
    {
        (m_Fill, m_Handle) = (fill, handle);
        BlocksInput = true;
        SetValueSilently(0);
    }

    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Shown;
        set
        {
            var before = Shown;
            SetValueSilently(value);
            // Both sides are clamped values, so dragging on beyond Max raises no further events.
            if (Shown != before)
            {
                ValueChanged?.Invoke(Shown);
            }
        }
    }

    public bool CanBePressed => IsLive;

    private float Shown { get; set; }

    private void SetValueSilently(float value)
    {
        // Min must not exceed Max here, or Math.Clamp throws.
        Shown = Math.Clamp(value, Min, Max);
        var fraction = Scalar.InverseLerp(Min, Max, Shown);
        m_Fill.AnchorMax = m_Fill.AnchorMax with { X = fraction };
        m_Handle.AnchorMin = m_Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }

    void IPressHandler.OnPressStarted() => FollowPointer();

    void IPressHandler.OnPressEnded(bool clicked) { }

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    private void FollowPointer()
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured against
        // that too. From 10 to 20, a quarter of the way along gives 12.5 and an anchor of 0.25.
        var track = m_Handle.Parent as Widget ?? this;
        Value = Scalar.Lerp(Min, Max, track.Bounds.FractionOf(Input.PointerPosition).X);
    }
}
