/*
 * Draws a gear tile from layered pictures and a level label, all inside m_Rect. Across places the
 * parts by fractions, so they scale with the cell, and the setters then change sprites, colours
 * and text.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A gear's picture and level on a tile of its rarity's colour. It fits whatever size it is given.</summary>
public sealed class Cell_Gear : Widget
{
    private const float GlowAlpha = 0.75f;
    private const float FullSizeInset = 16;

    private readonly Widget m_Rect;
    private readonly PexoImage? m_ImgBg;
    private readonly PexoImage m_ImgGlow;
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtLevel;

    public Cell_Gear(float textSize = TextSize.Body, bool hasBackground = true)
    {
        m_Rect = Add(Group());
        m_ImgBg = hasBackground ? m_Rect.Add(Tile(Tone.Grey)) : null;
        // Across takes the side margin, bottom and top as fractions. The glow's 0.04, 0.2 and 0.98
        // span 4% to 96% of the width and 20% to 98% of the height.
        m_Rect.With(
            m_ImgGlow = Across(Picture(Shapes.Glow), 0.04f, 0.2f, 0.98f),
            Across(Picture(Shapes.Circle).Tinted(Color.White.WithAlpha(0.28f)), 0.13f, 0.29f, 0.89f),
            m_ImgIcon = Across(Picture(), 0.11f, 0.28f, 0.9f),
            m_TxtLevel = Across(Label(size: textSize), 0.06f, 0.07f, 0.3f));
    }

    public void SetRarity(Color primary, Color secondary)
    {
        // Without a background there is nothing to recolour, and only the glow shows the rarity.
        m_ImgBg?.Sprite = Shapes.Tile(Tone.From(primary));
        m_ImgGlow.Color = primary.WithAlpha(GlowAlpha);
    }

    /// <summary>
    /// Zero and below read "Locked"; 1 reads "Level 1".
    /// </summary>
    public void SetLevel(int level) => SetLevel(level > 0 ? $"Level {level}" : "Locked");

    public void SetLevel(string text) => m_TxtLevel.Text = text;

    public void SetIcon(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void MakeIconFullSize() => m_ImgIcon.Inset(FullSizeInset);

    /// <summary>
    /// Moves only the lower edge, so the parts, placed by fractions, shrink with the remaining
    /// height.
    /// </summary>
    public void SetBottom(float distance) => m_Rect.OffsetMin = m_Rect.OffsetMin with { Y = distance };

    /// <summary>Places a part by fractions of the cell.</summary>
    private static T Across<T>(T part, float sides, float bottom, float top) where T : Widget
    {
        (part.AnchorMin, part.AnchorMax) = (new Vector2(sides, bottom), new Vector2(1 - sides, top));
        return part;
    }
}
