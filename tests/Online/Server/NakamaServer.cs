using System.Diagnostics;
using System.Globalization;
using Nakama;
using YamlDotNet.RepresentationModel;

namespace Zolt.Online;

/// <summary>
/// The real game server, with the game's scripts and its shipped settings, on free loopback ports behind a proxy that
/// makes faults; its database is its own, and it stops with the test run. A test marked [ServerFact] uses it so:
/// <code>
/// using var server = new NakamaServer(settings => settings.Env["allow_test_adverts"] = "true");
/// var session = await server.Client().AuthenticateDeviceAsync("test-device-0001");
/// var reply = await server.Client().RpcAsync(session, "zo_fetch_player_state");
/// </code>
/// </summary>
public sealed partial class NakamaServer : IDisposable
{
    /// <summary>The server's key, which the client sends with a sign-in.</summary>
    public const string ServerKey = "zolt-test-server-key";

    /// <summary>The key of RPCs that other services call over HTTP, without a session.</summary>
    public const string HttpKey = "zolt-test-runtime-http-key";

    /// <summary>The server's limit on a message from a client, its envelope included.</summary>
    public const int MaxInboundMessageBytes = 4096;

    // Beside the ports that it is given, the server listens with gRPC on the port under its socket's, and its console
    // with gRPC three under the console's.
    private const int GrpcBelowSocket = 1;
    private const int GrpcBelowConsole = 3;

    private static readonly TimeSpan s_StartTime = TimeSpan.FromSeconds(60);

    private static readonly string[] s_Console =
    [
        "--console.address", "127.0.0.1",
        "--console.username", "zolt-test-console",
        "--console.password", "zolt-test-console-Password-1",
        "--console.signing_key", "zolt-test-console-signing-key",
    ];

    private readonly string m_Database;
    private readonly FaultProxy m_Proxy;
    private ChildProcess? m_Process;

    /// <param name="configure">Changes the settings that it starts with.</param>
    public NakamaServer(Action<ServerSettings>? configure = null)
    {
        configure?.Invoke(Settings);
        if (Obstacle is { } obstacle)
        {
            throw new InvalidOperationException(obstacle);
        }

        m_Database = Database.Create(Binary!);
        TakePorts();
        m_Proxy = new FaultProxy(ServerPort);
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Why no server can run here, or null when one can.</summary>
    public static string? Obstacle => Binary != null ? Database.Obstacle
        : Environment.GetEnvironmentVariable("NAKAMA") is { Length: > 0 } named ? $"NAKAMA names {named}, which is not there."
        : "No game server: set NAKAMA to its program, or put nakama on PATH.";

    /// <summary>Why a server test is skipped here: the obstacle, except in CI, where the test fails on it instead.</summary>
    public static string? SkipReason => Environment.GetEnvironmentVariable("CI") == "true" ? null : Obstacle;

    public ServerSettings Settings { get; } = new();

    /// <summary>The port that clients use: the proxy's.</summary>
    public int Port => m_Proxy.Port;

    /// <summary>The server's own port, for HTTP and the realtime socket, with no proxy between.</summary>
    public int ServerPort { get; private set; }

    public int ConsolePort { get; private set; }

    public bool IsRunning => m_Process is { HasExited: false };

    /// <summary>The client's base_config entry for this server.</summary>
    public object ConnectionSettings => new { Id = "loopback", Scheme = "http", Host = "127.0.0.1", Port, ServerKey };

    /// <summary>Every session token that the server has handed out through the proxy.</summary>
    public IReadOnlyCollection<string> IssuedTokens => m_Proxy.IssuedTokens;

    /// <summary>The longest message that a client has sent on a socket, in bytes.</summary>
    public int LongestMessageReceived => m_Proxy.LongestMessageReceived;

    /// <summary>How many times a client has closed its socket with a close frame.</summary>
    public int SocketsClosedByClients => m_Proxy.ClosesFromClients;

    /// <summary>A client of this server, through the proxy.</summary>
    public Client Client() => new("http", "127.0.0.1", Port, ServerKey);

    /// <summary>How many calls of the RPC the server has answered, whether or not the answer got through.</summary>
    public int CallsOf(string rpcId) => m_Proxy.CallsOf(rpcId);

    /// <summary>The next call of the RPC (or of the HTTP path, for other calls) meets the fault in the proxy.</summary>
    public void Plan(string rpcId, Fault fault) => m_Proxy.Plan(rpcId, fault);

    /// <summary>The next call of the RPC goes to the server at once, and its reply waits until the returned gate is opened.</summary>
    public TaskCompletionSource HoldReply(string rpcId) => m_Proxy.HoldReply(rpcId);

    /// <summary>Drops every open socket, as a lost network does. The server stays up.</summary>
    public void CutSockets() => m_Proxy.CutSockets();

    /// <summary>
    /// Starts the server on its ports, with its database and keys, and the scripts as they are now. Should another
    /// program hold one of its ports, it moves to new ones; clients of the proxy do not see the move.
    /// </summary>
    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        m_Process = LoopbackPorts.Start(Launch, line => line.Contains("\"Startup done\"", StringComparison.Ordinal), s_StartTime, WaitUntilAnswering);
    }

