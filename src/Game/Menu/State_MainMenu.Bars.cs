/*
 * Handles taps on the hub's bars and opens the settings and ladder detours. BindPanel hands the
 * handlers to the panel; tab taps then meet in OnTabPressed, which changes the screen or explains
 * the lock, and currency taps meet in OnCurrencyPressed, which leads to a shop section. The shop
 * is given m_ShopSectionDirect when it is created, so a handler must set it before calling
 * ChangeScreen. Detours are pushed over the hosted screen and change the bars, so whatever ends
 * one must also put back the bars that fit the state beneath.
 */
using static Zolt.Game.BottomButtonBar;

namespace Zolt.Game;

// The tabs, the currencies, and the detours that they and Home lead to.
public partial class State_MainMenu
{
    private const float BarButtonWidth = 320;
    private const float LockTooltipOffset = 64;

    /// <summary>
    /// The energy last sent to the panel. OnTick compares it with the player's to notice a refill.
    /// </summary>
    private int m_ShownEnergy;

    public void OnShopPressed()
    {
        m_ShopSectionDirect = "none";
        OnTabPressed("shop", eCurrentScreen.Shop);
    }

    public void OnCustomisePressed() => OnTabPressed("edit", eCurrentScreen.Customise);

    public void OnHomePressed() => OnTabPressed("home", eCurrentScreen.Home);

    public void OnGearPressed() => OnTabPressed("gear", eCurrentScreen.Gear);

    public void OnEventPressed() => OnTabPressed("event", eCurrentScreen.Event);

    public void OnTicketsPressed() => OnCurrencyPressed("energy", "energy");

    public void OnCoinsPressed() => OnCurrencyPressed("coin", "coin");

    public void OnCrystalsPressed() => OnCurrencyPressed("crystal", "iap");

    public void OnOfferPressed()
    {
        m_ShopSectionDirect = "deal";
        ChangeScreen(eCurrentScreen.Shop);
    }

    public void OnLadderPressed()
    {
        m_Panel.ShowBars(false);
        var progress = Mainline.ProgressOn(Mainline.LadderId);
        GameServices.Analytics.CustomEvent("button_ladder", "points", progress.CurrentVictoryPoints);
        var map = new State_Ladder(
            Mainline.Ladder, progress.CurrentVictoryPoints, progress.HighestVictoryPoints, OnLadderBackPressed);
        Push(map, IStateMachine.ePushType.Suspend);
    }

    public void OnSettingsPressed()
    {
        // None makes m_CurrentScreen match no tab, so that a later press on any of them, even that
        // of the screen underneath, gets past the early return in ChangeScreen.
        ChangeScreen(eCurrentScreen.None);
        Push(new State_Settings(), IStateMachine.ePushType.Suspend);
        ShowBarButton("Save", "icon_tick", ButtonBackgrounds.eType.Green, OnSettingsSavePressed);
        // Comes after ShowBarButton, because that ends in ShowBars(true).
        m_Panel.ShowCurrencyBar(false);
    }

    /// <summary>
    /// Tabs count from 0 and screens from 1: Shop (1) is tab 0, Event (5) is tab 4. None would give
    /// -1, so it must not be passed.
    /// </summary>
    private static int TabOf(eCurrentScreen screen) => (int)screen - 1;

    private static string? FeatureOf(eCurrentScreen screen) => screen switch
    {
        eCurrentScreen.Gear => Mainline.GearFeature,
        eCurrentScreen.Event => Mainline.EventsFeature,
        _ => null,
    };

    /// <summary>
    /// A screen without a feature counts as unlocked.
    /// </summary>
    private static bool IsUnlocked(eCurrentScreen screen) => FeatureOf(screen) is not { } feature || Mainline.HasFeature(feature);

