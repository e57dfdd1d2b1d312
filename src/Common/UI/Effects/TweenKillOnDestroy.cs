namespace Tolvenak.Common.Runtime;

/// <summary>
/// Stops its node's tweens, without completing them, the moment the node is destroyed.
/// One of the runtime's stock components; the game does not use it.
/// </summary>
public sealed class TweenKillOnDestroy : Component
{
    protected override void OnDestroyed() => Node.KillTweens();
}
