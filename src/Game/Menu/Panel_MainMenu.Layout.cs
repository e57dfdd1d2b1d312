/*
 * Builds the widgets of the main menu's bars: currencies and settings at the top, and a bottom
 * group shared by the tabs and the button bar. The energy timer, button bar and build version
 * start hidden until the panel's methods show them.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_MainMenu
{
    /// <summary>
    /// Height of the group that holds both bottom bars, which take turns in the same place.
    /// </summary>
    private const float BarHeight = 184;

    private readonly CurrencyButton m_Energy = new("Energy", "icon_energy");
    private readonly CurrencyButton m_Coins = new("Coins", "icon_coin");
    private readonly CurrencyButton m_Gems = new("Gems", "icon_gem");
    private readonly PexoButton m_BtnSettings = IconButton("icon_menu", Tone.Blue, 104).Named("Settings");
    private readonly PexoText m_TxtEnergyTimer = Label(size: TextSize.Tiny).Colored(Tone.Yellow.Top);
    private readonly Widget m_EnergyTimer;
    private readonly Widget m_Currencies;
    private readonly Widget m_BottomBars;
    private readonly MainMenuTabBar m_TabBar;
    private readonly BottomButtonBar m_ButtonBar = new();
    private readonly PexoText m_TxtBuildVersion = InkLabel(size: TextSize.Tiny).Colored(Palette.Mist).Aligned(Anchor.Left);

    public Panel_MainMenu()
    {
        m_Energy.Add(m_EnergyTimer = Pill(Tone.Navy, m_TxtEnergyTimer, 46).Width(156).At(Anchor.Bottom, Gap.XS, -Gap.M).Hidden());
        // The order is a contract: positions 0 to 4 are the indices used to register actions and,
        // in PipTracker.ESection, to address badges.
        m_TabBar = new MainMenuTabBar(
            new("Shop", "tab_shop"),
            new("Customise", "tab_customise"),
            new("Home", "tab_home"),
            new("Gear", "tab_gear"),
            new("Events", "tab_event"));

        Add(new SafeAreaContainer().With(
            m_Currencies = Row(Gap.S, m_Energy, m_Coins, m_Gems, Spacer(), m_BtnSettings).Height(104).DockTop(20, Gap.S),
            m_BottomBars = Group(m_TabBar, m_ButtonBar.Hidden()).Height(BarHeight).DockBottom()));
        // The label sits inside the button bar, so showing it also takes a visible button bar.
        m_ButtonBar.Add(m_TxtBuildVersion.Sized(330, 90).At(Anchor.Left, Gap.M).Hidden());
    }
}
