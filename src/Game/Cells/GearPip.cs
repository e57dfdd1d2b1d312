using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One use of a gear, on the rim of the gauge. Turn the pip, and its dot moves outwards along that angle.</summary>
public sealed class GearPip : Widget
{
    private const float SlideSeconds = 0.5f;

    private readonly Widget m_Moveable;
    private readonly PexoImage m_ImgFill;

    public GearPip(float size = 44) => this.Sized(0).With(
        m_Moveable = Group(m_ImgFill = Picture(Shapes.Pill(Tone.Tintable))).Sized(size));

    public void SetFillColour(Color colour) => m_ImgFill.Color = colour;

    public void SetPosition(float y)
    {
        m_Moveable.KillTweens();
        m_Moveable.LocalPosition = new Vector3(0, y, 0);
    }

    public void TweenToPos(float y) => m_Moveable.TweenLocalY(y, SlideSeconds);
}
