/*
 * Builds the settings screen from a background, the scrolling list and a header bar with both
 * version texts. The list starts out empty; the CreateSection methods add to it later, in the
 * order they are called.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Settings
{
    private const float HeaderHeight = 150;

    private readonly PexoText m_VersionTxt = Footnote();
    private readonly PexoText m_ServerVersionTxt = Footnote();
    private readonly LineLayout m_ContentTransform = Column(Gap.M).Padded(new Edges(Gap.Margin, Gap.M, Gap.Margin, Gap.XL));
    private readonly ScrollView m_SettingsScroll;

    public Panel_Settings()
    {
        // The spacer pushes the version texts to the far end of the row.
        var header = Row(Gap.S,
            Icon("icon_settings", 96).With(new Spin(20)),
            Label("Settings", TextSize.Title),
            Spacer(),
            Column(0, m_VersionTxt, m_ServerVersionTxt));

        // The list runs on under the edges of the two bars.
        this.With(
            new ScrollerBackground(ScrollerBackground.SectionName.Main),
            m_SettingsScroll = Scroll(m_ContentTransform).Inset(top: HeaderHeight - Shapes.Lip, bottom: MenuBars.Bottom - Gap.L),
            Group(Plate(Tone.Navy).FillingBars(), header.Inset(Gap.Margin + Shapes.Corner, Shapes.Corner, Gap.Margin + Shapes.Corner, Gap.S))
                .Height(HeaderHeight + Shapes.Corner).DockTop(-Shapes.Corner, -Shapes.Corner));
    }

    private static PexoText Footnote() => InkLabel(size: TextSize.Tiny).Colored(Palette.Mist).Aligned(Anchor.Right);
}
