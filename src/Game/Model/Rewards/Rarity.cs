/*
 * Lists the names of eRarity and maps its values to opaque colours.
 */
namespace Zolt.Game;

/// <summary>The names and plain colours of the rarities.</summary>
public static class Rarity
{
    /// <summary>
    /// Names come in the order of their values, so None, when included, is first.
    /// </summary>
    public static string[] GetNames(bool includeNone) =>
        [.. Enum.GetNames<eRarity>().Where(name => includeNone || name != nameof(eRarity.None))];

    /// <summary>
    /// A value without a case of its own, such as None, gets white.
    /// </summary>
    public static Color GetColor(eRarity rarity) => rarity switch
    {
        eRarity.Common => new Color(0.85f, 0.85f, 0.85f, 1),
        eRarity.Uncommon => new Color(0.4f, 1, 0.6f, 1),
        eRarity.Rare => new Color(0.2f, 0.8f, 1, 1),
        eRarity.Epic => new Color(0.6f, 0.4f, 1, 1),
        eRarity.Legendary => new Color(1, 0.6f, 0.2f, 1),
        eRarity.Unique => new Color(1, 0.25f, 0.25f, 1),
        _ => Color.White,
    };
}
