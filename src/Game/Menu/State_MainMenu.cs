/*
 * Runs the hub's life: which screen it hosts, what its bars show and which services it listens to.
 * OnEnter binds the panel, subscribes, and picks the first screen from a deeplink or from
 * TakeFirstScreen. From then on screens change through ChangeScreen, which keeps m_CurrentScreen,
 * m_Shop, the bars and the inner state machine in step. OnTick polls what changes with the clock
 * alone. OnExit must undo each subscription made in OnEnter, since the services outlive the hub.
 */
namespace Zolt.Game;

/// <summary>
/// The hub between races. It hosts one of five screens between its bars, and the detours that open over that screen.
/// A race replaces it with a new one, so what must outlast a race is static.
/// </summary>
public sealed partial class State_MainMenu : State_UIWithStateMachine<Panel_MainMenu>, DeeplinkReceiver
{
    private const string DebugChannel = "state.mainmenu";
    private const int MenuMusic = 0;

    /// <summary>
    /// "play", "ladder" and "hijack" have no screen of their own and lead to Home.
    /// </summary>
    private static readonly List<string> s_LinkSteps = ["play", "ladder", "event", "shop", "edit", "gear", "hijack", "main_menu"];

    private readonly BadgeWave m_BadgeWave = new();
    /// <summary>
    /// The section for a shop that opens before any press has chosen one, as by a deeplink.
    /// </summary>
    private string m_ShopSectionDirect = "Special Offers";
    /// <summary>
    /// Set only while the shop is the hosted screen, so that a currency press can scroll it.
    /// </summary>
    private State_Shop? m_Shop;
    /// <summary>
    /// Starts as None, so the first ChangeScreen in OnEnter is not taken for a repeat.
    /// </summary>
    private eCurrentScreen m_CurrentScreen;

    /// <summary>
    /// Static state outlasts the hub, so a new static field of this kind has to join this reset.
    /// </summary>
    static State_MainMenu() => ProcessState.OnReset(() =>
        (s_ShowRateAppPop, s_LinkBackToStart, s_From, s_PendingPurchaseRewards, s_DeliveredPurchases) = (0, false, "", null, null));

    /// <summary>
    /// The numbers follow the order of the tabs: TabOf and OnNotificationUpdate convert by 1, so
    /// Home (3) is tab 2. Renumbering would highlight and badge the wrong tabs.
    /// </summary>
    public enum eCurrentScreen
    {
        None = 0,
        Shop = 1,
        Customise = 2,
        Home = 3,
        Gear = 4,
        Event = 5,
    }

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    /// <summary>With None, the hosted screen stays, but its tab will make it anew.</summary>
    public void ChangeScreen(eCurrentScreen nextScreen)
    {
        // Asking for the current screen leaves all as it is, including detours over it.
        if (nextScreen == m_CurrentScreen)
        {
            return;
        }

        m_Panel.ShowBars(true);
        m_Panel.ShowSpecificCurrencies(true, true, true);
        m_Shop = null;
        m_CurrentScreen = nextScreen;
        if (nextScreen != eCurrentScreen.None)
        {
            // Detours go with the screen that they were opened over, and so do their buttons.
            PopAll();
            ShowCustomButtons(null);
            m_Panel.ChangeHighlight(TabOf(nextScreen));
            Push(CreateScreen(nextScreen), IStateMachine.ePushType.Pop);
        }
    }

    public bool HandleDeeplink()
    {
        var step = GameServices.Deeplinking.GetNextStepIfValid(s_LinkSteps);
        if (step?.Path == "main_menu")
        {
            // "main_menu" only names the hub, so the step after it decides: "main_menu" then
            // "shop" opens the shop. Alone it yields false, and OnEnter picks the screen.
            step = GameServices.Deeplinking.GetNextStepIfValid(s_LinkSteps);
        }

        if (step == null)
        {
            return false;
        }

        ChangeScreen(step.Path switch
        {
            "event" => eCurrentScreen.Event,
            "shop" => eCurrentScreen.Shop,
            "edit" => eCurrentScreen.Customise,
            "gear" => eCurrentScreen.Gear,
            _ => eCurrentScreen.Home,
        });
        if (step.Path == "play")
        {
            // Comes after ChangeScreen, whose PopAll would otherwise take gear selection away
            // again.
            GoToRace();
        }

        return true;
    }

