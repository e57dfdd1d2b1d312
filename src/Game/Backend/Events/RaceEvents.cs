using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A request about one race.</summary>
public abstract class RaceIdentifierEvent(string type, RaceIdentifier raceIdentifier) : Event(type)
{
    [JsonProperty("collection_id")]
    public string CollectionId => raceIdentifier.CollectionId;

    [JsonProperty("cup_id")]
    public string? CupId => raceIdentifier.CupId;

    [JsonProperty("level_idx")]
    public int LevelIdx => raceIdentifier.LevelIdx;

    [JsonProperty("segment_idx")]
    public int SegmentIdx => raceIdentifier.SegmentIdx;
}

/// <summary>Enters a race and has the server decide it.</summary>
public sealed class RaceEvent(string characterId, string? gearId, RaceIdentifier raceIdentifier)
    : RaceIdentifierEvent("race", raceIdentifier)
{
    [JsonProperty("character_id")]
    public string CharacterId { get; } = characterId;

    [JsonProperty("gear_id")]
    public string? GearId { get; } = gearId;

    /// <summary>Never set: the server names the player's runner.</summary>
    [JsonProperty("participant_display_name")]
    public string? ParticipantDisplayName => null;
}

/// <summary>Asks for a race's level without entering it.</summary>
public sealed class FetchLevelDefintionEvent(RaceIdentifier raceIdentifier) : RaceIdentifierEvent("fetch_level_data", raceIdentifier);
