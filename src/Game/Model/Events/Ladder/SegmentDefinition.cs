/*
 * Holds one ladder segment's display, point span and rewards; LadderEventDefinition counts it as
 * reached from VictoryPoints.Min upwards, provided that the segments before it are reached too.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One step of a ladder.</summary>
public sealed class SegmentDefinition
{
    [JsonProperty("type")]
    public SegmentDisplayType DisplayType { get; init; }

    [JsonProperty("league_type")]
    public string? DisplayLeagueType { get; init; }

    [JsonProperty("victory_points")]
    public Range VictoryPoints { get; init; }

    [JsonProperty("rewards")]
    [JsonConverter(typeof(GenericListConverter<RewardData, RewardData.JsonConverter>))]
    public List<RewardData> Rewards { get; init; } = [];
}
