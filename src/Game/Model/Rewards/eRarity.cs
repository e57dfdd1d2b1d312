/*
 * Ranks rarities by rising number, while StringEnumConverter writes them to JSON by name.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>How rare an item is.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum eRarity
{
    None = 0,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
    Heroic = 6,
    Unique = 7,
}
