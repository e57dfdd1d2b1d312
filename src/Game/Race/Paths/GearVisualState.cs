using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>How a runner's gear looks at a moment of the race.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum GearVisualState
{
    Hidden = 0,
    Locked = 1,
    Positive_Use = 2,
    Negative_Use = 3,
}
