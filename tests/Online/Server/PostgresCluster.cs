using System.Globalization;

namespace Zolt.Online;

/// <summary>A PostgreSQL of its own, on loopback and a free port, in a folder that goes with it.</summary>
internal sealed class PostgresCluster : IDisposable
{
    /// <summary>The system user that runs it when the tests run as root, which PostgreSQL refuses.</summary>
    public const string SystemUser = "postgres";

    private readonly ChildProcess m_Process;

    /// <param name="superuser">The name of its superuser.</param>
    /// <param name="authentication">How it signs in its clients: initdb's options for it.</param>
    public PostgresCluster(string superuser, IReadOnlyList<string> authentication)
    {
        ChildProcess Launch(bool _)
        {
            Folder = Directory.CreateTempSubdirectory("zolt-db-").FullName;
            string[] asUser = Tools.IsRoot ? ["runuser", "-u", SystemUser, "--"] : [];
            if (Tools.IsRoot)
            {
                Tools.Run(["chown", SystemUser, Folder]);
            }

            Tools.Run([.. asUser, Tools.Find("initdb")!, "-D", Folder + "/data", .. authentication, "-U", superuser, "--no-sync"]);
            Port = LoopbackPorts.Run.Take();
            string[] settings =
            [
                "-p", Port.ToString(CultureInfo.InvariantCulture), "-k", Folder,
                "-c", "listen_addresses=127.0.0.1", "-c", "fsync=off", "-c", "synchronous_commit=off", "-c", "full_page_writes=off",
                "-c", "max_connections=500",
            ];
            return new ChildProcess("PostgreSQL", [Tools.Find("postgres")!, "-D", Folder + "/data", .. settings], "INT", leave: Folder, user: SystemUser);
        }

        m_Process = LoopbackPorts.Start(Launch, line => line.Contains("ready to accept connections", StringComparison.Ordinal), TimeSpan.FromSeconds(60));
    }

    public int Port { get; private set; }

    /// <summary>Where its local socket is, as PGHOST takes it.</summary>
    public string Folder { get; private set; } = "";

    public void Dispose() => m_Process.Dispose();
}
