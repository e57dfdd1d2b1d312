using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Zolt.Online;

/// <summary>
/// A stand-in for the game server on a free local port that speaks the server's HTTP API and realtime socket, and runs
/// the game's own scripts. Unlike the real server, its clock can be moved, another call can be let in between a call's
/// read and its write, and it tells which calls changed what the scripts' modules hold.
/// </summary>
public sealed partial class StandInServer : IDisposable
{
    public const string ServerKey = "defaultkey";

    private readonly ConcurrentDictionary<string, ConcurrentQueue<Overtaker>> m_Overtakers = [];
    private readonly ServerUsers m_Users;
    private readonly SessionTokens m_Tokens;
    private readonly WebApplication m_App;
    private readonly ServerScripts m_Scripts;

    public StandInServer()
    {
        m_Users = new ServerUsers(Now);
        m_Tokens = new SessionTokens(Now);
        m_Scripts = new ServerScripts(ScriptRoot, Storage, Now, Settings, Log.Enqueue, ModuleStateChanges.Enqueue);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        m_App = builder.Build();
        m_App.UseWebSockets();
        m_App.Run(ServeAsync);
        Task.Run(() => m_App.StartAsync()).Wait();
        Port = new Uri(m_App.Urls.First()).Port;
    }

    public int Port { get; }

    /// <summary>The scripts' runtime settings, read at every call. Test receipts and debug events are allowed.</summary>
    public ConcurrentDictionary<string, string> Settings { get; } = new() { ["allow_test_purchases"] = "true", ["open_debug_events"] = "true" };

    public ServerStorage Storage { get; } = new();

    /// <summary>What the scripts logged, and each call's outcome: "rpc ID" for a call that was run.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>The calls that changed what the scripts' modules hold, which the server shares between requests.</summary>
    public ConcurrentQueue<string> ModuleStateChanges { get; } = new();

    /// <summary>Added to the real time wherever the server reads its clock.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>The client's base_config entry for this server.</summary>
    public object ConnectionSettings => new { Id = "loopback", Scheme = "http", Host = "127.0.0.1", Port, ServerKey };

    /// <summary>How many times an RPC has been run to its end.</summary>
    public int CallsOf(string id) => Log.Count(line => line == "rpc " + id);

    /// <summary>The next call of the RPC finds that the other call has changed the player's storage since it read it.</summary>
    public void Overtake(string rpcId, Overtaker other) => m_Overtakers.GetOrAdd(rpcId, _ => new()).Enqueue(other);

    /// <summary>Off the calling thread, whose synchronisation context may be the game's, which does not run while this waits.</summary>
    public void Dispose() => Task.Run(async () =>
    {
        await m_App.StopAsync(new CancellationToken(canceled: true));
        await m_App.DisposeAsync();
    }).Wait();

    private static string ScriptRoot { get; } = FindRepository() + "/Backend/lua-gameplay-backend/";

    private DateTimeOffset Now() => DateTimeOffset.UtcNow + ClockOffset;

    private Overtaker? NextOvertaker(string rpcId) =>
        m_Overtakers.TryGetValue(rpcId, out var overtakers) && overtakers.TryDequeue(out var overtaker) ? overtaker : null;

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
