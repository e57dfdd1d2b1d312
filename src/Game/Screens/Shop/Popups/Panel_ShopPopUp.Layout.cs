/*
 * Lays out the product dialog: a showcase with a sideways-scrolling row of rewards, then the cost,
 * then the purchase button. The fields keep the parts that the panel's other methods change once
 * the product is known.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_ShopPopUp
{
    private const float ShowcaseWidth = 860;
    private const float RewardSize = 400;
    /// <summary>
    /// Applied to a scrolling row. The view is widened to 860 / 0.53, about 1623, so that it still
    /// covers 860 once scaled; a 400 wide reward is then drawn about 212 wide.
    /// </summary>
    private const float BundleScale = 0.53f;
    private const float CostIconSize = 92;

    private readonly LineLayout m_RewardHolder = Row(0).Height(RewardSize).At(Anchor.Center);
    /// <summary>
    /// The three icons start hidden, so a cost that turns none of them on shows its text alone.
    /// </summary>
    private readonly PexoImage m_CostGemIcon = Icon("icon_gem", CostIconSize).Hidden();
    private readonly PexoImage m_CostCoinIcon = Icon("icon_coin", CostIconSize).Hidden();
    private readonly PexoImage m_CostAdIcon = Icon("icon_advert", CostIconSize).Hidden();
    private readonly Dialog m_Dialog;
    private readonly ScrollView m_RewardScroll;
    private readonly Scrollbar m_RewardScrollbar;
    private readonly PexoText m_TxtCost;
    private readonly KitButton m_BtnPurchase;

    /// <summary>
    /// Arguments are evaluated left to right, so m_RewardScroll is assigned before the scrollbar is
    /// built on it.
    /// </summary>
    public Panel_ShopPopUp() => Add(m_Dialog = new Dialog("", tone: Tone.Purple, width: 960, content: Column(Gap.M,
        Plate(Tone.Blue,
            new Widget { ClipsChildren = true }.With(new Sunburst(1000, 0.4f)).Inset(Gap.S, Gap.XS, Gap.S, Gap.M),
            Picture(Shapes.Glow).Tinted(Color.White.WithAlpha(0.7f)).Sized(RewardSize + Gap.XL),
            m_RewardScroll = Scroll(m_RewardHolder, Axis.Horizontal).Sized(ShowcaseWidth, RewardSize),
            m_RewardScrollbar = new Scrollbar(m_RewardScroll).DockBottom(Gap.L, Gap.XL)).Height(RewardSize + 2 * Gap.L),
        Row(Gap.S, m_CostGemIcon, m_CostCoinIcon, m_CostAdIcon, m_TxtCost = InkLabel(size: TextSize.Title)).Height(CostIconSize),
        m_BtnPurchase = MainButton("Purchase").Width(640).With(new Pulse(0.02f)))));

    private static Cell_Reward RewardCell()
    {
        var cell = new Cell_Reward().Sized(RewardSize);
        cell.FitToSize(Gap.XL, Gap.XL, Gap.M, 2 * Gap.L);
        return cell;
    }
}
