using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>Where a training session stands.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum eCoachState
{
    Idle = 0,
    Active = 1,
    Finished = 2,
}
