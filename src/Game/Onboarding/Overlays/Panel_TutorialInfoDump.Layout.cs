using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_TutorialInfoDump
{
    private readonly Box m_ImgBg;
    private readonly PexoText m_TxtTitle;
    private readonly ScrollView m_ScrollRect;
    private readonly LineLayout m_ImageArea;
    private readonly PexoButton m_BtnContinue;

    public Panel_TutorialInfoDump() => this.With(
        // Opaque, and across the whole window: through a veil the screen's own buttons would show behind the pages'.
        m_ImgBg = new Box(Tone.Navy.Lip) { BottomColor = Palette.Ink, BlocksInput = true, FillsBars = true },
        new SafeAreaContainer().With(
            m_TxtTitle = Label(size: 84).Colored(Tone.Yellow.Top).Sized(1000, 130).CenteredAt(Anchor.Top, 0, -95),
            m_ScrollRect = Scroll(m_ImageArea = Column(Gap.S).Padded(Edges.Of(Gap.XL, Gap.XS))).Inset(top: 165, bottom: 205),
            m_BtnContinue = MainButton("Continue").CenteredAt(Anchor.Bottom, 0, 112)));
}