    private void BindPanel()
    {
        // Assigned, not added, so binding again replaces a handler instead of doubling it.
        m_Panel.OnShopPressed = OnShopPressed;
        m_Panel.OnCustomisePressed = OnCustomisePressed;
        m_Panel.OnHomePressed = OnHomePressed;
        m_Panel.OnGearPressed = OnGearPressed;
        m_Panel.OnEventPressed = OnEventPressed;
        m_Panel.OnTicketsPressed = OnTicketsPressed;
        m_Panel.OnCoinsPressed = OnCoinsPressed;
        m_Panel.OnCrystalsPressed = OnCrystalsPressed;
        m_Panel.OnSettingsPressed = OnSettingsPressed;
    }

    private void OnPlayerDataChanged()
    {
        m_ShownEnergy = Player.EnergyValue;
        m_Panel.SetCurrency(m_ShownEnergy, Player.EnergyRegenLimit, Player.CoinValue, Player.GemValue);
    }

    private void OnNotificationUpdate()
    {
        foreach (var (section, badge) in GameServices.PipTracker.NotifStates)
        {
            // The section's number is the tab index, and adding 1 undoes TabOf. A locked tab gets
            // its badge as inactive.
            var tab = (int)section;
            m_Panel.SetNotification(tab, badge.active && IsUnlocked((eCurrentScreen)(tab + 1)), badge.text, badge.color, badge.size);
        }
    }

    private void OnTabPressed(string id, eCurrentScreen screen)
    {
        // Logged before the lock is checked, so presses on locked tabs count too.
        GameServices.Analytics.CustomEvent("button_mainmenu_nav", "id", id);
        if (IsUnlocked(screen))
        {
            ChangeScreen(screen);
            return;
        }

        var reason = GameBooter.Instance.Meta.GetData(FeatureOf(screen))?.UnlockReason ?? "";
        var position = m_Panel.TabBar.GetButtonPosition(TabOf(screen));
        GameServices.TooltipSpawner.SpawnTooltip(reason, position, TooltipSpawner.eDirection.Above, LockTooltipOffset);
    }

    private void OnCurrencyPressed(string id, string shopSection)
    {
        GameServices.Analytics.CustomEvent("button_currency_topbar", "id", id);
        m_ShopSectionDirect = shopSection;
        ShowCustomButtons(null);
        if (m_CurrentScreen == eCurrentScreen.Shop)
        {
            // ChangeScreen would return at once here and ignore the new section, so the open shop
            // is scrolled instead.
            m_Shop?.ScrollShop(shopSection);
        }
        else
        {
            ChangeScreen(eCurrentScreen.Shop);
        }
    }

    private void OnLadderBackPressed()
    {
        Pop(nameof(State_Ladder));
        m_Panel.ShowBars(true);
    }

    private void OnSettingsSavePressed()
    {
        var audio = GameServiceRegistry.Get<AudioManager>();
        Preferences.SetFloat(AudioManager.MasterPreference, audio.MasterVol);
        Preferences.SetFloat(AudioManager.MusicPreference, audio.MusicVol);
        Preferences.SetFloat(AudioManager.SfxPreference, audio.SFXVol);
        Pop(nameof(State_Settings));
        ShowBarsAfterSettings();
    }

    // The sandbox takes the settings screen's place, so its Back ends the detour that Save would have ended.
    private void OnDetourChanged(State state)
    {
        // A transition also reports states that arrive; one that the machine no longer contains
        // has left.
        if (state is State_UISandbox && !Contains(state))
        {
            ShowBarsAfterSettings();
        }
    }

    private void ShowBarsAfterSettings()
    {
        // Settings can be opened over any state, so the bars follow from what is on top after the
        // pop. State_GearUpgrade occurs twice: as the Gear tab's own screen it is alone (count 1)
        // and gets the tab bar, while over gear selection the count is above 1 and it needs its
        // Back button.
        if (CurrentState is State_GearSelection)
        {
            ShowGearSelectionBars();
        }
        else if (CurrentState is State_GearUpgrade && GetStateCount() > 1)
        {
            ShowGearUpgradeBars();
        }
        else
        {
            ShowCustomButtons(null);
        }
    }

    private void ShowBarButton(string text, string icon, ButtonBackgrounds.eType background, Action onPressed) =>
        ShowCustomButtons([new(BottomButtonBar.ButtonData.eType.IconAndText, BarButtonWidth, background, icon, text, onPressed)]);
}
