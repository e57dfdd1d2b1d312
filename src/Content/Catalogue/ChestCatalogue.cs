namespace Zolt.Content;

/// <summary>The chests. The first stands in for any that this build does not know.</summary>
internal static class ChestCatalogue
{
    public static ChestScriptable Create() => new()
    {
        Chests =
        [
            Chest("common", "Common Chest", CatalogueColours.Bronze),
            Chest("rare", "Rare Chest", CatalogueColours.Blue),
            Chest("epic", "Epic Chest", CatalogueColours.Purple),
            Chest("legendary", "Legendary Chest", CatalogueColours.Orange),
            Chest("coach", "Coach Chest", CatalogueColours.Green),
        ],
    };

    private static ChestScriptable.ChestDisplay Chest(string id, string name, ColourPair colours) => new()
    {
        Id = id,
        KeySingluar = name,
        KeyMultiple = $"{name}s",
        PrimaryColour = colours.Primary,
        SecondaryColour = colours.Secondary,
        Open = Art.Get($"chest_{id}_open"),
        Closed = Art.Get($"chest_{id}_closed"),
        Preview = Art.Get($"chest_{id}_closed"),
    };
}
