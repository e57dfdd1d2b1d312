using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The game's content as the backend defines it, fetched once per start.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameConfiguration
{
    [JsonProperty("currency_defs")]
    public List<CurrencyDefinition> CurrencyDefinitions { get; init; } = [];

    [JsonProperty("gear_defs")]
    public Dictionary<string, GearDefinition> GearDefinitions { get; init; } = [];

    [JsonProperty("event_defs")]
    [JsonConverter(typeof(GenericDictionaryConverter<EventDefinition, EventDefinition.JsonConverter>))]
    public Dictionary<string, EventDefinition> EventDefinitions { get; init; } = [];

    /// <summary>By stat, then by lower-case rarity.</summary>
    [JsonProperty("coach_defs")]
    public Dictionary<string, Dictionary<string, CoachPresentationDefinition>> CoachDefinitions { get; init; } = [];

    [JsonProperty("skin_defs")]
    public List<SkinDefinition> SkinDefinitions { get; init; } = [];

    [JsonProperty("emoji_defs")]
    public List<EmojiDefinition> EmojiDefintions { get; init; } = [];

    [JsonProperty("player_leveling_def")]
    public LevelingDefinition LevelingDefinition { get; init; } = new();

    public GearDefinition? GetGearDefinition(string? gearUID) =>
        GearDefinitions.Values.FirstOrDefault(gear => gear.UniqueName == gearUID);

    public SkinDefinition? GetSkinDefinition(string? skinUID) => SkinDefinitions.Find(skin => skin.Id == skinUID);

    public CoachPresentationDefinition GetCoachPresentationDefinition(string stat, eRarity rarity) =>
        CoachDefinitions[stat][rarity.ToString().ToLowerInvariant()];

    /// <summary>The backend sends no metadata for flags, so there never is any.</summary>
    public FlagMetadata? GetFlagMetadata(string flagType, string flagName) => null;

    /// <summary>The gear that this build can show.</summary>
    public List<GearDefinition> ValidGearDefitions() =>
        [.. GearDefinitions.Values.Where(gear => gear.HasGearPresentationAssetMatch())];

    /// <summary>The skins that this build can show.</summary>
    public List<SkinDefinition> ValidSkinDefinitions() => SkinDefinitions.FindAll(skin => skin.HasPresentationAssetMatch());

    /// <summary>The emojis that this build can show.</summary>
    public List<EmojiDefinition> ValidEmojiDefinitions() => EmojiDefintions.FindAll(emoji => emoji.HasPresentationAssetMatch());
}
