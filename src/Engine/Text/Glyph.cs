using SkiaSharp;

namespace Zolt.Engine;

/// <summary>One character's shape. Its measures are fractions of the font size, from the pen position, y up.</summary>
internal sealed class Glyph
{
    private const float Margin = 4;

    private readonly SKPath? m_Path;
    private readonly Dictionary<float, (Sprite, Rect)> m_Shapes = [];

    public Glyph(SKFont face, int codePoint)
    {
        var id = face.GetGlyph(codePoint);
        m_Path = face.GetGlyphPath(id);
        Advance = face.MeasureText([id]) / Font.Em;
        IsBlank = m_Path == null || m_Path.IsEmpty;
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>The character in white, thickened by an outline, and the box that it covers.</summary>
    public (Sprite Sprite, Rect Box) Shape(float outline) =>
        m_Shapes.TryGetValue(outline, out var shape) ? shape : m_Shapes[outline] = MakeShape(outline * Font.Em);

    private (Sprite, Rect) MakeShape(float outline)
    {
        var box = SKRect.Inflate(m_Path?.Bounds ?? default, outline + Margin, outline + Margin);
        var sprite = new PaintedSprite("glyph", new Vector2(box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = outline * 2;
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(m_Path, paint);
        });
        return (sprite, new Rect(new Vector2(box.Left, -box.Bottom) / Font.Em, sprite.Size / Font.Em));
    }
}
