/*
 * Keeps each object as JSON text in a list and decodes it anew on every read, so changing an
 * object after putting or getting it leaves the stored one untouched. The work is done before a
 * method returns, and its task is already complete. A put adds at the end, which is what keeps the
 * list oldest first.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>An object database that lasts one run. A second put replaces the first, and lists come oldest first.</summary>
public sealed class InMemoryObjectDatabase : IObjectDatabase
{
    private readonly List<InMemoryObject> m_ObjectList = [];

    public static InMemoryObjectDatabase Create() => new();

    public Task<bool> PutAsync<T>(string key, T value)
    {
        // Serialising comes first, so a value that cannot be written throws while the old entry is
        // still in place.
        var json = JsonText.Write(value);
        m_ObjectList.RemoveAll(stored => stored.Key == key);
        m_ObjectList.Add(new InMemoryObject(key, json, Time.UtcNow));
        return Task.FromResult(true);
    }

    public Task<ObjectDatabaseItem<T>?> GetAsync<T>(string key)
    {
        return Complete(() => m_ObjectList.Find(stored => stored.Key == key)?.Decode<T>());
    }

    public Task<bool> DeleteAsync(params string[] keys)
    {
        // Keys that are not stored are ignored, and the result is true either way.
        m_ObjectList.RemoveAll(stored => keys.Contains(stored.Key));
        return Task.FromResult(true);
    }

    public Task<List<ObjectDatabaseItem<T>>?> ListAsync<T>(string pattern, int limit)
    {
        // A limit of 0 or less still lets one match through. The query is lazy, so it runs inside
        // Complete.
        var matches = m_ObjectList.Where(stored => KeyPattern.Matches(pattern, stored.Key)).Take(Math.Max(limit, 1));
        return Complete(() => matches.Select(stored => stored.Decode<T>()).ToList());
    }

    /// <summary>Puts a decoding failure into the task, where the SQLite database puts it too.</summary>
    private static Task<T?> Complete<T>(Func<T?> read)
    {
        try
        {
            return Task.FromResult(read());
        }
        catch (Exception exception)
        {
            return Task.FromException<T?>(exception);
        }
    }

    private sealed record InMemoryObject(string Key, string JsonBlob, DateTime Updated)
    {
        public ObjectDatabaseItem<T> Decode<T>() => new(Key, JsonText.Read<T>(JsonBlob), Updated);
    }
}
