/*
 * Paints the backdrop's pattern on a transparent bitmap and checks that PatternInk covers each
 * painted pixel.
 */
using SkiaSharp;

namespace Zolt.Game.Tests;

public sealed class BackdropTests
{
    [Fact]
    public void ThePatternHasNoInkOutsideItsInkedParts()
    {
        var size = (int)Backdrop.Pattern.Size.X;
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Backdrop.Pattern.Paint(canvas);
        }

        // Bitmap rows run downwards and the ink's fractions upwards, so y is flipped; the half
        // takes each pixel's centre.
        var stray = Enumerable.Range(0, size * size)
            .Select(i => (X: i % size, Y: i / size))
            .Where(pixel => bitmap.GetPixel(pixel.X, pixel.Y).Alpha > 0)
            .Select(pixel => new Vector2(pixel.X + 0.5f, size - pixel.Y - 0.5f) / size)
            .Where(fraction => !Backdrop.PatternInk.Any(part => part.Contains(fraction)));
        Assert.Empty(stray);
        // Stops one all-covering part from passing.
        Assert.InRange(Backdrop.PatternInk.Sum(part => part.Width * part.Height), 0.1, 0.5);
    }
}
