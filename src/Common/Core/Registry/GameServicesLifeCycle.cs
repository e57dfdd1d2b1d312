namespace Tolvenak.Common.Runtime;

/// <summary>Reports the destruction of its node.</summary>
public sealed class GameServicesLifeCycle : Component
{
    public Action? mOnDestroyHook;

    protected override void OnDestroyed() => mOnDestroyHook?.Invoke();
}
