using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zolt.Online;

/// <summary>
/// A game server on a free local port that speaks the server's HTTP API and realtime socket, and runs the game's own
/// scripts. A test can stop and restart it, cut a call before or after it is applied, hold a reply, make a script fail
/// and move the server's clock. Accounts and storage outlast a restart, as the server's database does.
/// </summary>
public sealed partial class StandInServer : IDisposable
{
    public const string ServerKey = "defaultkey";

    private readonly ConcurrentDictionary<string, ConcurrentQueue<Fault>> m_Faults = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<TaskCompletionSource>> m_Holds = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Overtaker>> m_Overtakers = [];
    private readonly ConcurrentDictionary<HttpContext, bool> m_Sockets = [];
    private readonly ServerUsers m_Users;
    private readonly SessionTokens m_Tokens;
    private WebApplication? m_App;
    private ServerScripts? m_Scripts;

    public StandInServer()
    {
        m_Users = new ServerUsers(Now);
        m_Tokens = new SessionTokens(Now);
        Start();
    }

    public int Port { get; private set; }

    /// <summary>The scripts' runtime settings, read at every call. Test receipts and debug events are allowed at first.</summary>
    public ConcurrentDictionary<string, string> Settings { get; } = new() { ["allow_test_purchases"] = "true", ["open_debug_events"] = "true" };

    public ServerStorage Storage { get; } = new();

    /// <summary>What the scripts logged, and each call's outcome: "rpc ID" for a call that was run.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>The calls that changed what the scripts' modules hold, which the server shares between requests.</summary>
    public ConcurrentQueue<string> ModuleStateChanges { get; } = new();

    /// <summary>Added to the real time wherever the server reads its clock.</summary>
    public TimeSpan ClockOffset { get; set; }

    public TimeSpan TokenLifetime { get => m_Tokens.AuthLifetime; set => m_Tokens.AuthLifetime = value; }

    public TimeSpan RefreshTokenLifetime { get => m_Tokens.RefreshLifetime; set => m_Tokens.RefreshLifetime = value; }

    public IReadOnlyCollection<string> IssuedTokens => m_Tokens.Issued;

    public IReadOnlyList<ServerUser> Users => m_Users.All();

    /// <summary>The client's base_config entry for this server.</summary>
    public object ConnectionSettings => new { Id = "loopback", Scheme = "http", Host = "127.0.0.1", Port, ServerKey };

    /// <summary>How many times an RPC has been run to its end, whether or not its reply got out.</summary>
    public int CallsOf(string id) => Log.Count(line => line == "rpc " + id);

    /// <summary>The next call of the RPC meets the fault.</summary>
    public void Plan(string rpcId, Fault fault) => m_Faults.GetOrAdd(rpcId, _ => new()).Enqueue(fault);

    /// <summary>The next call of the RPC finds that the other call has changed the player's storage since it read it.</summary>
    public void Overtake(string rpcId, Overtaker other) => m_Overtakers.GetOrAdd(rpcId, _ => new()).Enqueue(other);

    /// <summary>The next call of the RPC is run at once, and its reply waits until the returned gate is opened.</summary>
    public TaskCompletionSource HoldReply(string rpcId)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        m_Holds.GetOrAdd(rpcId, _ => new()).Enqueue(gate);
        return gate;
    }

    /// <summary>Drops every open socket, as a lost network does. The server stays up.</summary>
    public void CutSockets()
    {
        foreach (var socket in m_Sockets.Keys)
        {
            Drop(socket);
        }
    }

    /// <summary>Stops answering: connections are refused until <see cref="Start"/>.</summary>
    public void Stop()
    {
        if (m_App is not { } app)
        {
            return;
        }

        m_App = null;
        CutSockets();
        // Off the calling thread, whose synchronisation context may be the game's, which does not run while this waits.
        Task.Run(async () =>
        {
            await app.StopAsync(new CancellationToken(canceled: true));
            await app.DisposeAsync();
        }).Wait();
    }

    /// <summary>Starts on the same port as before, with the scripts loaded anew.</summary>
    public void Start()
    {
        m_Scripts = new ServerScripts(ScriptRoot, Storage, Now, Settings, Log.Enqueue, ModuleStateChanges.Enqueue);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Port));
        var app = builder.Build();
        app.UseWebSockets();
        app.Run(ServeAsync);
        Task.Run(() => app.StartAsync()).Wait();
        Port = new Uri(app.Urls.First()).Port;
        m_App = app;
    }

    public void Dispose() => Stop();

    private static string ScriptRoot { get; } = FindRepository() + "/Backend/lua-gameplay-backend/";

    /// <summary>Ends a connection at once. One that has just ended by itself is gone already.</summary>
    private static void Drop(HttpContext connection)
    {
        try
        {
            connection.Abort();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private DateTimeOffset Now() => DateTimeOffset.UtcNow + ClockOffset;

    private ServerScripts Scripts => m_Scripts ?? throw new InvalidOperationException("The server is not running.");

    private Fault? NextFault(string rpcId) =>
        m_Faults.TryGetValue(rpcId, out var faults) && faults.TryDequeue(out var fault) ? fault : null;

    private Overtaker? NextOvertaker(string rpcId) =>
        m_Overtakers.TryGetValue(rpcId, out var overtakers) && overtakers.TryDequeue(out var overtaker) ? overtaker : null;

    private Task HoldFor(string rpcId) =>
        m_Holds.TryGetValue(rpcId, out var holds) && holds.TryDequeue(out var gate) ? gate.Task : Task.CompletedTask;

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(folder + "/Zolt.slnx"))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        }

        return folder.FullName;
    }
}
