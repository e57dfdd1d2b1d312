/*
 * Shows two grids of link buttons, community pages in the first and the remaining pages in the
 * second. The card opens nothing itself: each press goes to its own callback, and a callback left
 * unset makes the press do nothing.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The game's community, its pages on the web and its credits.</summary>
public sealed class Settings_Links : SettingsSection
{
    public Settings_Links() => Fill("Links", Tone.Purple,
        Grid(3, ButtonHeight, Gap.S,
            Link("Discord", Tone.Purple, () => OnDiscordPressed?.Invoke(), "icon_chat"),
            Link("Twitter", Tone.Blue, () => OnTwitterPressed?.Invoke(), "icon_bird"),
            Link("Reddit", Tone.Orange, () => OnRedditPressed?.Invoke(), "icon_forum")),
        Grid(2, ButtonHeight, Gap.S,
            Link("Website", Tone.Blue, () => OnWebsitePressed?.Invoke(), "icon_globe"),
            Link("Support", Tone.Blue, () => OnSupportPressed?.Invoke(), "icon_question"),
            Link("Privacy Policy", Tone.Blue, () => OnPrivacyPolicyPressed?.Invoke(), "icon_lock"),
            Link("Credits", Tone.Blue, () => OnCreditsPressed?.Invoke(), "icon_star")));

    public Action? OnDiscordPressed { get; init; }
    public Action? OnTwitterPressed { get; init; }
    public Action? OnRedditPressed { get; init; }
    public Action? OnWebsitePressed { get; init; }
    public Action? OnSupportPressed { get; init; }
    public Action? OnPrivacyPolicyPressed { get; init; }
    public Action? OnCreditsPressed { get; init; }

    /// <summary>
    /// Every link button is made here, so they share one height and get their action in the same
    /// way. The callers pass a lambda rather than the property's value, because the init properties
    /// are not yet set when the constructor calls this method.
    /// </summary>
    private static KitButton Link(string caption, Tone tone, Action onPressed, string? icon = null)
    {
        var button = SmallButton(caption, tone, icon);
        button.AddAction(onPressed);
        return button;
    }
}
