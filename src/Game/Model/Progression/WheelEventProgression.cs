using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>How far a character has come in a wheel event.</summary>
public sealed class WheelEventProgression : EventProgression
{
    /// <summary>The level index of the next race.</summary>
    [JsonProperty("level_iteration")]
    public int LevelIteration { get; init; }
}
