/*
 * Controls the bars around the menu screens and passes presses on to callbacks set by the owner.
 * Initialise selects the home tab and ties tabs and buttons to the OnBtn methods. Balances arrive
 * through SetCurrency, which shortens coins and gems with AbreviateNumbers. Tabs and the button
 * bar exclude each other, so showing one hides the other, while ShowBars switches the whole bottom
 * group together with the currencies.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>The bars of the hub: currencies above, and below either the tabs or a screen's own buttons.</summary>
public sealed partial class Panel_MainMenu : Panel
{
    /// <summary>From the largest down. Half of the last digit shown is taken off, so that a balance is never rounded up.</summary>
    private static readonly (int From, int Less, string Format)[] s_Abbreviations =
    [
        (1_000_000_000, 5_000_000, "{0:#,,,.##}B"),
        (100_000_000, 500_000, "{0:#,,.}M"),
        (10_000_000, 50_000, "{0:#,,.#}M"),
        (1_000_000, 5_000, "{0:#,,.##}M"),
        (100_000, 500, "{0:#,.}K"),
        (10_000, 50, "{0:#,.#}K"),
        (1_000, 5, "{0:#,.##}K"),
    ];

    public override int Order => -5;
    public MainMenuTabBar TabBar => m_TabBar;

    public Action? OnShopPressed { get; set; }
    public Action? OnCustomisePressed { get; set; }
    public Action? OnHomePressed { get; set; }
    public Action? OnGearPressed { get; set; }
    public Action? OnEventPressed { get; set; }
    public Action? OnTicketsPressed { get; set; }
    public Action? OnCoinsPressed { get; set; }
    public Action? OnCrystalsPressed { get; set; }
    public Action? OnNotifCheck { get; set; }
    public Action? OnSettingsPressed { get; set; }

    /// <summary>Three digits at most, in the player's number format: 999, 1.23K, 45.6M.</summary>
    public static string AbreviateNumbers(int num) =>
        Array.Find(s_Abbreviations, range => num >= range.From) is (_, var less, { } format)
            ? string.Format(CultureInfo.CurrentCulture, format, num - less)
            : num.ToString(CultureInfo.CurrentCulture);

    public override void Initialise()
    {
        base.Initialise();
        m_TxtBuildVersion.Text =
            $"Version: {BuildInformation.BundleVersion}\nRevision: #{BuildInformation.BuildManifest.scmCommitId}";
        // Index 2 is the home tab, the same number that OnBtnHome is registered under below.
        m_TabBar.Initialise(startIndex: 2);
        // The numbers follow the order in which the constructor lists the tabs. Reordering the
        // tabs without changing these would send presses to the wrong screen.
        m_TabBar.RegisterAction(0, OnBtnShop);
        m_TabBar.RegisterAction(1, OnBtnCustomise);
        m_TabBar.RegisterAction(2, OnBtnHome);
        m_TabBar.RegisterAction(3, OnBtnGear);
        m_TabBar.RegisterAction(4, OnBtnEvents);
        // Tickets and crystals are the names in the callbacks for what the widgets call energy and
        // gems.
        m_Energy.AddAction(OnBtnTickets);
        m_Coins.AddAction(OnBtnCoins);
        m_Gems.AddAction(OnBtnCrystals);
        m_BtnSettings.AddAction(OnBtnSettings);
    }

    /// <summary>
    /// The callback is looked up at the press, so it may be assigned after Initialise, and a press
    /// without one does nothing.
    /// </summary>
    public void OnBtnShop() => OnShopPressed?.Invoke();

    public void OnBtnCustomise() => OnCustomisePressed?.Invoke();

    public void OnBtnHome() => OnHomePressed?.Invoke();

    public void OnBtnGear() => OnGearPressed?.Invoke();

    public void OnBtnEvents() => OnEventPressed?.Invoke();

    public void OnBtnTickets() => OnTicketsPressed?.Invoke();

    public void OnBtnCoins() => OnCoinsPressed?.Invoke();

    public void OnBtnCrystals() => OnCrystalsPressed?.Invoke();

    public void OnBtnSettings() => OnSettingsPressed?.Invoke();

    public void SetCurrency(int ticketMin, int ticketMax, int coins, int gems)
    {
        // Shown in full as "3/10" and in the invariant culture, while the balances below are
        // shortened in the player's own number format.
        m_Energy.SetText(FormattableString.Invariant($"{ticketMin}/{ticketMax}"));
        // The first range reached wins. 1,239 loses 5 and is shown as 1.23K, where plain rounding
        // would give 1.24K; 999,999 loses 500 and gives 999K rather than 1000K. Amounts under
        // 1,000, negative ones included, match no range and are written whole.
        m_Coins.SetText(AbreviateNumbers(coins));
        m_Gems.SetText(AbreviateNumbers(gems));
    }

    /// <summary>
    /// An empty text hides the whole pill, not just its label.
    /// </summary>
    public void SetEnergyTimer(string text) => (m_TxtEnergyTimer.Text, m_EnergyTimer.Active) = (text, text.Length > 0);

    public void ChangeHighlight(int index) => m_TabBar.ActivateIndex(index);

    /// <summary>
    /// Despite the method's name, true means unlocked.
    /// </summary>
    public void LockButton(int index, bool unlocked) => m_TabBar.SetLockState(index, unlocked);

    public void ShowBars(bool show)
    {
        // With show false this switches the build version on, but its label lies within the bottom
        // bars, which the next line hides.
        ShowCurrencyBar(show);
        m_BottomBars.Active = show;
    }

    /// <summary>The build is named only over the settings, the one screen with a bottom bar and no currencies.</summary>
    public void ShowCurrencyBar(bool show) => (m_Currencies.Active, m_TxtBuildVersion.Active) = (show, !show);

    /// <summary>
    /// Works on the single buttons, apart from ShowCurrencyBar, which switches the row that holds
    /// them.
    /// </summary>
    public void ShowSpecificCurrencies(bool energy, bool coins, bool gems) =>
        (m_Energy.Active, m_Coins.Active, m_Gems.Active) = (energy, coins, gems);

    /// <summary>Hides the button bar either way.</summary>
    public void ShowTabBar(bool state) => (m_TabBar.Active, m_ButtonBar.Active) = (state, false);

    /// <summary>Hides the tab bar either way.</summary>
    public void ShowButtonBar(bool state) => (m_TabBar.Active, m_ButtonBar.Active) = (false, state);

    public void SpawnButtons(List<BottomButtonBar.ButtonData> buttons) => m_ButtonBar.SpawnButtons(buttons);

    public void ClearButtons() => m_ButtonBar.Clear();

    /// <summary>
    /// The index is a tab position, the same number as a PipTracker.ESection value other than all.
    /// </summary>
    public void SetNotification(int index, bool show, string? text, Color? colour, int width) =>
        m_TabBar.SetNotification(index, show, text, colour, width);

    public void AnimateNotification(int index) => m_TabBar.AnimateNotification(index);
}
