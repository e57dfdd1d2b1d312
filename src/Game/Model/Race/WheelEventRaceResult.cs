using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The spin that a wheel race earned.</summary>
public sealed class WheelEventRaceResult : EventRaceResult
{
    [JsonProperty("wheel")]
    public WheelData? Wheel { get; init; }
}
