namespace Tolvenak.Common.Runtime;

/// <summary>A small coloured shape with a number on it.</summary>
public sealed class PexoBadge(Image badge, Label value) : Widget
{
    public void SetBadgeText(string text) => value.Text = text;

    public void SetBadgeColor(Color color) => badge.Color = color;
}
