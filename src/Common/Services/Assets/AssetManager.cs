using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>Loads, spawns and releases assets by key. An unknown key gives null, and nothing is logged.</summary>
public sealed class AssetManager : IGameService
{
    public void Setup() { }

    public void Shutdown() { }

    public (T? Asset, AssetHandle? Handle) LoadAssetSync<T>(string key) where T : class =>
        Assets.Load<T>(key) is { } asset ? (asset, new AssetHandle(asset)) : (null, null);

    /// <summary>An instance that has no <typeparamref name="T"/> gives null but stays in the scene.</summary>
    public T? SpawnObjectSync<T>(string key, Node? parent) where T : class => Assets.Spawn(key, parent)?.Get<T>();

    public void SpawnObjectAsync<T>(string key, Node? parent, Action<T?> onComplete) where T : class =>
        GameServiceRegistry.Get<CoroutineRunner>().StartRoutine(SpawnNextFrame(key, parent, onComplete));

    public void Release(AssetHandle? handle) => handle?.Asset = null;

    public void Release(Node instance) => instance.Destroy();

    private IEnumerator SpawnNextFrame<T>(string key, Node? parent, Action<T?> onComplete) where T : class
    {
        yield return null;
        onComplete(parent is { IsDestroyed: true } ? null : SpawnObjectSync<T>(key, parent));
    }
}
