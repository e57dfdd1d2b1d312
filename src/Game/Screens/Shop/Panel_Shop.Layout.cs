/*
 * Builds the widgets of the shop's panel: a background and, inside the safe area, a scroll view
 * over one padded column. The constructor makes this fixed frame once. The static builders return
 * fresh pieces that belong to nothing yet, and the panel's spawn methods add them to the column as
 * the list is filled.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Shop
{
    /// <summary>
    /// Text headers and the daily timer share this height, and State_Shop.ScrollShop shifts its
    /// target by half of it, 56.
    /// </summary>
    public const float HeaderHeight = 112;

    private readonly LineLayout m_ContentRect = Column(Gap.M).Padded(new Edges(Gap.Margin, 0, Gap.Margin, MenuBars.Bottom + Gap.L));
    private readonly ScrollView m_Scroll;

    public Panel_Shop() => this.With(
        new ScrollerBackground(ScrollerBackground.SectionName.Shop),
        new SafeAreaContainer().With(m_Scroll = Scroll(m_ContentRect).Inset(top: MenuBars.Top)));

    /// <summary>
    /// Five products make a row of three and a centred row of two.
    /// </summary>
    private static GridLayout CellHolder() => new(columns: 3, Cell_ShopItem.SmallHeight) { Gap = Gap.M, CentersLastRow = true };

    private static PexoTimer DailyTimer()
    {
        var time = Label();
        var row = Row(Gap.S, Label("Daily Deals", TextSize.Large), Spacer(), Icon("icon_clock", 60), time);
        return new PexoTimer(time).Height(HeaderHeight).With(Plate(Tone.Navy, row.Inset(Gap.L, Shapes.Outline, Gap.L, Shapes.Lip)));
    }

    private static Widget AdvertHeader() => Group(
        new PexoImage(Art.Get("advert_banner")) { Fit = ImageFit.Cover, CornerRadius = Shapes.Corner }.Inset(Shapes.Outline / 2),
        Picture(Shapes.Frame).Tinted(Palette.Ink),
        Column(Gap.XS,
            Label("No more ad breaks!", TextSize.Large).Aligned(Anchor.Left),
            Label("Any purchase removes the adverts between races.", TextSize.Small).Wrapped().Aligned(Anchor.Left))
            .Width(560).At(Anchor.Left, Gap.L)).Height(240);
}
