/*
 * Builds the account card: two texts with copy buttons, then one row for each linkable platform.
 * Presses leave through the callback properties, which the card's creator sets in an object
 * initializer. Data comes in through SetAccountInfoText and the two visibility setters, which pass
 * their flags on to the matching PlatformRow. The card makes no decision about the account itself;
 * it only turns those flags into visible buttons.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Who is signed in, and the platform accounts that can be linked to them.</summary>
public sealed class Settings_Account : SettingsSection
{
    private readonly PexoText m_UserIdText = Caption();
    private readonly PexoText m_UsernameText = Caption();
    private readonly PlatformRow m_GooglePlayGames;
    private readonly PlatformRow m_GameCenter;

    /// <summary>
    /// The lambdas look up the callback properties at the moment of a press. Init properties are
    /// assigned after this constructor has run, so handing over their values here would pass null.
    /// </summary>
    public Settings_Account() => Fill("Account", Tone.Blue,
        Copyable(m_UserIdText, "Copy User ID", () => OnUserIdCopyToClipboardPressed?.Invoke()),
        Copyable(m_UsernameText, "Copy Username", () => OnUsernameCopyToClipboardPressed?.Invoke()),
        m_GooglePlayGames = new PlatformRow(
            "Google Play Games", () => OnGooglePlayGamesLinkPressed?.Invoke(), () => OnGooglePlayGamesUnlinkPressed?.Invoke()),
        m_GameCenter = new PlatformRow("Game Center", () => OnGameCenterLinkPressed?.Invoke(), () => OnGameCenterUnlinkPressed?.Invoke()));

    public Action? OnUserIdCopyToClipboardPressed { get; init; }
    public Action? OnUsernameCopyToClipboardPressed { get; init; }
    public Action? OnGooglePlayGamesLinkPressed { get; init; }
    public Action? OnGooglePlayGamesUnlinkPressed { get; init; }
    public Action? OnGameCenterLinkPressed { get; init; }
    public Action? OnGameCenterUnlinkPressed { get; init; }

    public void SetAccountInfoText(string userId, string username) =>
        (m_UserIdText.Text, m_UsernameText.Text) = ($"User ID:{userId}", $"Username:{username}");

    public void SetGooglePlayGamesLinkAccountVisible(bool isAvailable, bool isLinked, bool isUnlinkingDisabled) =>
        m_GooglePlayGames.Show(isAvailable, isLinked, isUnlinkingDisabled);

    public void SetGameCenterLinkAccountVisible(bool isAvailable, bool isLinked, bool isUnlinkingDisabled) =>
        m_GameCenter.Show(isAvailable, isLinked, isUnlinkingDisabled);

    private static LineLayout Copyable(PexoText text, string name, Action onCopy)
    {
        var button = IconButton("icon_copy", Tone.Blue, 92).Named(name);
        button.AddAction(onCopy);
        return Row(Gap.S, Well(text).Grow(), button);
    }

    private sealed class PlatformRow : Widget
    {
        private const float ButtonWidth = 270;

        private readonly PexoButton m_LinkButton = SmallButton("Link", Tone.Green, "icon_link").Width(ButtonWidth);
        private readonly PexoButton m_UnlinkButton = SmallButton("Unlink", Tone.Red).Width(ButtonWidth);
        /// <summary>
        /// All three buttons share one width, so swapping them leaves the row's layout as it was.
        /// </summary>
        private readonly PexoButton m_UnlinkLockedButton = SmallButton("Unlink", Tone.Grey, "icon_lock").Width(ButtonWidth);

        public PlatformRow(string platform, Action onLink, Action onUnlink)
        {
            Add(Setting("icon_trophy", Caption(platform).Grow(), m_LinkButton, m_UnlinkButton, m_UnlinkLockedButton));
            m_LinkButton.AddAction(onLink);
            m_UnlinkButton.AddAction(onUnlink);
            // Takes no action, since it only shows that the account is linked but may not be
            // unlinked now.
            m_UnlinkLockedButton.Named("Unlink Locked").Interactable = false;
        }

        /// <summary>
        /// Leaves exactly one of the three buttons active. A linked platform with unlinking
        /// disabled (true, true, true) gets the locked button; an unlinked one (true, false, true)
        /// gets Link, because the lock counts only once a link exists. When isAvailable is false
        /// the whole row is inactive, whatever its buttons say.
        /// </summary>
        public void Show(bool isAvailable, bool isLinked, bool isUnlinkingDisabled)
        {
            Active = isAvailable;
            m_LinkButton.Active = !isLinked;
            m_UnlinkButton.Active = isLinked && !isUnlinkingDisabled;
            m_UnlinkLockedButton.Active = isLinked && isUnlinkingDisabled;
        }
    }
}
