using SkiaSharp;

namespace Zolt.Game.Tests;

public sealed class TerrainArtTests
{
    /// <summary>The middle of a flight's dot, in its sprite, where its icon is.</summary>
    private static readonly SKRectI s_Dot = SKRectI.Create(24, 92, 52, 52);

    [Fact]
    public void AGlowingFlightStillShowsItsIcon()
    {
        var flight = TerrainArt.ByType["Fly"];
        var plain = Contrast(flight.Middle);
        var glowing = Contrast(flight.Middle, flight.Glow);
        Assert.True(glowing > plain / 2, $"The glow leaves {glowing} of the icon's contrast of {plain}.");
    }

    /// <summary>How far apart the darkest and the brightest pixel of the dot's middle are.</summary>
    private static int Contrast(params Sprite?[] layers)
    {
        using var bitmap = new SKBitmap(100, 208);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            foreach (var layer in layers)
            {
                layer?.Paint(canvas);
            }
        }

        var brightness = Enumerable.Range(s_Dot.Left, s_Dot.Width)
            .SelectMany(x => Enumerable.Range(s_Dot.Top, s_Dot.Height).Select(y => bitmap.GetPixel(x, y)))
            .Select(pixel => pixel.Red + pixel.Green + pixel.Blue)
            .ToList();
        return brightness.Max() - brightness.Min();
    }
}
