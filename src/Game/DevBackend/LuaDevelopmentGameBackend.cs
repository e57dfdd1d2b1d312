/*
 * Plays the server's part on the device. Most requests are written as JSON and handed to a named
 * Lua function through NakamaRpcAsync or CallRpcAsync, and the replies are read into fields that
 * the plain getters return. Setup must come first, as it loads the scripts. Fetching the player's
 * data or queueing events replaces the player data object, while a purchase fills the one already
 * held.
 */
using MoonSharp.Interpreter;

namespace Zolt.Game;

/// <summary>The offline backend: runs the server's own scripts inside the client, and keeps the account on the device.</summary>
public sealed partial class LuaDevelopmentGameBackend() : EventQueueBackend(DebugChannel), IGameBackend
{
    public const string DebugChannel = "backend.luadevelopment";

    private readonly IContractEvaluator mContractEvaluator = ContractEvaluatorBuiltIn.Create();
    private GameConfiguration? mGameConfiguration;
    private PlayerData? mPlayerData;
    private Storefront? mStorefront;

    public event Action? OnPlayerDataChanged;

    /// <summary>
    /// C# lets only the declaring class raise an event, so the base class needs this override to
    /// reach it.
    /// </summary>
    protected override void RaisePlayerDataChanged() => OnPlayerDataChanged?.Invoke();

    /// <summary>
    /// Quitting the application also tears the interpreter down. Shutdown takes its handler off
    /// again, so an earlier call by hand leaves none behind.
    /// </summary>
    public void Setup()
    {
        CreateLuaState();
        App.Quitting += Shutdown;
        RegisterDebugActions();
    }

    /// <summary>
    /// Afterwards every call into the scripts throws until Setup runs again, but the configuration,
    /// player data and storefront already fetched stay readable.
    /// </summary>
    public void Shutdown()
    {
        App.Quitting -= Shutdown;
        DestroyLuaState();
    }

    /// <summary>Null before the fetch, where the server's client throws.</summary>
    public GameConfiguration GameConfiguration() => mGameConfiguration!;

    /// <summary>Null before the fetch, where the server's client throws.</summary>
    public override PlayerData PlayerData() => mPlayerData!;

    public Storefront? StorefrontData() => mStorefront;

    public List<Friend> Friends() => [];

    public ContractCheckResult EvaluateContract(Contract? contract, EventDefinition? context) =>
        mContractEvaluator.EvaluateForPlayer(contract, context);

    public override async Task<Response?> QueueEventsAsync(IList<Event> events)
    {
        // A run-time error in the script is logged by NakamaRpcAsync and arrives here as null, not
        // as an exception.
        var reply = GameJson.Read<Response>(await NakamaRpcAsync("zo_queue_events", JsonText.Write(events)));
        mPlayerData = GameJson.Read<PlayerData>(reply.PlayerStateJson);
        try
        {
            // The new state is stored before this is raised, so a handler that calls PlayerData()
            // sees it. An exception from a handler is only logged, because the events have been
            // processed by then and the caller still needs the reply.
            OnPlayerDataChanged?.Invoke();
        }
        catch (Exception exception)
        {
            LuaInterpreter.LogError(exception.Message);
        }

        return reply;
    }

