/*
 * Lists what can be unlocked, with an icon, a background and, for features, a hint on how to get
 * there. Features are written out by hand, while gear and events are found by the names of their
 * art, so a new picture with the right prefix adds an entry by itself.
 */
namespace Zolt.Content;

/// <summary>Everything that a flag reward can unlock: the features, each piece of gear and each event.</summary>
internal static class UnlockCatalogue
{
    private const string BackgroundSuffix = "_background";

    public static MetaScriptable Create() => new()
    {
        Data =
        [
            Feature("unlock_training", "Keep racing in Bootcamp I to unlock Training!"),
            Feature("can_upgrade_gear", "Keep racing in Bootcamp I to unlock Gear Upgrades!"),
            Feature("can_do_daily_rewards", "Reach Bootcamp II to unlock Daily Rewards!"),
            Feature("can_do_events", "Race through Bootcamp II to unlock Events!"),
            .. IdsDrawnAs("gear_").Select(id => Unlock(id, $"gear_{id}", "flag_can_upgrade_gear")),
            .. IdsDrawnAs("event_").Select(id => Unlock(id, $"event_{id}", "flag_can_do_events")),
        ],
    };

    /// <summary>
    /// A feature has a background of its own: can_do_events takes flag_can_do_events and
    /// flag_can_do_events_background. Gear and events borrow that of the feature they belong to.
    /// </summary>
    private static FlagMetaData Feature(string id, string reason) => Unlock(id, $"flag_{id}", $"flag_{id}", reason);

    private static FlagMetaData Unlock(string id, string icon, string backgroundOf, string reason = "") => new()
    {
        Id = id,
        Icon = Art.Get(icon),
        Background = Art.Get(backgroundOf + BackgroundSuffix),
        UnlockReason = reason,
    };

    /// <summary>
    /// Strips the prefix, so a picture named gear_x gives the id x. Backgrounds are left out, or
    /// they would be listed as things to unlock.
    /// </summary>
    private static IEnumerable<string> IdsDrawnAs(string prefix) => Art.Names
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .Where(name => !name.EndsWith(BackgroundSuffix, StringComparison.Ordinal))
        .Select(name => name[prefix.Length..]);
}
