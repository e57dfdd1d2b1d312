using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>What a ladder's segment shows on the map.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum SegmentDisplayType
{
    None = 0,
    Reward = 1,
    Event = 2,
    Unlock = 3,
    League = 4,
    SubLeague = 5,
}
