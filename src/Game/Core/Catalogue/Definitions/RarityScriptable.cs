/*
 * Turns a rarity into its pair of colours. GetColour makes the choice and both single-colour
 * getters go through it, so a new rarity needs a property and an arm there alone.
 */
namespace Zolt.Game;

/// <summary>The colours of the rarities. One without colours of its own is shown as common.</summary>
public sealed class RarityScriptable : BaseScriptable
{
    public ColourPair Common { get; init; } = new();

    public ColourPair Uncommon { get; init; } = new();

    public ColourPair Rare { get; init; } = new();

    public ColourPair Epic { get; init; } = new();

    public ColourPair Legendary { get; init; } = new();

    public ColourPair Unique { get; init; } = new();

    /// <summary>
    /// The fallback goes by the enum value only: if Epic is never set, it gives its own default
    /// ColourPair, not Common's.
    /// </summary>
    public ColourPair GetColour(eRarity rarity) => rarity switch
    {
        eRarity.Uncommon => Uncommon,
        eRarity.Rare => Rare,
        eRarity.Epic => Epic,
        eRarity.Legendary => Legendary,
        eRarity.Unique => Unique,
        _ => Common,
    };

    public Color GetPrimaryColour(eRarity rarity) => GetColour(rarity).Primary;

    public Color GetSecondaryColour(eRarity rarity) => GetColour(rarity).Secondary;
}
