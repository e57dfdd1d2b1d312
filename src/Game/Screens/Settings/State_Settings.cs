/*
 * Runs the settings screen: it binds the panel's callbacks to audio, preferences, links and the
 * account, creates the sections, then loads the current values into them. After that, control
 * comes from the panel, as each press or slider change calls one of the bound handlers. The
 * account and debug parts of this class supply BindAccount, CheckSignIn and CreateDebugSection,
 * and share m_Panel, Backend, Open and Inform with this one.
 */
namespace Zolt.Game;

/// <summary>
/// The settings. Volumes take effect at once and are stored by the main menu's Save button;
/// everything else is stored as it changes.
/// </summary>
public sealed partial class State_Settings : State_UI<Panel_Settings>
{
    private readonly AudioManager m_AudioManager = GameServiceRegistry.Get<AudioManager>();

    public State_Settings()
    {
        m_Panel.SetVersionText($"Version: {BuildInformation.BundleVersion}");
        m_Panel.SetServerVersionText("Server: 0.1");
        // Binding comes before the sections are created, because a section's callbacks are
        // init-only and cannot be replaced afterwards.
        BindPreferences();
        BindAccount();
        BindLinks();

        m_Panel.CreateSectionAudio();
        m_Panel.CreateSectionGeneral();
        m_Panel.CreateSectionAccount();
        m_Panel.CreateSectionLinks();
        // Read once, so a change of the flag shows only when the settings are opened again.
        if (Backend.PlayerData().DeveloperFlag)
        {
            CreateDebugSection();
        }

        // Needs the sections to exist, since it sets their sliders, toggles and account rows.
        LoadData();
        m_Panel.CheckScroller();
    }

    private static IGameBackend Backend => GameServices.GameBackend;

    private void BindPreferences()
    {
        m_Panel.OnVolumeMaster = volume => m_AudioManager.UpdateVolume(AudioManager.eGroup.Master, volume);
        m_Panel.OnVolumeMusic = volume => m_AudioManager.UpdateVolume(AudioManager.eGroup.Music, volume);
        m_Panel.OnVolumeSFX = volume => m_AudioManager.UpdateVolume(AudioManager.eGroup.Sfx, volume);
        // The callback brings no value, so the new setting is the opposite of the stored one:
        // stored true becomes false. The toggle must therefore start out equal to the preference,
        // which LoadData sees to.
        m_Panel.OnHapticSet = () => UserPreferences.General.SetHapticEnabled(!UserPreferences.General.HapticEnabled);
        m_Panel.OnPushNotifSet = () =>
        {
            // Stored before FollowPreference, which is passed no value and so depends on the
            // preference being up to date.
            UserPreferences.General.SetPushNotifEnabled(!UserPreferences.General.PushNotifEnabled);
            GameServices.Notifications.FollowPreference();
        };
        m_Panel.OnLanguagePressed = () => Open(new State_LanguagePopUp());
    }

    private void BindLinks()
    {
        var links = ProductLinks.Current;
        // Discord and Support share one handler and open the same chat link.
        m_Panel.OnDiscordPressed = m_Panel.OnSupportPressed = () => Browser.Open(links.Chat);
        m_Panel.OnTwitterPressed = () => Browser.Open(links.Social);
        m_Panel.OnRedditPressed = () => Browser.Open(links.Forum);
        m_Panel.OnWebsitePressed = () => Browser.Open(links.WebSite);
        m_Panel.OnPrivacyPolicyPressed = () => Browser.Open(links.PrivacyPolicy);
        m_Panel.OnCreditsPressed = () => Inform("Credits", "Made by everyone over at Tolvenak");
    }

    private void LoadData()
    {
        m_Panel.InitVolumeMaster(m_AudioManager.MasterVol);
        m_Panel.InitVolumeMusic(m_AudioManager.MusicVol);
        m_Panel.InitVolumeSfx(m_AudioManager.SFXVol);
        m_Panel.initHapticToggle(UserPreferences.General.HapticEnabled);
        m_Panel.initNotifToggle(UserPreferences.General.PushNotifEnabled);
        CheckSignIn();
    }

    private void Open(State popUp) => StateMachine.Push(popUp, IStateMachine.ePushType.Pause);

    private void Inform(string title, string body) => Open(PopUpFactory.Info(title, body, showClose: true));
}
