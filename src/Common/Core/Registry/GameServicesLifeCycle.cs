namespace Tolvenak.Common.Runtime;

/// <summary>
/// Reports the destruction of its node.
/// For a host that ties the services to a node's life; this one does not, so nothing creates it.
/// </summary>
public sealed class GameServicesLifeCycle : Component
{
    public Action? mOnDestroyHook;

    protected override void OnDestroyed() => mOnDestroyHook?.Invoke();
}
