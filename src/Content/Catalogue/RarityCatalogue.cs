/*
 * Gives each rarity a colour pair; Rare, Epic and Legendary share theirs with the chests of the
 * same names.
 */
namespace Zolt.Content;

/// <summary>The colour of each rarity.</summary>
internal static class RarityCatalogue
{
    public static RarityScriptable Create() => new()
    {
        Common = CatalogueColours.Steel,
        Uncommon = CatalogueColours.Green,
        Rare = CatalogueColours.Blue,
        Epic = CatalogueColours.Purple,
        Legendary = CatalogueColours.Orange,
        Unique = CatalogueColours.Pink,
    };
}
