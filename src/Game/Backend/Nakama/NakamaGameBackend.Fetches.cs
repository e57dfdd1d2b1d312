/*
 * Fetches the build version, texts, configuration, player, shop and friends through socket calls.
 * The last four are kept in fields that the synchronous getters read, while the build version and
 * texts go only to the caller. Each fetch hands its work to FetchAsync, which turns the outcome
 * into a response. A field is assigned only once its reply has been read, so the getters go on
 * serving the earlier value meanwhile.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

public sealed partial class NakamaGameBackend
{
    private const int FriendsPerPage = 100;

    /// <summary>
    /// Survives a change of player, unlike the three fields below, which BeginSessionAsync clears
    /// when another user signs in.
    /// </summary>
    private GameConfiguration? m_GameConfiguration;
    private PlayerData? m_PlayerData;
    private Storefront? mStorefront;
    private List<Friend>? mFriends;

    public GameConfiguration GameConfiguration() =>
        m_GameConfiguration ?? throw new InvalidOperationException("GameConfiguration() called before FetchGameConfigurationAsync()");

    public override PlayerData PlayerData() =>
        m_PlayerData ?? throw new InvalidOperationException("PlayerData() called before PlayerDataGetAsync()");

    public Storefront? StorefrontData() => mStorefront;

    public List<Friend>? Friends() => mFriends;

    public Task<Response<FetchErrorCode, BuildVersionData>> FetchBuildVersionAsync() =>
        FetchAsync(() => QueryAsync<BuildVersionData>("zo_build_version", new { }));

    /// <summary>
    /// The locale is fixed, whatever the device's language. Only the payload's table is returned.
    /// </summary>
    public Task<Response<FetchErrorCode, Dictionary<string, string>>> FetchLocalizationAsync() =>
        FetchAsync(async () => (await QueryAsync<LocalizationResponsePayload>("zo_get_loca", new { locale = "en_US" })).Data);

    public async Task<Response<FetchErrorCode>> FetchGameConfigurationAsync() => await FetchAsync(async () =>
    {
        var configuration = await QueryAsync<GameConfiguration>("zo_fetch_game_config", new Event(null));
        // Runs before the assignment, so an exception here would leave the earlier configuration
        // in place.
        WarnOfMissingArt(configuration);
        return m_GameConfiguration = configuration;
    });

    public override async Task<Response<FetchErrorCode>> FetchPlayerDataAsync() => await FetchAsync(async () =>
    {
        var text = await SocketRpcAsync("zo_fetch_player_state", null);
        // Read after the await, because a game action answered meanwhile replaces the kept object.
        // The reply is merged into the current one, so references to it stay valid; a new one is
        // made only when none is kept.
        var player = m_PlayerData ?? new PlayerData();
        GameJson.ReadInto(text, player);
        return m_PlayerData = player;
    });

    public async Task<Response<FetchErrorCode>> FetchStorefrontDataAsync() =>
        await FetchAsync(async () => mStorefront = await QueryAsync<Storefront>("zo_get_shop", new { }));

    public async Task<Response<FetchErrorCode>> FetchFriendsAsync() => await FetchAsync(async () =>
    {
        // Pages gather in a local list, so a failure on a later page leaves the kept friends
        // whole. With full pages, 230 friends take three calls: 100, 100 and 30.
        var friends = new List<Friend>();
        string? cursor = null;
        do
        {
            var page = await QueryAsync<FetchFriendsResponse>("zo_fetch_friends", new FetchFriendsRequest(cursor, FriendsPerPage, null));
            friends.AddRange(page.Friends);
            cursor = page.Cursor;
        }
        while (!string.IsNullOrEmpty(cursor));

        return mFriends = friends;
    });

    /// <summary>
    /// Only logs: entries without art stay in the configuration.
    /// </summary>
    private static void WarnOfMissingArt(GameConfiguration configuration)
    {
        var gear = configuration.GearDefinitions.Values.Where(gear => !gear.HasGearPresentationAssetMatch());
        var skins = configuration.SkinDefinitions.Where(skin => !skin.HasPresentationAssetMatch());
        Warn("Gear", gear.Select(definition => definition.UniqueName));
        Warn("Skin", skins.Select(definition => definition.Id));

        static void Warn(string kind, IEnumerable<string> ids)
        {
            foreach (var id in ids)
            {
                DebugLog.Warn(DebugChannel, $"{kind} Presentation Asset not found for {id}, this gear will be ignored");
            }
        }
    }

    private async Task<T> QueryAsync<T>(string id, object request) => GameJson.Read<T>(await SocketRpcAsync(id, JsonText.Write(request)));

    private sealed record FetchFriendsRequest(
        [property: JsonProperty("cursor")] string? Cursor,
        [property: JsonProperty("limit")] int? Limit,
        [property: JsonProperty("state")] int? State);

    private sealed class FetchFriendsResponse
    {
        [JsonProperty("friends")]
        public List<Friend> Friends { get; init; } = [];

        [JsonProperty("cursor")]
        public string? Cursor { get; init; }
    }
}