    /// <summary>Puts these buttons in place of the tab bar. Without any, the tab bar comes back.</summary>
    public void ShowCustomButtons(List<BottomButtonBar.ButtonData>? buttons)
    {
        if (buttons is { Count: > 0 })
        {
            m_Panel.SpawnButtons(buttons);
            m_Panel.ShowButtonBar(true);
        }
        else
        {
            m_Panel.ClearButtons();
            m_Panel.ShowTabBar(true);
        }

        m_Panel.ShowBars(true);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        GameServices.ToastManager.DisplayToast(true);
        GameServices.RenderSettingsManager.RevertToDefault();
        BindPanel();
        m_StateMachine?.OnStateTransitioned += OnDetourChanged;
        // Called once by hand, as the panel needs values before the first change is reported.
        OnPlayerDataChanged();
        GameServices.GameBackend.OnPlayerDataChanged += OnPlayerDataChanged;
        StartResumingPurchases();
        GameServiceRegistry.Get<MusicManager>().ChangeMusic(MenuMusic);

        if (!HandleDeeplink())
        {
            ChangeScreen(TakeFirstScreen());
        }

        // Needs the first screen in place: the purchase and rating prompts show only while
        // m_CurrentScreen is Home.
        ShowEntryOverlay();
        // Scheduling may ask the player for permission, so it waits for this flag unless
        // notifications are already active.
        if (Mainline.Character.Flags.HasFlag("FTUE", "Second_Coach") || GameServices.Notifications.IsActive)
        {
            ScheduleLocalNotifications().Forget();
        }

        // Subscribed before the check, so that an update it raises is heard.
        GameServices.PipTracker.OnNotificationUpdate += OnNotificationUpdate;
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.all);
        m_Panel.LockButton(TabOf(eCurrentScreen.Gear), IsUnlocked(eCurrentScreen.Gear));
        m_Panel.LockButton(TabOf(eCurrentScreen.Event), IsUnlocked(eCurrentScreen.Event));
    }

    protected override void OnSuspend()
    {
        base.OnSuspend();
        GameServices.ToastManager.DisplayToast(false);
        // Stops the retry loop, not an attempt already under way. The data and badge subscriptions
        // stay, so the bars keep up while suspended.
        m_PendingPurchaseRoutine?.Stop();
    }

    protected override void OnResume()
    {
        base.OnResume();
        GameServices.ToastManager.DisplayToast(true);
        StartResumingPurchases();
    }

    protected override void OnExit()
    {
        // Unhooked first: the detours that leave with the hub end nothing.
        m_StateMachine?.OnStateTransitioned -= OnDetourChanged;
        base.OnExit();
        GameServices.ToastManager.DisplayToast(false);
        GameServices.PipTracker.OnNotificationUpdate -= OnNotificationUpdate;
        GameServices.GameBackend.OnPlayerDataChanged -= OnPlayerDataChanged;
        m_PendingPurchaseRoutine?.Stop();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        var untilRefill = Player.EnergyRegenTimeRemainingUntilNext;
        // No time remaining to report means an empty timer text.
        m_Panel.SetEnergyTimer(untilRefill is { } time ? TimeHelpers.CountdownTimeToString(time, "") : "");

        // Energy refills by the clock, without a word from the backend.
        if (Player.EnergyValue != m_ShownEnergy)
        {
            OnPlayerDataChanged();
        }

        // Yields a tab only when one is due to animate.
        if (m_BadgeWave.Tick(deltaTime) is { } tab)
        {
            m_Panel.AnimateNotification(tab);
        }
    }

    /// <summary>
    /// None never gets here, as ChangeScreen leaves it out, so the last case stands for Home.
    /// </summary>
    private State CreateScreen(eCurrentScreen screen) => screen switch
    {
        eCurrentScreen.Shop => m_Shop = new State_Shop(m_ShopSectionDirect),
        eCurrentScreen.Customise => new State_Customisation(ShowCustomButtons),
        eCurrentScreen.Gear => new State_GearUpgrade(),
        eCurrentScreen.Event => new State_Events(OnEventCupPressed),
        _ => new State_Frontend(OnLadderPressed, OnOfferPressed, OnPlayPressed),
    };
}
