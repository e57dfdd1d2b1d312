namespace Zolt.Online;

/// <summary>
/// One PostgreSQL for the whole test run, on loopback and a free port, in a folder that goes with it. Each server
/// gets a database of its own, copied from one that the server's migrations prepared once.
/// </summary>
internal static class Database
{
    private const string Template = "zolt_template";
    private const string User = "postgres";

    private static readonly string[] s_Programs = ["initdb", "postgres", "createdb", "psql"];
    private static readonly Lazy<PostgresCluster> s_Cluster = new(() => new PostgresCluster(User, ["-A", "trust"]));
    private static readonly Lock s_Creating = new();
    private static int s_Count;

    /// <summary>Why no database can be started here, or null when one can.</summary>
    public static string? Obstacle => s_Programs.FirstOrDefault(program => Tools.Find(program) == null) is { } missing
        ? $"PostgreSQL's {missing} is not on PATH."
        : null;

    /// <summary>A new database, ready for a server: its address as the server takes it.</summary>
    public static string Create(string nakama)
    {
        var port = s_Cluster.Value.Port;
        lock (s_Creating)
        {
            if (s_Count == 0)
            {
                Tools.Run([Tools.Find("createdb")!, .. Connection(port), Template]);
                Tools.Run([nakama, "migrate", "up", "--database.address", Address(port, Template)]);
            }

            var name = "zolt_" + ++s_Count;
            Tools.Run([Tools.Find("createdb")!, .. Connection(port), "--template", Template, name]);
            return Address(port, name);
        }
    }

    /// <summary>Runs a query on the database and returns its rows, each as its columns.</summary>
    public static List<string[]> Query(string database, string sql)
    {
        var output = Tools.Run([Tools.Find("psql")!, .. Connection(s_Cluster.Value.Port), "-d", database, "-AtX", "-F", "\u001f", "-R", "\u001e", "-c", sql]);
        return [.. output.TrimEnd('\n').Split('\u001e', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\u001f'))];
    }

    private static string[] Connection(int port) => ["-h", "127.0.0.1", "-p", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-U", User];

    private static string Address(int port, string name) => $"{User}@127.0.0.1:{port}/{name}";
}
