using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>Whether a cup's levels are a fixed list or drawn one after another.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum eLevelListType
{
    Fixed = 0,
    Procedural = 1,
}
