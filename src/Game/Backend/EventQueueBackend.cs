using Newtonsoft.Json.Linq;
using PurchaseResult = Zolt.Game.IGameBackend.PurchaseResult;
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Game;

/// <summary>What the backends share: each game action is one event for the rules, wherever they run.</summary>
public abstract partial class EventQueueBackend(string debugChannel)
{
    /// <summary>The server's status code for a request that it refused, as against one that failed.</summary>
    protected const int InvalidArgumentStatus = 3;

    /// <summary>The text with which the server refuses a receipt that it paid out before.</summary>
    protected const string AlreadyProcessed = "purchase already processed";

    private const int LevelCacheCapacity = 8;

    private readonly LRUCache<uint, LevelData> mLevelDataCache = new(LevelCacheCapacity);

    /// <summary>Sends the events and takes over the player state of the reply. Null when no reply could be had.</summary>
    public abstract Task<Response?> QueueEventsAsync(IList<Event> events);

    public abstract PlayerData PlayerData();

    public abstract Task<Response<FetchErrorCode>> FetchPlayerDataAsync();

    protected abstract void RaisePlayerDataChanged();

    public HashSet<string> FtueProgressData() =>
        [.. PlayerData().Flags.FlagGroupByType?.GetValueOrDefault("FTUE")?.FlagEntryByName?.Keys.AsEnumerable() ?? []];

    public Task FtueCompleteStepAsync(string key) => SendAsync(new FtueCompleteStepEvent(key));

    public Task AppRatingUpdateAsync() => SendAsync(new Event("update_rating_metadata"));

    public async Task EquipSkinAsync(string characterUUID, string skinId) =>
        ThrowIfRefused(await AskAsync(new EquipSkinEvent(characterUUID, skinId)));

    public async Task EquipEmojiSetAsync(string characterUUID, IEnumerable<string> emojis) =>
        ThrowIfRefused(await AskAsync(new EquipEmojiSetEvent(characterUUID, [.. emojis])));

    public Task<Response<FetchErrorCode, List<LevelData>>> FetchLevelDataAsync(params RaceIdentifier[] raceIdentifiers) =>
        FetchAsync(async () =>
        {
            var levels = new List<LevelData>();
            foreach (var identifier in raceIdentifiers)
            {
                levels.Add(await GetLevelAsync(identifier));
            }

            return levels;
        });

    public virtual Task<RaceData> RaceAsync(
        RaceIdentifier raceIdentifier, string characterId, string participantDisplayName, string? gearId) =>
        DemandAsync<RaceData>(new RaceEvent(characterId, string.IsNullOrEmpty(gearId) ? null : gearId, raceIdentifier));

    public async Task<ResponseCode> GearUpgradeAsync(string character, string whichGear) =>
        (await AskAsync(new GearUpgradeEvent(character, whichGear))).ResponseCode;

    public Task<Response<ResponseCode>> TrainingStartAsync(string characterId, string coachId) =>
        TryAsync(new TrainingStartEvent(characterId, coachId));

    public Task<Response<ResponseCode>> TrainingReduceTimeAsync(string characterId, string coachId) =>
        TryAsync(new TrainingReduceTimeEvent(characterId, coachId));

    public Task<Response<ResponseCode, List<RewardData>>> TrainingFinishAsync(string characterId, string coachId, bool payToFinish) =>
        TryForRewardsAsync(new TrainingFinishEvent(characterId, coachId, payToFinish));

    public async Task<PurchaseResult> StorePurchaseItemAsync(string characterId, string storeFrontProductId) =>
        ToPurchaseResult(await AskAsync(new ShopPurchaseEvent(characterId, storeFrontProductId)));

    public Task<Response<ResponseCode, List<RewardData>>> DailyRewardClaimAsync(string pathId, string characterId) =>
        TryForRewardsAsync(new DailyRewardClaimEvent(pathId, characterId));

    public Task<WheelData> WheelSpinAsync(string characterId, string wheelSpinToken) =>
        DemandAsync<WheelData>(new WheelSpinEvent(characterId, wheelSpinToken));

