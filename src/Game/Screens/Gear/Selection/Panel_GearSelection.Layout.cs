/*
 * Builds the flat widgets of gear selection: the info card in the arena above, and a tray at the
 * bottom with the strip of gear and the buttons. The strip starts empty and is filled by
 * SpawnGearCells. Arena is shared with the panel behind, so that the card here and the character
 * there divide the same space.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GearSelection
{
    /// <summary>
    /// Arena subtracts this height as well, so the tray and the space above it change together. The
    /// strip starts at 84 and is 350 high, ending at 434; with the 160 of the button row, 46 remain
    /// for the bottom margin and the space between.
    /// </summary>
    private const float TrayHeight = 640;
    private const float SideButtonSize = 144;

    private readonly GearInfoPanel m_InfoPanel = new(rowHeight: 68, TextSize.Small);
    private readonly ScrollView m_GearScroll;
    private readonly LineLayout m_GearParent;
    private readonly PexoButton m_BtnBack;
    private readonly KitButton m_BtnRace;
    private readonly KitButton m_BtnRaceWithCost;
    private readonly PexoButton m_BtnGear;
    private readonly PexoButton m_BtnInfo;
    private readonly PexoButton m_BtnTheme;
    private readonly PexoButton m_BtnStat;
    private readonly CurrencyDisplay m_Cost;
    private readonly PexoBadge m_GearNotification;

    public Panel_GearSelection()
    {
        // The stat and theme chips hand their icons and labels to the info panel, which fills them
        // in Initialise. The rarity and description headings are not set here, so the info panel
        // skips them.
        m_InfoPanel.With(
            Card(Column(Gap.S,
                m_InfoPanel.TxtGearName.Height(64),
                Row(Gap.XS,
                    m_BtnStat = Chip("Stat", m_InfoPanel.ImgStat = Icon(48), m_InfoPanel.TxtStat = Label(size: 30)).Grow(4),
                    m_BtnTheme = Chip("Theme", m_InfoPanel.ImgTheme = Icon(48), m_InfoPanel.TxtTheme = Label(size: 30)).Grow(5)),
                m_InfoPanel.Rows)),
            m_BtnInfo = Pressable("Info", Picture(Art.Get("icon_info"))).Sized(104).CenteredAt(Anchor.TopRight, -Gap.M, -Gap.S));

        // The empty Group takes the track's place in Arena, which pushes the card down into the
        // stage part, beside the character on the panel behind. The two race buttons share one
        // position, and the one with a cost starts hidden.
        this.With(
            Arena(Group(), Group(m_InfoPanel.Width(540).At(Anchor.Right))),
            Group(
                Sheet(Tone.Navy, Shapes.Corner),
                Label("Choose your gear", TextSize.Large).Height(80).DockTop(Gap.S),
                m_GearScroll = Scroll(m_GearParent = Row(Gap.M).Padded(Edges.Of(Gap.Margin, Gap.L)), Axis.Horizontal)
                    .Height(350).DockTop(84).SpillingIntoBars(),
                Group(
                    m_BtnBack = IconButton("icon_back", Tone.Red, SideButtonSize).Named("Back").At(Anchor.Left)
                        .Sounding(PexoButton.eButtonSFX.Back),
                    m_BtnRace = RaceButton(),
                    m_BtnRaceWithCost = RaceButton().Hidden(),
                    m_BtnGear = IconButton("tab_gear", Tone.Blue, SideButtonSize).Named("Gear").At(Anchor.Right)
                        .With(m_GearNotification = Badge().CenteredAt(Anchor.TopRight, -Gap.XS, -Gap.XS)))
                    .Height(160).DockBottom(Gap.Margin, Gap.Margin)).Height(TrayHeight).DockBottom());
        // Comes after the tree is built, because the button that receives the cost is created
        // within it.
        m_Cost = m_BtnRaceWithCost.Content.Add(new CurrencyDisplay(TextSize.Title));
    }

    /// <summary>The room above the tray, divided in the same way on this panel and on the one behind it.</summary>
    public static Widget Arena(Widget track, Widget stage) =>
        Column(Gap.M, track.Height(380).Grow(), stage.Height(680).Grow(2))
            .Inset(Gap.Margin, MenuBars.Top + Gap.S, Gap.Margin, TrayHeight + Gap.S);

    private static Cell_GearSelectable MakeCell() => new Cell_GearSelectable().Width(232);

    private static KitButton RaceButton() => MainButton("Race").Width(560).At(Anchor.Center).With(new Pulse(0.02f));

    private static PexoButton Chip(string name, Widget icon, Widget text) =>
        Pressable(name, Picture(Shapes.Pill(Tone.Navy)), Row(Gap.XS, icon, text).Inset(Edges.Of(Gap.S, 0))).Height(72);
}