    /// <summary>Stops the server, as its host would; open connections break, and new ones are refused until <see cref="Start"/>.</summary>
    public void Stop()
    {
        m_Process?.Dispose();
        m_Process = null;
    }

    /// <summary>Ends the server at once, as a crash would: nothing says goodbye. <see cref="Start"/> brings it back.</summary>
    public void Kill()
    {
        m_Process?.Kill();
        Stop();
    }

    /// <summary>Waits for a line of the server's log (its JSON, one line a record) that passes the test, logged from now on.</summary>
    /// <returns>A task that ends with the line.</returns>
    public Task<string> LogLine(Func<string, bool> test, TimeSpan? timeout = null)
    {
        var process = m_Process ?? throw new InvalidOperationException("The server is not running.");
        var from = process.LineCount;
        return Task.Run(() => process.WaitFor(test, timeout ?? TimeSpan.FromSeconds(30), from));
    }

    /// <summary>The lines of the server's log since it last started that pass the test.</summary>
    public List<string> Logged(Func<string, bool> test) => m_Process?.Lines(test) ?? [];

    /// <summary>The ids of the accounts on the server.</summary>
    public IReadOnlyList<string> Users =>
        [.. Query("select id from users where id <> '00000000-0000-0000-0000-000000000000' order by create_time").Select(row => row[0])];

