/*
 * Passes settings between an owner and the sections in the list. The owner assigns the On...
 * handlers, creates the sections it wants, then sets their initial values and calls CheckScroller.
 * Order matters: a handler assigned after its section was created does not reach it, and a value
 * set before then is dropped.
 */
namespace Zolt.Game;

/// <summary>A scrolling list of sections. A section takes over the panel's events as they are when it is created.</summary>
public sealed partial class Panel_Settings : Panel
{
    /// <summary>
    /// Null until the matching CreateSection method runs. The setters below use ?. and so do
    /// nothing for a section that was left out. Creating a section twice adds a second one to the
    /// list, and the setters then reach only the newer.
    /// </summary>
    private Settings_Audio? m_SettingsAudio;
    private Settings_General? m_SettingsGeneral;
    private Settings_Account? m_SettingsAccount;
    private Settings_Debug? m_SettingsDebug;

    /// <summary>
    /// Handlers are handed on by value: adding to one of these later makes a new delegate here and
    /// leaves the section with the old one.
    /// </summary>
    public Action<float>? OnVolumeMaster { get; set; }
    public Action<float>? OnVolumeMusic { get; set; }
    public Action<float>? OnVolumeSFX { get; set; }

    public Action? OnHapticSet { get; set; }
    public Action? OnPushNotifSet { get; set; }
    public Action? OnLanguagePressed { get; set; }

    public Action? OnUserIdCopyToClipboardPressed { get; set; }
    public Action? OnUsernameCopyToClipboardPressed { get; set; }
    public Action? OnGooglePlayGamesLinkAccountPressed { get; set; }
    public Action? OnGooglePlayGamesUnlinkAccountPressed { get; set; }
    public Action? OnGameCenterLinkAccountPressed { get; set; }
    public Action? OnGameCenterUnlinkAccountPressed { get; set; }

    public Action? OnDiscordPressed { get; set; }
    public Action? OnTwitterPressed { get; set; }
    public Action? OnRedditPressed { get; set; }
    public Action? OnWebsitePressed { get; set; }
    public Action? OnSupportPressed { get; set; }
    public Action? OnPrivacyPolicyPressed { get; set; }
    public Action? OnCreditsPressed { get; set; }

    /// <summary>
    /// Assign the three volume handlers first. InitVolumeMaster, InitVolumeMusic and InitVolumeSfx
    /// work only after this call.
    /// </summary>
    public void CreateSectionAudio() => m_SettingsAudio = m_ContentTransform.Add(new Settings_Audio
    {
        OnVolumeMaster = OnVolumeMaster,
        OnVolumeMusic = OnVolumeMusic,
        OnVolumeSFX = OnVolumeSFX,
    });

    /// <summary>
    /// Has to come before initHapticToggle and initNotifToggle, which set the toggles created here.
    /// </summary>
    public void CreateSectionGeneral() => m_SettingsGeneral = m_ContentTransform.Add(new Settings_General
    {
        OnHapticSet = OnHapticSet,
        OnPushNotifSet = OnPushNotifSet,
        OnLanguagePressed = OnLanguagePressed,
    });

    /// <summary>
    /// The section's link and unlink handlers have shorter names than the panel's, so each pair has
    /// to be matched with care when one is added.
    /// </summary>
    public void CreateSectionAccount() => m_SettingsAccount = m_ContentTransform.Add(new Settings_Account
    {
        OnUserIdCopyToClipboardPressed = OnUserIdCopyToClipboardPressed,
        OnUsernameCopyToClipboardPressed = OnUsernameCopyToClipboardPressed,
        OnGooglePlayGamesLinkPressed = OnGooglePlayGamesLinkAccountPressed,
        OnGooglePlayGamesUnlinkPressed = OnGooglePlayGamesUnlinkAccountPressed,
        OnGameCenterLinkPressed = OnGameCenterLinkAccountPressed,
        OnGameCenterUnlinkPressed = OnGameCenterUnlinkAccountPressed,
    });

    /// <summary>
    /// No field keeps this section, as nothing on the panel changes it after it is created.
    /// </summary>
    public void CreateSectionLinks() => m_ContentTransform.Add(new Settings_Links
    {
        OnDiscordPressed = OnDiscordPressed,
        OnTwitterPressed = OnTwitterPressed,
        OnRedditPressed = OnRedditPressed,
        OnWebsitePressed = OnWebsitePressed,
        OnSupportPressed = OnSupportPressed,
        OnPrivacyPolicyPressed = OnPrivacyPolicyPressed,
        OnCreditsPressed = OnCreditsPressed,
    });

    /// <summary>
    /// Takes no handlers: its buttons bring their own actions through AddDebugButton.
    /// </summary>
    public void CreateSectionDebug() => m_SettingsDebug = m_ContentTransform.Add(new Settings_Debug());

    /// <summary>Lets the list scroll only when it does not fit.</summary>
    public void CheckScroller()
    {
        // Sections may have been added since the last layout, so the list is laid out again before
        // its height is read. Adding a section or a debug button does not call this method; the
        // caller does so after the last one.
        m_ContentTransform.RebuildLayout();
        // A list exactly as tall as the view does not scroll: 1500 in 1500 stays still, 1501
        // moves.
        m_SettingsScroll.ScrollEnabled = m_ContentTransform.Size.Y > m_SettingsScroll.Size.Y;
    }

    public void SetVersionText(string text) => m_VersionTxt.Text = text;

    public void SetServerVersionText(string text) => m_ServerVersionTxt.Text = text;

    /// <summary>
    /// Without the audio section the assignment is skipped.
    /// </summary>
    public void InitVolumeMaster(float volume) => m_SettingsAudio?.MasterSlider.Value = volume;

    public void InitVolumeMusic(float volume) => m_SettingsAudio?.MusicSlider.Value = volume;

    public void InitVolumeSfx(float volume) => m_SettingsAudio?.SfxSlider.Value = volume;

    /// <summary>
    /// Goes through Initialise to give the toggle its starting state.
    /// </summary>
    public void initHapticToggle(bool value) => m_SettingsGeneral?.HapticToggle.Initialise(value);

    public void initNotifToggle(bool value) => m_SettingsGeneral?.NotifToggle.Initialise(value);

    public void SetAccountInfoText(string userId, string username) => m_SettingsAccount?.SetAccountInfoText(userId, username);

    /// <summary>
    /// Only passes the three flags on; the account section decides what they show.
    /// </summary>
    public void SetGooglePlayGamesLinkAccountVisiblity(bool isAvailable, bool isLinked, bool isUnlinkingDisabled) =>
        m_SettingsAccount?.SetGooglePlayGamesLinkAccountVisible(isAvailable, isLinked, isUnlinkingDisabled);

    public void SetGameCenterLinkAccountVisiblity(bool isAvailable, bool isLinked, bool isUnlinkingDisabled) =>
        m_SettingsAccount?.SetGameCenterLinkAccountVisible(isAvailable, isLinked, isUnlinkingDisabled);

    /// <summary>
    /// Needs CreateSectionDebug first. Without that section the button is dropped silently, so
    /// callers need no check of their own.
    /// </summary>
    public void AddDebugButton(string name, Action action) => m_SettingsDebug?.AddDebugButton(name, action);

    // The window may be resized while the settings are open.
    protected override void OnSizeChanged() => CheckScroller();
}
