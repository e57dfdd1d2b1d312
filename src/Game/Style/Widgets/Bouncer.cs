namespace Zolt.Game;

/// <summary>Makes its widget hop on the spot every so often. One of the kit's looping effects; no screen uses it yet.</summary>
public sealed class Bouncer : Component
{
    private const float HopHeight = 10;
    private const float LongestLeadIn = 0.2f;

    private Vector2 m_StartingPosition;
    private Tween? m_BounceSequence;

    /// <summary>The seconds of one hop.</summary>
    public float BounceSpeed { get; init; } = 0.2f;

    public float BounceDelay { get; init; } = 0.5f;

    protected override void OnCreated() => m_StartingPosition = (Node as Widget)?.AnchoredPosition ?? default;

    protected override void OnEnabled()
    {
        if (Node is Widget widget)
        {
            m_BounceSequence = new Sequence(this)
                .AppendInterval(Dice.Range(0, LongestLeadIn))
                .Append(widget.TweenJump(m_StartingPosition, HopHeight, BounceSpeed))
                .AppendInterval(BounceDelay)
                .Loop();
        }
    }

    protected override void OnDisabled() => m_BounceSequence?.Kill();
}
