namespace Tolvenak.Common.Runtime;

/// <summary>Records kept in the device's preferences. Every task it returns is already complete.</summary>
public sealed class LocalStorage : IStorage, IGameService
{
    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public Task<T?> ReadAsync<T>(string key) => Task.FromResult(JsonText.Read<T>(Preferences.GetString(key)));

    public Task WriteAsync<T>(string key, T value)
    {
        Preferences.SetString(key, JsonText.Write(value));
        return Task.CompletedTask;
    }

    public Task DeleteAsync(string key)
    {
        Preferences.Delete(key);
        return Task.CompletedTask;
    }

    public Task SyncAsync() => Task.CompletedTask;
}
