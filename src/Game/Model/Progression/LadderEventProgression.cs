using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A character's victory points on a ladder.</summary>
public sealed class LadderEventProgression : EventProgression
{
    [JsonProperty("current_points")]
    public int CurrentVictoryPoints { get; init; }

    [JsonProperty("highest_points")]
    public int HighestVictoryPoints { get; init; }
}
