namespace Tolvenak.Common.Runtime;

/// <summary>A small coloured shape with a number on it.</summary>
public sealed class PexoBadge(Image badge, Label value) : Widget
{
    private readonly Image m_ImgBadge = badge;
    private readonly Label m_TxtBadgeValue = value;

    public void SetBadgeText(string text) => m_TxtBadgeValue.Text = text;

    public void SetBadgeColor(Color color) => m_ImgBadge.Color = color;
}
