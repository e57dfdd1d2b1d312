/*
 * Builds the table of chests, giving each id its names, its colours, its pictures and the look of
 * its model.
 */
namespace Zolt.Content;

/// <summary>The chests. The first stands in for any that this build does not know.</summary>
internal static class ChestCatalogue
{
    public static ChestScriptable Create() => new()
    {
        Chests =
        [
            Chest("common", "Common Chest", CatalogueColours.Bronze, ChestLooks.Common),
            Chest("rare", "Rare Chest", CatalogueColours.Blue, ChestLooks.Rare),
            Chest("epic", "Epic Chest", CatalogueColours.Purple, ChestLooks.Epic),
            Chest("legendary", "Legendary Chest", CatalogueColours.Orange, ChestLooks.Legendary),
            Chest("coach", "Coach Chest", CatalogueColours.Green, ChestLooks.Coach),
        ],
    };

    /// <summary>
    /// The id is part of the art names: rare takes chest_rare_open and chest_rare_closed, and the
    /// closed picture serves as the preview too. The plural only adds an s, as in Rare Chests, so a
    /// name with an irregular plural would not fit.
    /// </summary>
    private static ChestScriptable.ChestDisplay Chest(string id, string name, ColourPair colours, ChestLook look) => new()
    {
        Id = id,
        KeySingluar = name,
        KeyMultiple = $"{name}s",
        PrimaryColour = colours.Primary,
        SecondaryColour = colours.Secondary,
        Open = Art.Get($"chest_{id}_open"),
        Closed = Art.Get($"chest_{id}_closed"),
        Preview = Art.Get($"chest_{id}_closed"),
        Chest = new ChestModel(look).Create,
    };
}
