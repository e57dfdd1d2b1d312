using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The victory points before and after a ladder race.</summary>
public sealed class LadderEventRaceResult : EventRaceResult
{
    [JsonProperty("current_points_before")]
    public int CurrentVictoryPointsBefore { get; init; }

    [JsonProperty("current_points_after")]
    public int CurrentVictoryPointsAfter { get; init; }

    [JsonProperty("highest_points_before")]
    public int HighestVictoryPointsBefore { get; init; }

    [JsonProperty("highest_points_after")]
    public int HighestVictoryPointsAfter { get; init; }

    /// <summary>First place first.</summary>
    [JsonProperty("finish_position_to_points_awarded")]
    public int[]? FinishPositionToPointsAwarded { get; init; }

    /// <summary>Negative when points were lost.</summary>
    public int VictoryPointsAwarded => CurrentVictoryPointsAfter - CurrentVictoryPointsBefore;
}
