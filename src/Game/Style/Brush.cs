using SkiaSharp;

namespace Zolt.Game;

/// <summary>Paints for sprites that are drawn in code. Dispose of them after use.</summary>
public static class Brush
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>From the top of a box to its bottom.</summary>
    public static SKPaint Gradient(SKRect box, Color top, Color bottom) => Shaded(SKShader.CreateLinearGradient(
        new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp));

    /// <summary>From the centre of a box to its edge.</summary>
    public static SKPaint Radial(SKRect box, params Color[] colors) => Shaded(SKShader.CreateRadialGradient(
        new SKPoint(box.MidX, box.MidY), box.Width / 2, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>Fills a rounded box, and disposes of the paint.</summary>
    public static void RoundBox(this SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { IsAntialias = true, Shader = shader };
        }
    }
}
