using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>The kinds of event that a race can belong to.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum EventType
{
    Cups = 0,
    Ladder = 1,
    Wheel = 2,
}
