using Nakama;
using PurchaseResult = Zolt.Game.IGameBackend.PurchaseResult;
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Game;

public sealed partial class NakamaGameBackend
{
    /// <summary>
    /// The server's answer when other calls on the same account, from another device, kept getting there first: nothing
    /// was done, and the call is sent again. Callers never see it unless the account stays busy.
    /// </summary>
    public const ResponseCode AccountBusy = (ResponseCode)2;

    private const string QueueRpc = "zo_queue_events";
    private const string ReceiptRpc = "validate_iap_receipt";
    private const string BusyMessage = "account busy";
    private const int BusyRetries = 5;
    private const double BusyPauseInSeconds = 0.1;

    public event Action? OnPlayerDataChanged;

    protected override void RaisePlayerDataChanged() => OnPlayerDataChanged?.Invoke();

    /// <summary>Never faults. A reply whose player state cannot be used is still returned.</summary>
    public override async Task<Response?> QueueEventsAsync(IList<Event> events)
    {
        Response? reply = null;
        try
        {
            var request = JsonText.Write(events);
            DebugLog.Trace(DebugChannel, $"[sent]: {QueueRpc} {request}");
            reply = await SendWhileBusyAsync(QueueRpc, () => SocketRpcAsync(QueueRpc, request));
            m_PlayerData = GameJson.Read<PlayerData>(reply.PlayerStateJson);
            OnPlayerDataChanged?.Invoke();
        }
        catch (Exception exception)
        {
            DebugLog.Error(DebugChannel, $"[error]: {QueueRpc} {exception.Message}");
        }

        return reply;
    }

    public override async Task<RaceData> RaceAsync(
        RaceIdentifier raceIdentifier, string characterId, string participantDisplayName, string? gearId)
    {
        try
        {
            return await base.RaceAsync(raceIdentifier, characterId, participantDisplayName, gearId);
        }
        catch (InvalidOperationException refusal)
        {
            DebugLog.Exception(DebugChannel, refusal);
            throw;
        }
    }

    public async Task<PurchaseResult> StorePurchaseIAPItemAsync(
        string characterId,
        string storefrontProductId,
        string storefrontProductIsoCurrencyCode,
        double storefrontProductLocalizedPrice,
        string iapReciept)
    {
        var store = DeviceInfo.Store == DeviceStore.GooglePlay ? "google_play" : DeviceInfo.StoreName;
        var (request, logged) = WriteReceiptRequest(
            store, iapReciept, characterId, storefrontProductId, storefrontProductIsoCurrencyCode, storefrontProductLocalizedPrice);
        DebugLog.Trace(DebugChannel, "[sent]: " + logged);
        try
        {
            return ApplyReceiptReply(await SendWhileBusyAsync(
                ReceiptRpc, () => m_StableConnectionWrapper.InvokeWithConnectionLostHandling(() => HttpRpcAsync(ReceiptRpc, request))));
        }
        catch (ApiResponseException refusal)
        {
            DebugLog.WarnFormat(DebugChannel, "ApiResponseException: code = {0}, msg = {1}", refusal.GrpcStatusCode, refusal.Message);
            return await ReceiptRefusedAsync(refusal.Message, refusal.GrpcStatusCode);
        }
    }

    /// <summary>
    /// Sends the same call again while the server answers that the account is busy: it did nothing then, and a repeated
    /// event is played once in any case. The pauses grow and are drawn at random, so that two devices fall out of step.
    /// </summary>
    private static async Task<Response> SendWhileBusyAsync(string rpc, Func<Task<string?>> call)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (await TryCallAsync(rpc, call, canRetry: attempt <= BusyRetries) is { } reply)
            {
                return reply;
            }

            DebugLog.WarnFormat(DebugChannel, "{0}: account busy, sending again", rpc);
            await Wait.RealSeconds(BusyPauseInSeconds * attempt * (0.5 + System.Random.Shared.NextDouble()));
        }
    }

    /// <summary>
    /// The reply, or null when the account was busy and the call may be sent again. A game action hears of it in its
    /// reply; a receipt, which is answered only when it pays out, as the server's refusal.
    /// </summary>
    private static async Task<Response?> TryCallAsync(string rpc, Func<Task<string?>> call, bool canRetry)
    {
        try
        {
            var text = await call();
            DebugLog.Trace(DebugChannel, $"[recieved]: {rpc} {text}");
            var reply = GameJson.Read<Response>(text);
            return reply.ResponseCode == AccountBusy && canRetry ? null : reply;
        }
        catch (ApiResponseException refusal) when (canRetry && refusal is { GrpcStatusCode: InvalidArgumentStatus, Message: BusyMessage })
        {
            return null;
        }
    }

    /// <summary>The envelope's code is not looked at: the server answers a receipt only when it has paid it out.</summary>
    private PurchaseResult ApplyReceiptReply(Response reply)
    {
        GameJson.ReadInto(reply.PlayerStateJson, PlayerData());
        OnPlayerDataChanged?.Invoke();
        var payload = GameJson.Read<IGameBackend.PurchaseResponsePayload>(reply.PayloadJson);
        return PurchaseResult.Success(payload.Rewards, payload.AppStoreEnvironment, payload.RefreshStorefront);
    }
}
