using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One of a race's three stars: an empty shape, and the fill that is won.</summary>
public sealed class Cell_Star : Widget
{
    private readonly PexoImage m_ImgFill;

    public Cell_Star(float size) => this.Sized(size).With(Picture(Art.Get("icon_star_empty")), m_ImgFill = Picture(Art.Get("icon_star")));

    public void ShowFill(bool show) => m_ImgFill.Active = show;

    public void AnimateFill()
    {
        (m_ImgFill.Alpha, m_ImgFill.LocalScale, m_ImgFill.Active) = (0, Vector3.Zero, true);
        new Sequence(this)
            .Append(m_ImgFill.TweenAlpha(1, 0.25f).WithEase(Ease.OutSine))
            .Join(m_ImgFill.TweenScale(1.5f, 0.25f).WithEase(Ease.OutSine))
            .Append(m_ImgFill.TweenScale(1, 0.15f).WithEase(Ease.OutBounce));
    }
}
