/*
 * Builds the gear tab's widgets: a card with the chosen gear and its explanation on top, a toolbar
 * below it, and a scrolling column that fills the rest. The constructor also hands the info panel
 * the rarity and description labels that this screen has room for. The column starts empty and is
 * filled through the panel's other half.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GearUpgrade
{
    private const float CardHeight = 600;
    private const float ToolbarHeight = 100;
    private const int MostRowsAboveDescription = 3;

    private readonly GearInfoPanel m_InfoPanel = new(rowHeight: 68, TextSize.Small);
    /// <summary>
    /// Gets no handler from SetButton, so it shows the chosen gear without reacting to presses.
    /// </summary>
    private readonly Cell_UpgradeGear m_GearCell;
    private readonly KitButton m_BtnUpgrade;
    private readonly KitButton m_BtnInfo;
    private readonly KitButton m_BtnFilter;
    private readonly PexoText m_TxtCost;
    private readonly PexoText m_TxtCollectionCount;
    private readonly LineLayout m_ScrollRect;

    public Panel_GearUpgrade()
    {
        m_InfoPanel.Add(Column(Gap.XS,
            m_InfoPanel.TxtGearName.Height(64),
            m_InfoPanel.TxtRarity = InkLabel().Aligned(Anchor.Left).Height(56),
            m_InfoPanel.Rows,
            m_InfoPanel.TxtDescription = Paragraph(size: TextSize.Small).Aligned(Anchor.Left).Grow()).Aligned(Anchor.Top));

        var card = Card(Row(Gap.L,
            Column(Gap.S,
                m_GearCell = new Cell_UpgradeGear(TextSize.Large).Grow(),
                m_BtnUpgrade = Button("Upgrade", Tone.Green, height: 104).With(new Pulse(0.02f)),
                m_BtnInfo = Button("Info", Tone.Blue, "icon_info", height: 104)).Width(380),
            m_InfoPanel.Grow()));
        m_BtnUpgrade.Caption.FontSize = TextSize.Small;
        m_BtnUpgrade.Content.Gap = Gap.XS;
        m_BtnUpgrade.Content.With(Icon("icon_coin", 48), m_TxtCost = Label(size: TextSize.Small));

        // The outer column stops above the bottom menu bar, and the negative bottom insets undo
        // that for the list and its background, so both run on beneath the bar. The list's bottom
        // padding includes the bar's height, so the last cells can still be scrolled clear of it.
        this.With(
            new Backdrop(),
            Column(Gap.S,
                Group(card.Inset(Edges.Of(Gap.Margin, 0))).Height(CardHeight),
                Row(Gap.S,
                    Icon("tab_gear", 84),
                    m_TxtCollectionCount = Label(size: TextSize.Large).Aligned(Anchor.Left).Grow(),
                    m_BtnFilter = Button("Filter", Tone.Yellow, "icon_menu", ToolbarHeight).Width(320))
                    .Padded(Edges.Of(Gap.Margin, 0)).Height(ToolbarHeight),
                Group(
                    new Box(Palette.Hollow).Inset(bottom: -MenuBars.Bottom).FillingBars(),
                    Scroll(m_ScrollRect = Column(Gap.M).Padded(new Edges(Gap.Margin, Gap.M, Gap.Margin, MenuBars.Bottom + Gap.XL)))
                        .Inset(bottom: -MenuBars.Bottom)).Grow())
                .Inset(top: MenuBars.Top + Gap.S, bottom: MenuBars.Bottom));
    }

    private static Widget MakeSpacer() => new Widget("Spacer").Height(Gap.XS);
}