    /// <summary>What the server stores in a collection.</summary>
    public IReadOnlyList<StoredObject> Stored(string collection) =>
        [.. Query($"select key, user_id, value from storage where collection = '{collection.Replace("'", "''", StringComparison.Ordinal)}' order by create_time")
            .Select(row => new StoredObject(row[0], row[1], row[2]))];

    /// <summary>Runs a query on the server's database: its rows, each as its columns' text.</summary>
    public List<string[]> Query(string sql) => Database.Query(m_Database[(m_Database.LastIndexOf('/') + 1)..], sql);

    public void Dispose()
    {
        m_Proxy.Dispose();
        Stop();
    }

    /// <summary>The server's program, or null when there is none.</summary>
    internal static string? Binary =>
        Environment.GetEnvironmentVariable("NAKAMA") is { Length: > 0 } named ? (File.Exists(named) ? named : null) : Tools.Find("nakama");

    private void TakePorts()
    {
        ServerPort = LoopbackPorts.Run.Take(GrpcBelowSocket);
        ConsolePort = LoopbackPorts.Run.Take(GrpcBelowConsole);
    }

    private ChildProcess Launch(bool onNewPorts)
    {
        if (onNewPorts)
        {
            TakePorts();
            m_Proxy.ServerPort = ServerPort;
        }

        var folder = Directory.CreateTempSubdirectory("zolt-server-").FullName;
        Directory.CreateDirectory(folder + "/modules");
        if (Settings.GameScripts)
        {
            CopyFolder(Repository.Root + "/Backend/lua-gameplay-backend/game", folder + "/modules/game");
        }

        foreach (var (name, source) in Settings.Scripts)
        {
            File.WriteAllText(Path.Combine(folder, "modules", name), source);
        }

        return new ChildProcess("The game server", [Binary!, .. CommandLine(folder)], leave: folder, setUp: KeepToLoopback);
    }

    private void WaitUntilAnswering(ChildProcess process) => WaitUntilAnswering(process, ServerPort, ConsolePort);

    /// <summary>
    /// The server says "Startup done" before its web and console listeners have bound their ports; where another
    /// program holds one, it ends a moment later. An answer on each, of any kind, shows that it is the server's. Its
    /// web side may still answer 503 while it has not reached its own gRPC side, so its health check must pass too.
    /// </summary>
    internal static void WaitUntilAnswering(ChildProcess process, int serverPort, int consolePort)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(1) };
        var patience = Stopwatch.StartNew();
        while (!(Answers(http, $"http://127.0.0.1:{serverPort}/healthcheck", healthy: true) && Answers(http, $"http://127.0.0.1:{consolePort}/", healthy: false)))
        {
            if (process.HasExited || patience.Elapsed > s_StartTime)
            {
                // Its last lines, which say why, are read by the time that it is seen to have ended.
                process.WaitFor(_ => false, TimeSpan.FromSeconds(5), process.LineCount);
            }

            Thread.Sleep(100);
        }
    }

    /// <param name="healthy">Whether the answer must be a success.</param>
    private static bool Answers(HttpClient http, string url, bool healthy)
    {
        try
        {
            using var reply = http.GetAsync(new Uri(url)).GetAwaiter().GetResult();
            return reply.IsSuccessStatusCode || !healthy;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// Left to itself, the server reports its start to its makers over the internet; a test's server talks to nothing but
    /// loopback.
    /// </summary>
    internal static void KeepToLoopback(ProcessStartInfo start) => start.Environment["NAKAMA_TELEMETRY"] = "0";

    private IEnumerable<string> CommandLine(string folder)
    {
        string Seconds(TimeSpan life) => ((int)life.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        string[] line =
        [
            "--config", Repository.Root + "/docs/server.yml",
            "--database.address", m_Database,
            "--runtime.path", folder + "/modules",
            "--data_dir", folder + "/data",
            "--socket.address", "127.0.0.1",
            "--socket.port", ServerPort.ToString(CultureInfo.InvariantCulture),
            "--console.port", ConsolePort.ToString(CultureInfo.InvariantCulture),
            "--socket.server_key", ServerKey,
            "--runtime.http_key", HttpKey,
            "--session.encryption_key", "zolt-test-session-encryption-key",
            "--session.refresh_encryption_key", "zolt-test-session-refresh-encryption-key",
            .. Settings.ShippedConsole ? [] : s_Console,
            "--session.token_expiry_sec", Seconds(Settings.TokenLife),
            "--session.refresh_token_expiry_sec", Seconds(Settings.RefreshTokenLife),
        ];
        return line.Concat(RuntimeEnv().SelectMany(pair => (string[])["--runtime.env", $"{pair.Key}={pair.Value}"])).Concat(Settings.Arguments);
    }

    /// <summary>The shipped runtime switches with the test's over them.</summary>
    private Dictionary<string, string> RuntimeEnv()
    {
        var shipped = ShippedEnv().Select(entry => entry.Split('=', 2) is [var name, var value]
                ? (name, value)
                : throw new InvalidDataException($"The shipped runtime.env entry \"{entry}\" is not name=value."))
            .ToDictionary(pair => pair.name, pair => pair.value);
        foreach (var (name, value) in Settings.Env)
        {
            shipped[name] = value;
        }

        return shipped;
    }

    /// <summary>The entries of runtime.env in the shipped settings, each "name=value".</summary>
    private static IEnumerable<string> ShippedEnv()
    {
        var settings = new YamlStream();
        using (var reader = File.OpenText(Repository.Root + "/docs/server.yml"))
        {
            settings.Load(reader);
        }

        var runtime = (YamlMappingNode)((YamlMappingNode)settings.Documents[0].RootNode)["runtime"];
        return ((YamlSequenceNode)runtime["env"]).Select(entry => ((YamlScalarNode)entry).Value ?? "");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
