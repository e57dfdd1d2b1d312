namespace Tolvenak.Common.Runtime;

/// <summary>Objects kept as JSON under text keys, each with the time it was stored.</summary>
public interface IObjectDatabase
{
    Task<bool> PutAsync<T>(string key, T value);

    Task<ObjectDatabaseItem<T>?> GetAsync<T>(string key);

    Task<bool> DeleteAsync(params string[] keys);

    /// <summary>The objects whose keys match a LIKE pattern ("%" any run, "_" one character), or null on a failure.</summary>
    Task<List<ObjectDatabaseItem<T>>?> ListAsync<T>(string pattern, int limit);
}
