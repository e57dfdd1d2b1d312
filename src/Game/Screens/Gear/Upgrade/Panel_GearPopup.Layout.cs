/*
 * Composes the gear popup's widgets: a dialog holding the info panel, the upgrade button and a
 * hint row. The fields are assigned in the middle of the tree expression, so each widget is both
 * placed and kept for UpdateInfo to fill later.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GearPopup
{
    /// <summary>
    /// Created before the constructor body runs, because the tree there already reads its
    /// TxtGearName and Rows.
    /// </summary>
    private readonly GearInfoPanel m_InfoPanel = new(rowHeight: 92, TextSize.Body);
    private readonly Dialog m_Dialog;
    private readonly Cell_UpgradeGear m_GearCell;
    private readonly KitButton m_BtnUpgrade;
    private readonly PexoText m_TxtCost;
    /// <summary>
    /// Shares the column with m_BtnUpgrade; UpdateInfo shows one of the two and hides the other.
    /// </summary>
    private readonly Widget m_UpgradeInfoText;
    private readonly PexoText m_TxtUpgradeInfo;

    public Panel_GearPopup()
    {
        m_InfoPanel.Add(Column(Gap.L,
            Row(Gap.L,
                m_GearCell = new Cell_UpgradeGear(TextSize.Large).Sized(310, 410),
                Column(Gap.XS,
                    m_InfoPanel.TxtGearName,
                    m_InfoPanel.TxtRarity = InkLabel().Aligned(Anchor.Left),
                    m_InfoPanel.TxtDescription = Paragraph(size: TextSize.Small).Aligned(Anchor.TopLeft).Grow(),
                    Row(Gap.XS,
                        m_InfoPanel.ImgTheme = Icon(52),
                        m_InfoPanel.TxtTheme = InkLabel(size: TextSize.Small).Colored(Palette.SoftInk)).Aligned(Anchor.Left)).Grow())
                .Height(410),
            m_InfoPanel.Rows));

        Add(m_Dialog = new Dialog("Gear Details", width: 960, content: Column(Gap.L,
            m_InfoPanel,
            m_BtnUpgrade = MainButton("Upgrade").Width(700).With(new Pulse(0.02f)),
            m_UpgradeInfoText = Row(Gap.S, Icon("icon_shard", 72), m_TxtUpgradeInfo = InkLabel().Colored(Palette.SoftInk)))));
        // Needs m_BtnUpgrade, so it must follow the dialog expression that assigns it.
        m_BtnUpgrade.Content.With(Icon("icon_coin", 80), m_TxtCost = Label(size: TextSize.Title));
    }
}
