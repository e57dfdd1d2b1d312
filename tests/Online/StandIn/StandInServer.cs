using System.Collections.Concurrent;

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
    private readonly LoopbackHost m_Host;
    private readonly ServerScripts m_Scripts;

    public StandInServer()
    {
        m_Users = new ServerUsers(Now);
        m_Tokens = new SessionTokens(Now);
        m_Scripts = new ServerScripts(ScriptRoot, Storage, Now, Settings, Log.Enqueue, ModuleStateChanges.Enqueue);
        m_Host = new LoopbackHost(ServeAsync);
    }

    public int Port => m_Host.Port;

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

    public void Dispose() => m_Host.Dispose();

    private static string ScriptRoot { get; } = Repository.Root + "/Backend/lua-gameplay-backend/";

    private DateTimeOffset Now() => DateTimeOffset.UtcNow + ClockOffset;

    private Overtaker? NextOvertaker(string rpcId) =>
        m_Overtakers.TryGetValue(rpcId, out var overtakers) && overtakers.TryDequeue(out var overtaker) ? overtaker : null;
}
