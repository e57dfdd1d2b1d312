/*
 * Loops its widget between two anchored positions with a single sequence, built when the component
 * is enabled and killed when it is disabled.
 */
namespace Zolt.Game;

/// <summary>Keeps nudging its widget from one anchored position to another and back.</summary>
public sealed class MovePulse(Vector2 startPos, Vector2 endPos) : Component
{
    private Tween? m_Sequence;

    public float MoveTime { get; init; } = 0.25f;

    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        if (Node is Widget target)
        {
            // A kill can leave the widget part way, so each enabling begins from the start
            // position again.
            target.AnchoredPosition = startPos;
            m_Sequence = new Sequence(this)
                .Append(target.TweenAnchoredPosition(endPos, MoveTime))
                .Append(target.TweenAnchoredPosition(startPos, MoveTime).WithEase(Ease.OutSine))
                .AppendInterval(Delay)
                .Loop();
        }
    }

    protected override void OnDisabled() => m_Sequence?.Kill();
}
