namespace Zolt.Game;

/// <summary>Reserved for values kept in the game server's storage. Nothing uses it yet, and every operation fails.</summary>
public sealed class CloudStorage : IGameService, IStorage
{
    public void Setup() => throw new NotImplementedException();

    public void Shutdown() => throw new NotImplementedException();

    public Task<T?> ReadAsync<T>(string key) => throw new NotImplementedException();

    public Task WriteAsync<T>(string key, T value) => throw new NotImplementedException();

    public Task DeleteAsync(string key) => throw new NotImplementedException();

    public Task SyncAsync() => throw new NotImplementedException();
}
