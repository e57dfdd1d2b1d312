using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>The kinds of identity that a player can have.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum AuthenticationPlatform
{
    Unknown = 0,
    Device = 1,
    Email = 2,
    GooglePlayGames = 6,
    Google = 7,
    GameCenter = 9,
    Apple = 10,
    Tolvenak = 99,
}
