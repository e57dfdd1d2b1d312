using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_DabbyHand
{
    private const float HandSize = 200;

    private readonly Box m_ImgBgLeft;
    private readonly Box m_ImgBgRight;
    private readonly Box m_ImgBgTop;
    private readonly Box m_ImgBgBottom;
    private readonly Widget m_HandParent;
    private readonly Widget m_ImgArrow;

    public Panel_DabbyHand() => this.With(
        new BarsCover(Palette.Dim),
        m_ImgBgLeft = Strip().Width(0).At(Anchor.Left).SpanHeight(),
        m_ImgBgRight = Strip().Width(0).At(Anchor.Right).SpanHeight(),
        m_ImgBgTop = Strip().Height(0).DockTop(),
        m_ImgBgBottom = Strip().Height(0).DockBottom(),
        m_HandParent = Group(
            Picture(Shapes.Frame).Tinted(Tone.Yellow.Top).Inset(-12),
            Picture(Shapes.Frame).Tinted(Tone.Yellow.Top).Inset(-6),
            m_ImgArrow = Group(Icon("icon_hand", HandSize).Turned(180).CenteredAt(Anchor.Center, -20, 60)).Sized(0).At(Anchor.Top))
            .Sized(0).Hidden());

    /// <summary>One of the four that dim the column around the hole. The bars have a cover of their own: copied into them, a strip would dim them in bands.</summary>
    private static Box Strip()
    {
        var strip = Dim();
        strip.FillsBars = false;
        return strip;
    }
}
