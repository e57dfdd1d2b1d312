/*
 * Runs the object database in its SQLite and in-memory forms and compares what they store, list
 * and refuse. Open picks the form and remembers a SQLite database so that CloseFile can close it,
 * either in mid-test to reopen the file or on disposal. Operations return tasks that the host
 * awaits. The remaining tests look at the rows with a plain connection, put damaged things in the
 * file's place and try the key patterns.
 */
using SQLite;

namespace Zolt.Common.Tests;

public sealed class ObjectDatabaseTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private SQLiteDatabase? m_File;

    private static string FilePath => Path.Combine(Device.DataFolder, "objects.db");

    public void Dispose()
    {
        // The database goes first, while the host that awaits its closing is still there.
        CloseFile();
        m_Host.Dispose();
    }

    /// <summary>
    /// SQLite lists the newest entry first and memory the oldest, so a limit of three gives 39, 38,
    /// 37 or 0, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 39, 38, 37 })]
    [InlineData(false, new[] { 0, 1, 2 })]
    public void EachListsInItsOwnOrderWhatWasPutWithoutWaiting(bool sqlite, int[] listed)
    {
        var database = Open(sqlite);
        for (var i = 0; i < 40; i++)
        {
            // The tasks are dropped on purpose: the list below has to see these puts although
            // nobody awaited them.
            _ = database.PutAsync($"analytics.{i}", i);
        }
        // This key lacks the dot and the next has text in front, so neither fits the pattern
        // "analytics.%".
        _ = database.PutAsync("analytics", -1);
        _ = database.PutAsync("old.analytics.1", -1);

        Assert.Equal(listed, m_Host.Await(database.ListAsync<int>("ANALYTICS.%", 3))?.Select(item => item.Value));
        Assert.True(m_Host.Await(database.DeleteAsync("analytics.0", "absent", "ANALYTICS.1")));
        // Forty entries less one: deleting compares case, so "ANALYTICS.1" removes nothing, while
        // listing ignores case. The absent keys did not make the delete fail.
        Assert.Equal(39, m_Host.Await(database.ListAsync<int>("analytics.%", 99))?.Count);
        Assert.Null(m_Host.Await(database.GetAsync<int>("analytics.0")));
    }

    [Theory]
    [InlineData(true, false, "first")]
    [InlineData(false, true, "second")]
    public void SQLiteRefusesASecondPutAndMemoryReplaces(bool sqlite, bool accepted, string kept)
    {
        var database = Open(sqlite);
        Assert.True(m_Host.Await(database.PutAsync("key", "first")));
        Assert.Equal(accepted, m_Host.Await(database.PutAsync("key", "second")));
        Assert.Equal(kept, m_Host.Await(database.GetAsync<string>("key"))?.Value);
        Assert.Equal(accepted ? 0 : 1, m_Host.Errors.Count());

        // The stored text is JSON for a string. Reading it as a number throws when awaited instead
        // of giving null.
        var misread = database.GetAsync<int>("key");
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => m_Host.Await(misread));
    }

    [Fact]
    public void TheFileHoldsPlainRowsThatOutliveTheConnection()
    {
        var stored = Time.UtcNow;
        m_Host.Await(Open(sqlite: true).PutAsync("key", new[] { 1 }));
        // Closed first, so the plain connection reads what has reached the file.
        CloseFile();

        using (var raw = new SQLiteConnection(FilePath))
        {
            Assert.Equal($"key [1] {stored.Ticks}", raw.ExecuteScalar<string>("SELECT key || ' ' || json || ' ' || updated FROM objects"));
        }
        var item = m_Host.Await(Open(sqlite: true).GetAsync<int[]>("key"));
        // DateTime equality ignores the kind, and the stored ticks do not carry it, so the kind is
        // compared separately.
        Assert.Equal((stored, DateTimeKind.Utc), (item?.Updated, item?.Updated.Kind));
    }

    public enum Damage
    {
        Garbled,
        Folder,

        /// <summary>A link to a device with no end: it reads as an empty file, yet nothing written to it stays.</summary>
        EndlessLink,

        /// <summary>Far larger than a queue of events that are sent every second could grow.</summary>
        Oversize,
    }

    [Theory]
    [InlineData(Damage.Garbled)]
    [InlineData(Damage.Folder)]
    [InlineData(Damage.EndlessLink)]
    [InlineData(Damage.Oversize)]
    public void ADamagedFileOrWhatStandsInItsPlaceIsSetAsideAndANewOneStarted(Damage damage)
    {
        switch (damage)
        {
            case Damage.Folder:
                Directory.CreateDirectory(FilePath);
                break;
            case Damage.EndlessLink:
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
            case Damage.Oversize:
                using (var raw = new SQLiteConnection(FilePath))
                {
                    raw.Execute("CREATE TABLE filler (bytes BLOB)");
                    // The blob alone is as large as the limit, so the file's own pages take it
                    // above.
                    raw.Execute("INSERT INTO filler VALUES (zeroblob(?))", SQLiteDatabase.MaxFileBytes);
                }
                break;
            default:
                // Text without a SQLite header, which cannot be opened as a database.
                File.WriteAllText(FilePath, new string('x', 4096));
                break;
        }

        var database = Open(sqlite: true);
        Assert.True(m_Host.Await(database.PutAsync("key", 1)));
        Assert.Equal(1, m_Host.Await(database.GetAsync<int>("key"))?.Value);
        // Path.Exists also accepts a folder, where File.Exists would give false.
        Assert.True(Path.Exists(FilePath + ".damaged"));
        Assert.Contains(FilePath, Assert.Single(m_Host.Errors).Message);
    }

    /// <summary>
    /// The percent sign stands for a run of characters, even an empty one, and the underscore for
    /// exactly one. Brackets hold a set or a range, which a caret negates. "Bx" fits "[a-c]x"
    /// because case is ignored, and a bracket that is not closed stands for itself. "%ab" against
    /// "aab" needs a second try after the first "a" leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("%ab", "aab", true)]
    [InlineData("%ab", "aba", false)]
    [InlineData("a%", "a", true)]
    [InlineData("a_c", "abc", true)]
    [InlineData("a_c", "abbc", false)]
    [InlineData("[a-c]x", "Bx", true)]
    [InlineData("[ac]x", "bx", false)]
    [InlineData("[^a-c]x", "bx", false)]
    [InlineData("[^ac]x", "bx", true)]
    [InlineData("a[b", "a[b", true)]
    public void MemoryMatchesWholeKeysAgainstThePattern(string pattern, string key, bool matches)
    {
        var database = Open(sqlite: false);
        m_Host.Await(database.PutAsync(key, 1));
        Assert.Equal(matches ? 1 : 0, m_Host.Await(database.ListAsync<int>(pattern, 9))?.Count);
    }

    /// <summary>
    /// The assignment inside the choice keeps the SQLite database for CloseFile. The in-memory one
    /// is not kept.
    /// </summary>
    private IObjectDatabase Open(bool sqlite) => sqlite ? m_File = SQLiteDatabase.Create(FilePath) : InMemoryObjectDatabase.Create();

    private void CloseFile()
    {
        if (m_File != null)
        {
            m_Host.Await(m_File.CloseAsync());
            // Cleared because disposal calls this method again after a test has closed the file
            // itself.
            m_File = null;
        }
    }
}
