using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A ladder of segments that is climbed by winning victory points.</summary>
public sealed class LadderEventDefinition : EventDefinition
{
    /// <summary>Bottom first.</summary>
    [JsonProperty("segments")]
    public List<SegmentDefinition> SegmentDefinitions { get; init; } = [];

    public int CalculateSegmentIdx(int victoryPoints) => Math.Max(SegmentsReached(victoryPoints).Count() - 1, 0);

    /// <summary>Null below the first league.</summary>
    public string? CalculateLeague(int victoryPoints) => SegmentsReached(victoryPoints)
        .LastOrDefault(segment => segment.DisplayType is SegmentDisplayType.League or SegmentDisplayType.SubLeague)
        ?.DisplayLeagueType;

    private IEnumerable<SegmentDefinition> SegmentsReached(int victoryPoints) =>
        SegmentDefinitions.TakeWhile(segment => victoryPoints >= segment.VictoryPoints.Min);
}
