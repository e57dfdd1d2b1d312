namespace Tolvenak.Common.Runtime;

/// <summary>A key-value store for small records, each kept as its JSON text.</summary>
public interface IStorage
{
    /// <summary>The stored value, or the default when there is none.</summary>
    Task<T?> ReadAsync<T>(string key);

    Task WriteAsync<T>(string key, T value);

    Task DeleteAsync(string key);

    Task SyncAsync();
}
