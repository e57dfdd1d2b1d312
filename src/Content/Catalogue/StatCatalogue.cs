/*
 * Builds the stats, and derives one coach from each, so a new stat brings its coach with it.
 */
namespace Zolt.Content;

/// <summary>The four stats, and the coaches that train them.</summary>
internal static class StatCatalogue
{
    public static StatScriptable[] CreateStats() =>
    [
        Stat("run", "Run", CatalogueColours.Green),
        Stat("climb", "Climb", CatalogueColours.Orange),
        Stat("fly", "Fly", CatalogueColours.Blue),
        Stat("smash", "Smash", CatalogueColours.Red),
    ];

    /// <summary>
    /// Calls CreateStats again, so the coaches are made from their own set of stat objects, not
    /// from those that another caller holds.
    /// </summary>
    public static CoachScriptable[] CreateCoaches() => [.. CreateStats().Select(Coach)];

    private static StatScriptable Stat(string id, string name, ColourPair colours) => new()
    {
        Id = id,
        Key = name,
        Icon = Art.Get($"icon_stat_{id}"),
        Colours = colours,
    };

    /// <summary>
    /// The stat's id picks the art and its name makes the title: climb gives Climb Coach, with
    /// pictures from coach_climb_common to coach_climb_legendary. Each stat therefore needs four.
    /// </summary>
    private static CoachScriptable Coach(StatScriptable stat) => new()
    {
        Id = stat.Id,
        KeySingluar = $"{stat.Key} Coach",
        KeyMultiple = $"{stat.Key} Coaches",
        StatIcon = stat.Icon,
        CommonIcon = Art.Get($"coach_{stat.Id}_common"),
        RareIcon = Art.Get($"coach_{stat.Id}_rare"),
        EpicIcon = Art.Get($"coach_{stat.Id}_epic"),
        LegendaryIcon = Art.Get($"coach_{stat.Id}_legendary"),
    };
}
