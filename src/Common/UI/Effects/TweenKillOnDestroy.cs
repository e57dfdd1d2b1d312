namespace Tolvenak.Common.Runtime;

/// <summary>Stops its node's tweens, without completing them, the moment the node is destroyed.</summary>
public sealed class TweenKillOnDestroy : Component
{
    protected override void OnDestroyed() => Node.KillTweens();
}
