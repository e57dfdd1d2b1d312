using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A tutorial page with a picture between two texts. Each of the three may be missing.</summary>
public sealed class Cell_TutorialImage : Cell_Tutorial
{
    private const float FontSize = 36;

    private readonly PexoImage m_ImgPicture;
    private readonly PexoText m_TxtTop;
    private readonly PexoText m_TxtBottom;

    public Cell_TutorialImage() : base(Column(Gap.XS).Padded(new Edges(Gap.M, Gap.S, Gap.M, Gap.S + Shapes.Lip)), Tone.Blue) =>
        m_Moveable.With(
            m_TxtTop = Label(size: FontSize).Wrapped().Width(MaxImageWidth),
            m_ImgPicture = Picture(),
            m_TxtBottom = Label(size: FontSize).Wrapped().Width(MaxImageWidth));

    /// <summary>A picture is scaled down to fit, but never up.</summary>
    public void SetPicture(Sprite? picture)
    {
        m_ImgPicture.Active = picture != null;
        if (picture != null)
        {
            var size = picture.Size * Math.Min(1, MaxImageWidth / picture.Size.X);
            m_ImgPicture.Sized(size.X, size.Y).Sprite = picture;
        }
    }

    public void SetText(string? top, string? bottom)
    {
        Show(m_TxtTop, top);
        Show(m_TxtBottom, bottom);
    }

    /// <summary>Fits the cell to its picture and texts, once those are set.</summary>
    public void UpdateHeight()
    {
        var content = HeightOf(m_TxtTop) + HeightOf(m_ImgPicture) + HeightOf(m_TxtBottom);

        // The card is one of the children, and takes no gap.
        var gaps = m_Moveable.Children.Count(child => child.Active) - 2;
        this.Height(content + m_Moveable.Gap * gaps + m_Moveable.Padding.Vertical);
    }

    private static float HeightOf(Widget part) => part.Active ? part.Measure(MaxImageWidth).Y : 0;

    private static void Show(PexoText label, string? text) => (label.Text, label.Active) = (text ?? "", !string.IsNullOrEmpty(text));
}
