using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An unlocked feature: its icon and title on its own picture. Its owner gives it a size, wider than it is tall.</summary>
public sealed class Cell_Unlock : Widget
{
    private readonly PexoImage m_ImgBackground;
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;

    public Cell_Unlock(float textSize = TextSize.Large) => this.With(
        Plate(Tone.Navy),
        Group(
            m_ImgBackground = new PexoImage { Fit = ImageFit.Cover, CornerRadius = Shapes.Corner - 4 }.Inset(3),
            Picture(Shapes.Frame).Tinted(Palette.Ink),
            Row(Gap.S,
                m_ImgIcon = Picture().Grow(2),
                m_TxtTitle = Label(size: textSize).Wrapped().Grow(3)).Inset(Gap.M)).Inset(bottom: Shapes.Lip));

    public void SetTitle(string title) => m_TxtTitle.Text = title;

    public void SetIcon(Sprite? icon) => m_ImgIcon.Sprite = icon;

    public void SetBackground(Sprite? background) => m_ImgBackground.Sprite = background;
}
