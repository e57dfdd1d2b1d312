using Nakama;
using PurchaseResult = Zolt.Game.IGameBackend.PurchaseResult;
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Game;

public sealed partial class NakamaGameBackend
{
    private const string QueueRpc = "zo_queue_events";
    private const int InvalidArgumentStatus = 3;

    public event Action? OnPlayerDataChanged;

    /// <summary>Never faults. A reply whose player state cannot be used is still returned.</summary>
    public override async Task<Response?> QueueEventsAsync(IList<Event> events)
    {
        Response? reply = null;
        try
        {
            var request = JsonText.Write(events);
            DebugLog.Trace(DebugChannel, $"[sent]: {QueueRpc} {request}");
            var text = await SocketRpcAsync(QueueRpc, request);
            DebugLog.Trace(DebugChannel, $"[recieved]: {QueueRpc} {text}");

            reply = GameJson.Read<Response>(text);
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
            return ApplyReceiptReply(
                await m_StableConnectionWrapper.InvokeWithConnectionLostHandling(() => HttpRpcAsync("validate_iap_receipt", request)));
        }
        catch (ApiResponseException refusal)
        {
            DebugLog.WarnFormat(DebugChannel, "ApiResponseException: code = {0}, msg = {1}", refusal.GrpcStatusCode, refusal.Message);
            var isRepeat = refusal is { GrpcStatusCode: InvalidArgumentStatus, Message: "purchase already processed" };
            return PurchaseResult.Failure(isRepeat ? ResponseCode.DuplicateTransaction : ResponseCode.UnknownError);
        }
    }

    private PurchaseResult ApplyReceiptReply(string? text)
    {
        DebugLog.Trace(DebugChannel, "[recieved]: " + text);
        var reply = GameJson.Read<Response>(text);
        GameJson.ReadInto(reply.PlayerStateJson, PlayerData());
        OnPlayerDataChanged?.Invoke();
        if (reply.ResponseCode != ResponseCode.Success)
        {
            return PurchaseResult.Failure(reply.ResponseCode);
        }

        var payload = GameJson.Read<IGameBackend.PurchaseResponsePayload>(reply.PayloadJson);
        return PurchaseResult.Success(payload.Rewards, payload.AppStoreEnvironment, payload.RefreshStorefront);
    }
}