    public async Task<IGameBackend.PurchaseResult> StorePurchaseIAPItemAsync(
        string characterId,
        string storefrontProductId,
        string storefrontProductIsoCurrencyCode,
        double storefrontProductLocalizedPrice,
        string iapReciept)
    {
        // Checked first, so that a receipt is not spent on a purchase that could not be shown.
        _ = mPlayerData ?? throw new InvalidOperationException("The player data has not been fetched.");

        // Two texts come back: the request goes to the script, and the other takes its place
        // wherever the call is traced.
        var (request, logged) = WriteReceiptRequest(
            "google_play",
            iapReciept,
            characterId,
            storefrontProductId,
            storefrontProductIsoCurrencyCode,
            storefrontProductLocalizedPrice);
        DebugLog.Trace(DebugChannel, "[sent]: " + logged);
        string? text;
        try
        {
            // CallRpcAsync and not NakamaRpcAsync, which would turn the script's refusal into null
            // and lose the message that the result is made from.
            text = await CallRpcAsync("validate_iap_receipt", request, logged);
        }
        catch (ScriptRuntimeException refusal)
        {
            DebugLog.Warn(DebugChannel, "[refused]: validate_iap_receipt " + refusal.Message);
            // The plain message is passed on, without the script position that DecoratedMessage
            // would add.
            return await ReceiptRefusedAsync(refusal.Message);
        }

        DebugLog.Trace(DebugChannel, "[recieved]: " + text);
        var reply = GameJson.Read<Response>(text);
        // Fills the existing object, so code that holds a reference from PlayerData() sees the
        // purchase as well. This is why the data must have been fetched beforehand.
        GameJson.ReadInto(reply.PlayerStateJson, mPlayerData);
        OnPlayerDataChanged?.Invoke();
        return IGameBackend.PurchaseResult.Success(ReadRewards(reply), "unknown", refreshStorefront: false);
    }

    public Task<Response<FetchErrorCode, BuildVersionData>> FetchBuildVersionAsync() =>
        Task.FromResult(Response<FetchErrorCode, BuildVersionData>.Success(new BuildVersionData("0.0.0", "unknown", "unknown", "0")));

    public Task<Response<FetchErrorCode>> FetchFriendsAsync() => Task.FromResult(Response<FetchErrorCode>.Success());

    public Task<Response<FetchErrorCode, Dictionary<string, string>>> FetchLocalizationAsync() => FetchAsync(async () =>
    {
        // The locale is fixed, whatever the device's language. Unlike the other script fetches,
        // the result goes to the caller alone and is not kept in a field.
        var text = await NakamaRpcAsync("zo_get_loca", """{"locale":"en_US"}""");
        return GameJson.Read<LocalizationResponsePayload>(text).Data;
    });

    public async Task<Response<FetchErrorCode>> FetchGameConfigurationAsync() => await FetchAsync(async () =>
    {
        var text = await NakamaRpcAsync("zo_fetch_game_config", JsonText.Write(new Event(null)));
        mGameConfiguration = GameJson.Read<GameConfiguration>(text);
        WarnOfMissingArt(mGameConfiguration);
        return mGameConfiguration;
    });

    /// <summary>
    /// The assignment's value is also the fetch's result. It happens only once the reply has been
    /// read, so a read that throws leaves the earlier player data in place.
    /// </summary>
    public override async Task<Response<FetchErrorCode>> FetchPlayerDataAsync() => await FetchAsync(
        async () => mPlayerData = GameJson.Read<PlayerData>(await NakamaRpcAsync("zo_fetch_player_state", "")));

    public async Task<Response<FetchErrorCode>> FetchStorefrontDataAsync() => await FetchAsync(
        async () => mStorefront = GameJson.Read<Storefront>(await NakamaRpcAsync("zo_get_shop", "{}")));

    /// <summary>
    /// Only logs: the entries without art stay in the configuration, and gear, skins and emojis are
    /// each checked against their own assets.
    /// </summary>
    private static void WarnOfMissingArt(GameConfiguration configuration)
    {
        foreach (var gear in configuration.GearDefinitions.Values.Where(gear => !gear.HasGearPresentationAssetMatch()))
        {
            Log.Warning($"Gear Presentation Asset not found for {gear.UniqueName}, this gear will be ignored");
        }

        foreach (var skin in configuration.SkinDefinitions.Where(skin => !skin.HasPresentationAssetMatch()))
        {
            Log.Warning($"Skin Presentation Asset not found for {skin.Id}, this skin will be ignored");
        }

        foreach (var emoji in configuration.EmojiDefintions.Where(emoji => !emoji.HasPresentationAssetMatch()))
        {
            Log.Warning($"Emoji Presentation Asset not found for {emoji.Id}, this emoji will be ignored");
        }
    }
}
