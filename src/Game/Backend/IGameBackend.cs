namespace Zolt.Game;

/// <summary>
/// The game's server, near or far. Sign in, then fetch the configuration and the player before anything else.
/// Fetches never fault: they report in their response and leave what was kept as it was.
/// </summary>
public partial interface IGameBackend : IAccountsBackend
{
    event Action? OnPlayerDataChanged;

    Task<Response<FetchErrorCode, BuildVersionData>> FetchBuildVersionAsync();

    Task<Response<FetchErrorCode, Dictionary<string, string>>> FetchLocalizationAsync();

    Task<Response<FetchErrorCode>> FetchGameConfigurationAsync();

    /// <exception cref="InvalidOperationException">It has not been fetched.</exception>
    GameConfiguration GameConfiguration();

    Task<Response<FetchErrorCode>> FetchPlayerDataAsync();

    Task<Response<FetchErrorCode>> FetchFriendsAsync();

    /// <summary>Replaced by the answer to every game action, even a refusal.</summary>
    /// <exception cref="InvalidOperationException">It has not been fetched.</exception>
    PlayerData PlayerData();

    /// <summary>The onboarding steps that the player has completed.</summary>
    HashSet<string> FtueProgressData();

    Task FtueCompleteStepAsync(string key);

    Task AppRatingUpdateAsync();

    Task EquipSkinAsync(string characterUUID, string skinId);

    Task EquipEmojiSetAsync(string characterUUID, IEnumerable<string> emojis);

    /// <summary>One level for each identifier, in the same order.</summary>
    Task<Response<FetchErrorCode, List<LevelData>>> FetchLevelDataAsync(params RaceIdentifier[] raceIdentifiers);

    /// <summary>A refusal faults the task with the server's reason.</summary>
    Task<RaceData> RaceAsync(RaceIdentifier raceIdentifier, string characterId, string participantDisplayName, string? gearId);

    Task<ResponseCode> GearUpgradeAsync(string character, string whichGear);

    Task<Response<ResponseCode>> TrainingStartAsync(string characterId, string coachId);

    Task<Response<ResponseCode>> TrainingReduceTimeAsync(string characterId, string coachId);

    Task<Response<ResponseCode, List<RewardData>>> TrainingFinishAsync(string characterId, string coachId, bool payToFinish);

    Task<Response<FetchErrorCode>> FetchStorefrontDataAsync();

    /// <summary>Null until it has been fetched.</summary>
    Storefront? StorefrontData();

    /// <summary>Null until they have been fetched.</summary>
    List<Friend>? Friends();

    Task<PurchaseResult> StorePurchaseItemAsync(string characterId, string storeFrontProductId);

    Task<PurchaseResult> StorePurchaseIAPItemAsync(
        string characterId,
        string storefrontProductId,
        string storefrontProductIsoCurrencyCode,
        double storefrontProductLocalizedPrice,
        string iapReciept);

    Task<Response<ResponseCode, List<RewardData>>> DailyRewardClaimAsync(string pathId, string characterId);

    /// <summary>A refusal faults the task with the server's reason.</summary>
    Task<WheelData> WheelSpinAsync(string characterId, string wheelSpinToken);

    /// <summary>Checks requirements on the device, only to decide what the screens offer.</summary>
    ContractCheckResult EvaluateContract(Contract? contract, EventDefinition? context);

    Task DebugAddAllGearAsync();

    Task DebugAddAllSkinsAsync();

    Task DebugAddCurrencyAsync(string type, int ammount);

    Task DebugConsumeCurrencyAsync(string type, int ammount);

    Task DebugConsumeRewardAsync(RewardData reward);

    Task DebugResetPlayerDataAsync();

    Task DebugRemoveRequirementsAsync();

    /// <summary>A refusal faults the task with the server's reason.</summary>
    Task<EventProgressData> DebugProgressEventAsync(string characterId, string eventId, int points);

    Task DebugProcessAdAsync();

    Task DebugDailyRewardReduceTimeAsync();
}
