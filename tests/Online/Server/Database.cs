namespace Zolt.Online;

/// <summary>
/// One PostgreSQL for the whole test run, on loopback and a free port, in a folder that goes with it. Each server
/// gets a database of its own, copied from one that the server's migrations prepared once. As on a host, the servers
/// sign in over TCP with a password; the tests themselves come in as its superuser through its socket, in that folder.
/// </summary>
internal static class Database
{
    private const string Template = "zolt_template";
    private const string User = "postgres";
    private const string ServerRole = "zolt_server";
    private const string ServerPassword = "zolt-test-database-password";

    private static readonly string[] s_Programs = ["initdb", "postgres", "createdb", "psql"];
    private static readonly Lazy<int> s_Port = new(Start);
    private static readonly Lock s_Creating = new();
    private static ChildProcess? s_Process;
    private static string? s_Folder;
    private static int s_Count;

    /// <summary>Why no database can be started here, or null when one can.</summary>
    public static string? Obstacle => s_Programs.FirstOrDefault(program => Tools.Find(program) == null) is { } missing
        ? $"PostgreSQL's {missing} is not on PATH."
        : null;

    /// <summary>Its port on loopback.</summary>
    public static int Port => s_Port.Value;

    /// <summary>The folder of its socket, as PGHOST takes it.</summary>
    public static string SocketFolder
    {
        get
        {
            _ = s_Port.Value;
            return s_Folder!;
        }
    }

    /// <summary>A new database, ready for a server: its address as the server takes it.</summary>
    public static string Create(string nakama)
    {
        var port = s_Port.Value;
        lock (s_Creating)
        {
            if (s_Count == 0)
            {
                Tools.Run([Tools.Find("psql")!, .. Connection(port), "-d", User, "-c", $"create role {ServerRole} login password '{ServerPassword}'"]);
                Tools.Run([Tools.Find("createdb")!, .. Connection(port), "--owner", ServerRole, Template]);
                Tools.Run([nakama, "migrate", "up", "--database.address", Address(port, Template)]);
            }

            var name = "zolt_" + ++s_Count;
            Tools.Run([Tools.Find("createdb")!, .. Connection(port), "--owner", ServerRole, "--template", Template, name]);
            return Address(port, name);
        }
    }

    /// <summary>Runs a query on the database and returns its rows, each as its columns.</summary>
    public static List<string[]> Query(string database, string sql)
    {
        var output = Tools.Run([Tools.Find("psql")!, .. Connection(s_Port.Value), "-d", database, "-AtX", "-F", "\u001f", "-R", "\u001e", "-c", sql]);
        return [.. output.TrimEnd('\n').Split('\u001e', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\u001f'))];
    }

    private static string[] Connection(int port) => ["-h", SocketFolder, "-p", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-U", User];

    private static string Address(int port, string name) => $"{ServerRole}:{ServerPassword}@127.0.0.1:{port}/{name}";

    private static int Start()
    {
        var port = 0;
        ChildProcess Launch(bool _)
        {
            var folder = s_Folder = Directory.CreateTempSubdirectory("zolt-db-").FullName;
            string[] asUser = Tools.IsRoot ? ["runuser", "-u", User, "--"] : [];
            if (Tools.IsRoot)
            {
                // PostgreSQL refuses to run as root.
                Tools.Run(["chown", User, folder]);
            }

            Tools.Run([.. asUser, Tools.Find("initdb")!, "-D", folder + "/data", "--auth-local=trust", "--auth-host=scram-sha-256", "-U", User, "--no-sync"]);
            port = LoopbackPorts.Run.Take();
            string[] settings =
            [
                "-p", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-k", folder,
                "-c", "listen_addresses=127.0.0.1", "-c", "fsync=off", "-c", "synchronous_commit=off", "-c", "full_page_writes=off",
                "-c", "max_connections=500",
            ];
            return new ChildProcess("PostgreSQL", [Tools.Find("postgres")!, "-D", folder + "/data", .. settings], "INT", leave: folder, user: User);
        }

        s_Process = LoopbackPorts.Start(Launch, line => line.Contains("ready to accept connections", StringComparison.Ordinal), TimeSpan.FromSeconds(60));
        return port;
    }
}
