using Nakama;

namespace Zolt.Game;

/// <summary>The online backend: the client of a Nakama server, which runs the rules and owns the account.</summary>
public sealed partial class NakamaGameBackend : EventQueueBackend, IGameBackend, IAnalyticsAdapter
{
    public const string DebugChannel = "backend.nakama";

    private readonly IContractEvaluator mContractEvaluator = ContractEvaluatorBuiltIn.Create();
    private readonly Client m_NakamaClient;
    private readonly RealtimeSocket m_NakamaSocket;
    private readonly StableConnectionWrapper m_StableConnectionWrapper;

    public NakamaGameBackend(NakamaSettings nakamaSettings) : base(DebugChannel)
    {
        ArgumentNullException.ThrowIfNull(nakamaSettings);
        m_StableConnectionWrapper = new StableConnectionWrapper(AttemptReconnect);
        m_NakamaClient = new Client(
            nakamaSettings.Scheme, nakamaSettings.Host, nakamaSettings.Port, nakamaSettings.ServerKey, new NakamaHttpAdapter())
        {
            Logger = new NakamaLogger(),
        };
        m_NakamaSocket = new RealtimeSocket(m_NakamaClient);

        var status = new DebugVariable(
            () => m_NakamaSocket.IsConnected, null, typeof(bool), "ConnectionStatus", "Nakama", 0, DebugVariableOptions.RealTime);
        GameServices.DebugService.RegisterVariable("GameBackend.ConnectionStatus", status);
    }

    public event Action? OnConnectionLost
    {
        add => m_StableConnectionWrapper.OnConnectionLost += value;
        remove => m_StableConnectionWrapper.OnConnectionLost -= value;
    }

    public event Action? OnConnectionRestored
    {
        add => m_StableConnectionWrapper.OnConnectionRestored += value;
        remove => m_StableConnectionWrapper.OnConnectionRestored -= value;
    }

    public void Setup()
    {
        m_ServerTimeFetchCoroutine = GameServices.CoroutineRunner.StartRoutine(FetchServerTimeRoutine());
        m_AnalyticsDatabase = OpenAnalyticsDatabase();
        m_AnalyticsFlushEventsCoroutine = GameServices.CoroutineRunner.StartRoutine(FlushAnalyticsEventsRoutine());
        RegisterDebugActions();
        App.Quitting += CloseSocket;
    }

    /// <summary>Stops the background work. The session, the socket and what was fetched stay.</summary>
    public void Shutdown()
    {
        m_ServerTimeFetchCoroutine?.Stop();
        m_AnalyticsFlushEventsCoroutine?.Stop();
        (m_ServerTimeFetchCoroutine, m_AnalyticsFlushEventsCoroutine) = (null, null);
    }

    public void RetryAndContinue() => m_StableConnectionWrapper.RetryAndContinue();

    public ContractCheckResult EvaluateContract(Contract? contract, EventDefinition? context) =>
        mContractEvaluator.EvaluateForPlayer(contract, context);

    /// <summary>At quit, says goodbye to the server rather than leaving it to find the socket dead.</summary>
    private void CloseSocket() => m_NakamaSocket.CloseAndWait(TimeSpan.FromSeconds(2));

    /// <summary>Outlasts a lost connection by sending the same text again, so the server must answer a repeat only once.</summary>
    private Task<string?> SocketRpcAsync(string id, string? payload) =>
        m_StableConnectionWrapper.InvokeWithConnectionLostHandling(() => m_NakamaSocket.RpcAsync(id, payload));

    private async Task<string?> HttpRpcAsync(string id, string payload) =>
        (await WithSessionAsync(session => m_NakamaClient.RpcAsync(session, id, payload))).Payload;
}
