/*
 * Builds the table of currencies, each with five heap pictures of growing size and the amount that
 * goes with each.
 */
namespace Zolt.Content;

/// <summary>The currencies. The heap limits are set so that the shop's packs look different from each other.</summary>
internal static class CurrencyCatalogue
{
    public static CurrencyScriptable[] Create() =>
    [
        Currency("coin", "Coin", "Coins", CatalogueColours.Yellow, heapLimits: [100, 500, 2500, 7500]),
        Currency("gem", "Gem", "Gems", CatalogueColours.Purple, heapLimits: [25, 100, 500, 2000]),
        Currency("energy", "Energy", "Energy", CatalogueColours.Green, heapLimits: [3, 9, 20, 50]),
    ];

    /// <summary>
    /// Needs at least four limits, smallest first; fewer would throw on the index. Coins pair 100,
    /// 500, 2500 and 7500 with pictures 1 to 4, and picture 5 gets int.MaxValue, so that no amount
    /// lies above the last limit.
    /// </summary>
    private static CurrencyScriptable Currency(string id, string one, string many, ColourPair colours, int[] heapLimits) => new()
    {
        Id = id,
        KeySingluar = one,
        KeyMultiple = many,
        PrimaryColour = colours.Primary,
        SecondaryColour = colours.Secondary,
        SmallValue = heapLimits[0],
        Small = Art.Get($"currency_{id}_1"),
        MediumValue = heapLimits[1],
        Medium = Art.Get($"currency_{id}_2"),
        LargeValue = heapLimits[2],
        Large = Art.Get($"currency_{id}_3"),
        ExtraLargeValue = heapLimits[3],
        ExtraLarge = Art.Get($"currency_{id}_4"),
        SuperLargeValue = int.MaxValue,
        SuperLarge = Art.Get($"currency_{id}_5"),
    };
}
