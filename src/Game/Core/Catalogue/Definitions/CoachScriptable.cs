/*
 * Holds the authored icons and text keys for one stat's coaches, and picks a coach's icon by
 * rarity.
 */
namespace Zolt.Game;

/// <summary>How the coaches of one stat are shown.</summary>
public sealed class CoachScriptable : BaseScriptable
{
    public required string Id { get; init; }

    public string KeySingluar { get; init; } = "";

    public string KeyMultiple { get; init; } = "";

    public Sprite? StatIcon { get; init; }

    public Sprite? CommonIcon { get; init; }

    public Sprite? RareIcon { get; init; }

    public Sprite? EpicIcon { get; init; }

    public Sprite? LegendaryIcon { get; init; }

    /// <summary>
    /// Heroic and Unique share the legendary icon, and a rarity not listed gets the common one. An
    /// icon left unset gives null.
    /// </summary>
    public Sprite? GetIcon(eRarity rarity) => rarity switch
    {
        eRarity.Rare => RareIcon,
        eRarity.Epic => EpicIcon,
        eRarity.Legendary or eRarity.Heroic or eRarity.Unique => LegendaryIcon,
        _ => CommonIcon,
    };
}
