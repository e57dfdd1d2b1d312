/*
 * Builds the loading screen: the title picture, then a column docked at the bottom with the
 * caption above the bar and the percentage inside it.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Loading
{
    private readonly PexoImage m_ImgLoadingBar;
    private readonly PexoText m_TxtLoadingPercent;
    private readonly PexoText m_TxtCaption;

    public Panel_Loading()
    {
        this.With(
            new TitleScene(),
            Column(Gap.S,
                m_TxtCaption = Label("Loading...", TextSize.Large),
                Picture(Shapes.Pill(Tone.Navy)).Height(84).With(
                    m_ImgLoadingBar = Picture(Shapes.BarFill).Tinted(BarColor(Tone.Yellow)).Inset(Shapes.Outline * 2),
                    m_TxtLoadingPercent = Label("0%", TextSize.Large))).DockBottom(110, sides: 110));
        // Agrees with the label's 0% until the first milestone is set.
        m_ImgLoadingBar.FillAmount = 0;
    }
}
