/*
 * Draws the pictures in a grid, row by row in the order given, and writes the sheet as a PNG. All
 * cells have one size, worked out from the window's proportions, so every picture is expected to
 * come from a window of that size.
 */
using SkiaSharp;

namespace Zolt.Tours;

/// <summary>All of a tour's pictures on one page, each above its name.</summary>
internal static class ContactSheet
{
    private const int ThumbnailWidth = 270;
    private const int Margin = 10;
    private const int CaptionHeight = 26;
    private const int FewestColumns = 6;

    public static void Write(string path, IReadOnlyList<string> pictures, WindowSize size)
    {
        var thumbnail = new SKSizeI(ThumbnailWidth, ThumbnailWidth * size.Height / size.Width);
        // A cell holds one margin only, to its right and below; the sheet adds one more for its
        // left and top edges.
        var cell = thumbnail + new SKSizeI(Margin, CaptionHeight + Margin);
        // For 100 pictures the root of 250 gives 15 columns, and so 7 rows. For 8 it gives 4,
        // which is raised to 6, and 4 pictures get just 4 columns. An empty list would make the
        // next line divide by zero, so callers must pass at least one picture.
        var columns = Math.Min(pictures.Count, Math.Max(FewestColumns, (int)Math.Sqrt(pictures.Count * 2.5)));
        var rows = (pictures.Count + columns - 1) / columns;

        using var sheet = new SKBitmap(columns * cell.Width + Margin, rows * cell.Height + Margin);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(Device.AssetsFolder, "fonts", "OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x10, 0x12, 0x2C));
        foreach (var (index, file) in pictures.Index())
        {
            var corner = new SKPoint(index % columns * cell.Width + Margin, index / columns * cell.Height + Margin);
            var place = SKRect.Create(corner, thumbnail);
            var caption = Path.GetFileNameWithoutExtension(file);
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, place.MidX, place.Bottom + font.Size + 4, SKTextAlign.Center, font, ink);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
