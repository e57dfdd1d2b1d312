/*
 * Moves one content widget along a single axis by changing its local position. A drag shifts the
 * content directly and records a speed, while a wheel notch only adds to a distance still to go.
 * OnLateUpdate spends both and pulls back any overshoot, but waits while a drag lasts. The allowed
 * range is worked out from the two rectangles, so the layout is rebuilt before OnLateUpdate or the
 * NormalizedPosition setter relies on it.
 */
namespace Zolt.Engine;

/// <summary>A clipped window on a larger content, moved by dragging or the wheel. It coasts, and springs back from its ends.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 180;
    private const float WheelRate = 18;
    private const float Friction = 3;
    private const float SpringRate = 12;
    private const float StretchResistance = 0.35f;
    private const float RestSpeed = 6;

    private readonly int m_Axis;
    private float m_Velocity;
    private float m_WheelLeft;
    private bool m_Dragging;

    /// <summary>A content that has not been placed starts at the top or left and is as long as its children.</summary>
    public ScrollView(Axis axis, Widget content)
    {
        m_Axis = (int)axis;
        (ClipsChildren, BlocksInput) = (true, true);
        // Differing anchors mean that the content stretches along the scroll axis, which counts as
        // not placed.
        if (content.AnchorMin[m_Axis] != content.AnchorMax[m_Axis])
        {
            _ = axis == Axis.Vertical ? content.DockTop() : content.At(Anchor.Left).SpanHeight();
        }

        Content = Add(content);
    }

    public Widget Content { get; }

    public Axis Axis => (Axis)m_Axis;

    /// <summary>While off, the view neither takes input nor springs back, and code may put the content anywhere.</summary>
    public bool ScrollEnabled { get; set; } = true;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => Scalar.InverseLerp(Limits.Max, Limits.Min, Offset);
        set
        {
            RebuildLayout();
            StopMovement();
            Offset = Scalar.Lerp(Limits.Max, Limits.Min, value);
        }
    }

    private float Offset
    {
        get => Content.LocalPosition[m_Axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(m_Axis, value);
    }

    private (float Min, float Max) Limits
    {
        get
        {
            // With a view from -300 to 0 and content from -1000 to 0, the offset runs from 0 (top)
            // to 700 (bottom). Content from -200 to 0 would give 0 and -100, an empty range, so it
            // rests by its pivot instead.
            var min = Rect.Max[m_Axis] - Content.Rect.Max[m_Axis];
            var max = Rect.Min[m_Axis] - Content.Rect.Min[m_Axis];
            var resting = Rect.At(Content.Pivot)[m_Axis];
            return min < max ? (min, max) : (resting, resting);
        }
    }

    private float Overshoot => Offset - Clamp(Offset);

    public void StopMovement() => (m_Velocity, m_WheelLeft) = (0, 0);

    bool IDragHandler.AcceptsDrag(Vector2 direction) =>
        ScrollEnabled && Math.Abs(direction[m_Axis]) >= Math.Abs(direction[1 - m_Axis]);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        m_Dragging = true;
        // The overshoot is read before the move: once past an end, a drag of 100 shifts the
        // content by 35.
        Offset += delta[m_Axis] * (Overshoot == 0 ? 1 : StretchResistance);
        // Each new reading counts for 40%, which evens out jumps in the speed left for coasting.
        // The floor on the time prevents a division by zero.
        m_Velocity = Scalar.Lerp(m_Velocity, Input.PointerDelta[m_Axis] / Math.Max(Time.RealDelta, 0.001f), 0.4f);
    }

    void IDragHandler.OnDragEnded() => m_Dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (ScrollEnabled)
        {
            m_Velocity = 0;
            // A positive notch goes towards the top or left, so the vertical offset falls and the
            // horizontal one rises.
            m_WheelLeft += notches * (Axis == Axis.Vertical ? -WheelStep : WheelStep);
        }
    }

    protected override void OnLateUpdate()
    {
        if (ScrollEnabled && !m_Dragging)
        {
            RebuildLayout();
            FollowWheel();
            Coast();
        }
    }

    protected override Vector2 MeasureContent(float maxWidth) => Content.Measure(maxWidth);

    private float Clamp(float offset) => Math.Clamp(offset, Limits.Min, Limits.Max);

    private void FollowWheel()
    {
        if (Math.Abs(m_WheelLeft) > 0.5f)
        {
            var step = m_WheelLeft * Scalar.Damp(WheelRate, Time.Delta);
            // The step is spent even where Clamp holds the content back, so turning the wheel at
            // an end leaves no lasting backlog.
            m_WheelLeft -= step;
            Offset = Clamp(Offset + step);
        }
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        var braking = overshoot != 0 || Input.PointerHeld ? SpringRate * 3 : Friction;
        m_Velocity = Math.Abs(m_Velocity) < RestSpeed ? 0 : m_Velocity * (1 - Scalar.Damp(braking, Time.Delta));
        if (m_Velocity != 0 || overshoot != 0)
        {
            // The last half unit is closed at once, as a spring that takes only a share each frame
            // would creep.
            var spring = Math.Abs(overshoot) < 0.5f ? 1 : Scalar.Damp(SpringRate, Time.Delta);
            Offset += m_Velocity * Time.Delta - overshoot * spring;
        }
    }
}
