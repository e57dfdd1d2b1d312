using SQLite;

namespace Tolvenak.Common.Runtime;

/// <summary>
/// An object database in an SQLite file. Statements run off the main thread in the order they were issued.
/// A second put of a key is refused, lists come newest first, and SQLite's failures are logged, not thrown.
/// </summary>
public sealed class SQLiteDatabase : IObjectDatabase, IDisposable
{
    public const string DebugChannel = "sqlite";

    /// <summary>Far more than the rows kept here could fill: they are sent on, a batch at a time, whenever the game is online.</summary>
    public const int MaxFileBytes = 32 << 20;

    private const SQLiteOpenFlags OpenFlags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.SharedCache;
    private const string ListQuery = "SELECT * FROM objects WHERE objects.key LIKE ? ORDER BY objects.updated DESC LIMIT ?";

    private readonly Task<SQLiteConnection> m_DB;
    private Task m_LastStatement;
    private long m_LastUpdated;

    private SQLiteDatabase(string path)
    {
        m_LastStatement = m_DB = BackgroundWork.Run(() => OpenOrReplace(path));
    }

    public static SQLiteDatabase Create(string path) => new(path);

    public async Task<bool> PutAsync<T>(string key, T value)
    {
        // The clock stands still within a frame, yet the rows of one frame need an order too.
        m_LastUpdated = Math.Max(Time.UtcNow.Ticks, m_LastUpdated + 1);
        var row = new StorageObject { key = key, json = JsonText.Write(value), updated = m_LastUpdated };
        return await RunAsync(db => db.Insert(row) > 0);
    }

    public async Task<ObjectDatabaseItem<T>?> GetAsync<T>(string key)
    {
        var row = await RunAsync(db => db.Find<StorageObject>(key));
        return row?.Decode<T>();
    }

    public Task<bool> DeleteAsync(params string[] keys) => RunAsync(db =>
    {
        foreach (var key in keys)
        {
            db.Delete<StorageObject>(key);
        }
        return true;
    });

    public async Task<List<ObjectDatabaseItem<T>>?> ListAsync<T>(string pattern, int limit)
    {
        var rows = await RunAsync(db => db.Query<StorageObject>(ListQuery, pattern, limit));
        return rows?.ConvertAll(row => row.Decode<T>());
    }

    /// <summary>Closes the file once the statements issued so far have run.</summary>
    public Task CloseAsync() => RunAsync(db =>
    {
        db.Close();
        return true;
    });

    public void Dispose() => CloseAsync().Forget();

    private async Task<T?> RunAsync<T>(Func<SQLiteConnection, T> statement)
    {
        var task = BackgroundWork.Track(m_LastStatement.ContinueWith(_ => statement(m_DB.GetAwaiter().GetResult()), TaskScheduler.Default));
        m_LastStatement = task;
        try
        {
            return await task;
        }
        catch (Exception exception) when (exception is SQLiteException or IOException or UnauthorizedAccessException)
        {
            DebugLog.Exception(DebugChannel, exception);
            return default;
        }
    }

    private static SQLiteConnection OpenOrReplace(string path)
    {
        if (Directory.Exists(path))
        {
            DebugLog.Error(DebugChannel, $"A folder stood where the database belongs and was set aside as {SafeFile.SetAside(path)}.");
        }
        else if (CannotHoldRows(path))
        {
            DebugLog.Error(DebugChannel, $"The database is not a file that could hold it and was set aside as {SafeFile.SetAside(path)}.");
        }

        try
        {
            return Open(path);
        }
        catch (SQLiteException exception) when (exception.Result is SQLite3.Result.NonDBFile or SQLite3.Result.Corrupt)
        {
            DebugLog.Error(DebugChannel, $"The database is damaged and was set aside as {SafeFile.SetAside(path)}.");
            return Open(path);
        }
    }

    /// <summary>
    /// A device behind a link reports no length yet reads on, and takes every write only to fail it; a file past the
    /// bound was never written by this class. Neither is read further than its first byte.
    /// </summary>
    private static bool CannotHoldRows(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            return stream.Length > MaxFileBytes || (stream.Length == 0 && stream.ReadByte() >= 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot even be opened is for SQLite to report.
            return false;
        }
    }

    private static SQLiteConnection Open(string path)
    {
        if (!File.Exists(path))
        {
            // SQLite would create it readable by everyone.
            SafeFile.WriteBytes(path, []);
        }
        var db = new SQLiteConnection(path, OpenFlags);
        try
        {
            // Unlike the queries behind CreateTable, a scalar query reports a damaged file with its result code.
            db.ExecuteScalar<int>("PRAGMA schema_version");
            db.CreateTable<StorageObject>();
            return db;
        }
        catch
        {
            db.Close();
            throw;
        }
    }

    [Table("objects")]
    private sealed class StorageObject
    {
        [PrimaryKey]
        public string key { get; set; } = "";

        public string json { get; set; } = "";

        /// <summary>UTC, in ticks.</summary>
        public long updated { get; set; }

        public ObjectDatabaseItem<T> Decode<T>() => new(key, JsonText.Read<T>(json), new DateTime(updated, DateTimeKind.Utc));
    }
}
