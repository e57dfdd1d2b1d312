using Newtonsoft.Json;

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

    /// <summary>
    /// The stored value, or the default when there is none or what is stored cannot be read. A damaged value is set
    /// aside, so that the key starts afresh. A record that must hold more than its JSON form says checks itself as it
    /// is read, and fails the read.
    /// </summary>
    public T? ReadOrSetAside<T>(string key)
    {
        return Preferences.Read<T?>(key, Decode, default);

        static bool Decode(string text, out T? value)
        {
            try
            {
                value = JsonText.Read<T>(text);
                return true;
            }
            catch (JsonException)
            {
                value = default;
                return false;
            }
        }
    }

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
