namespace Tolvenak.Common.Runtime;

/// <summary>A bubble that takes the size of its text. Its template gives it its face.</summary>
public abstract class Tooltip(PexoText text) : Widget
{
    private readonly PexoText m_Text = text;

    /// <summary>Longer text wraps.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Shows the text, and gives the size that the bubble then has.</summary>
    public Vector2 SetTextSizeAdjust(string content)
    {
        m_Text.Text = content;
        AnchorMin = AnchorMax = Anchor.Center;
        SizeDelta = Measure(MaxWidth);
        RebuildLayout();
        return Size;
    }

    public void SetPosition(Vector2 position) => AnchoredPosition = position;
}
