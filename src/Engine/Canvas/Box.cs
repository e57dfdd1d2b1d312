/*
 * Draws one quad with the atlas's white sprite, so that the two packed colours alone decide the
 * look.
 */
namespace Zolt.Engine;

/// <summary>A rectangle of plain colour, or a vertical gradient.</summary>
public class Box(Color color) : Widget
{
    public Color Color { get; set; } = color;

    public Color? BottomColor { get; set; }

    protected override void Draw(Painter painter)
    {
        // A clear top is still drawn when the bottom has some alpha.
        if (!Rect.IsEmpty && Color.A + (BottomColor?.A ?? 0) > 0)
        {
            var white = Atlas.White;
            painter.Quad(white, Rect, white.UV, painter.Pack(Color), painter.Pack(BottomColor ?? Color));
        }
    }
}
