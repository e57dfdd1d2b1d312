using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Adds points in an event without racing.</summary>
public sealed class DebugProgressEvent(string characterId, string collectionId, int points)
    : CharacterEvent("debug_progress_event", characterId)
{
    [JsonProperty("collection_id")]
    public string CollectionId { get; } = collectionId;

    [JsonProperty("points")]
    public int Points { get; } = points;
}

/// <summary>A developer's change to the wallet.</summary>
public abstract class DebugCurrencyEvent(string type, string currencyType, int amount) : Event(type)
{
    [JsonProperty("currency")]
    public Dictionary<string, int> Currency { get; } = new() { [currencyType] = amount };
}

/// <summary>Adds to the wallet.</summary>
public sealed class DebugAddCurrencyEvent(string currencyType, int amount)
    : DebugCurrencyEvent("debug_add_currency", currencyType, amount);

/// <summary>Takes from the wallet.</summary>
public sealed class DebugConsumeCurrencyEvent(string currencyType, int amount)
    : DebugCurrencyEvent("debug_consume_currency", currencyType, amount);

/// <summary>Grants any reward.</summary>
public sealed class DebugConsumeRewardEvent(RewardData reward) : Event("debug_consume_reward")
{
    [JsonProperty("reward")]
    public RewardData Reward { get; } = reward;
}

/// <summary>Ends a cup race with a chosen number of stars. No debug action ends a cup race yet, so nothing sends it.</summary>
public sealed class DebugRaceEndEvent(
    string characterId, string? gearId, string collectionId, string cupId, int levelIdx, int starsToAward)
    : CharacterEvent("race_end", characterId)
{
    [JsonProperty("collection_id")]
    public string CollectionId { get; } = collectionId;

    [JsonProperty("cup_id")]
    public string CupId { get; } = cupId;

    [JsonProperty("level_idx")]
    public int LevelIdx { get; } = levelIdx;

    [JsonProperty("stars_to_award")]
    public int StarsToAward { get; } = starsToAward;

    [JsonProperty("gear_id")]
    public string? GearId { get; } = gearId;
}