    /// <summary>
    /// A receipt that the server refused with an error. Only a receipt paid out before is told apart, as it may be
    /// confirmed at the store; every other refusal leaves the purchase there to be tried again. The refusal carries no
    /// player state, though the lost reply of the first payment did, so the player data is fetched to show the goods.
    /// </summary>
    protected async Task<PurchaseResult> ReceiptRefusedAsync(string message, int status = InvalidArgumentStatus)
    {
        if (status != InvalidArgumentStatus || message != AlreadyProcessed)
        {
            return PurchaseResult.Failure(ResponseCode.UnknownError);
        }

        if ((await FetchPlayerDataAsync()).IsSuccessful)
        {
            RaisePlayerDataChanged();
        }

        return PurchaseResult.Failure(ResponseCode.DuplicateTransaction);
    }

    protected static List<RewardData> ReadRewards(Response reply) => GameJson.Read<RaceData>(reply.PayloadJson).Rewards;

    private static PurchaseResult ToPurchaseResult(Response reply) => reply.ResponseCode == ResponseCode.Success
        ? PurchaseResult.Success(ReadRewards(reply), "unknown", refreshStorefront: false)
        : PurchaseResult.Failure(reply.ResponseCode);

    /// <summary>The request to validate a receipt, and the same without the receipt, which is fit for a log.</summary>
    protected static (string Request, string Logged) WriteReceiptRequest(
        string store, string receipt, string characterId, string productId, string isoCurrencyCode, double localizedPrice)
    {
        var request = new JObject
        {
            ["store"] = store,
            ["payload"] = receipt,
            ["character_id"] = characterId,
            ["product_id"] = productId,
            ["iap_iso_currency_code"] = isoCurrencyCode,
            ["iap_localized_price"] = localizedPrice,
        };
        var text = JsonText.Write(request);
        request["payload"] = "";
        return (text, JsonText.Write(request));
    }

    /// <summary>Runs a fetch so that any failure is logged and reported in the response.</summary>
    protected async Task<Response<FetchErrorCode, T>> FetchAsync<T>(Func<Task<T>> fetch)
    {
        try
        {
            return Response<FetchErrorCode, T>.Success(await fetch());
        }
        catch (Exception exception)
        {
            DebugLog.Exception(debugChannel, exception);
            return Response<FetchErrorCode, T>.Failure(FetchErrorCode.UnknownError, exception.ToString());
        }
    }


    private static void ThrowIfRefused(Response reply)
    {
        if (reply.ResponseCode != ResponseCode.Success)
        {
            throw new InvalidOperationException(reply.FailureMessage);
        }
    }

    private async Task<LevelData> GetLevelAsync(RaceIdentifier identifier)
    {
        var hash = identifier.GenerateHash();
        if (!mLevelDataCache.TryRead(hash, out var level))
        {
            level = await DemandAsync<LevelData>(new FetchLevelDefintionEvent(identifier));
            mLevelDataCache.Write(hash, level);
        }

        return level;
    }

    private Task<Response?> SendAsync(Event action) => QueueEventsAsync([action]);

    private async Task<Response> AskAsync(Event action) =>
        await SendAsync(action) ?? throw new InvalidOperationException($"There was no reply to \"{action.Type}\".");

    private async Task<T> DemandAsync<T>(Event action)
    {
        var reply = await AskAsync(action);
        ThrowIfRefused(reply);
        return GameJson.Read<T>(reply.PayloadJson);
    }

    private async Task<Response<ResponseCode>> TryAsync(Event action)
    {
        var reply = await AskAsync(action);
        return reply.ResponseCode == ResponseCode.Success
            ? Response<ResponseCode>.Success()
            : Response<ResponseCode>.Failure(reply.ResponseCode, reply.FailureMessage);
    }

    private async Task<Response<ResponseCode, List<RewardData>>> TryForRewardsAsync(Event action)
    {
        var reply = await AskAsync(action);
        return reply.ResponseCode == ResponseCode.Success
            ? Response<ResponseCode, List<RewardData>>.Success(ReadRewards(reply))
            : Response<ResponseCode, List<RewardData>>.Failure(reply.ResponseCode, reply.FailureMessage);
    }
}
