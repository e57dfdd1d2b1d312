using SkiaSharp;

namespace Zolt.Engine;

/// <summary>Finds the opaque heart of a picture, which can be drawn without blending.</summary>
internal static class SolidCore
{
    /// <summary>
    /// Texels kept clear of the core's edge. Filtering reads the neighbours of a sample, and at a triangle's edge a sample
    /// may be taken up to half a window pixel outside it, which can be a texel more in a picture rasterised larger.
    /// </summary>
    private const int Margin = 2;

    /// <summary>
    /// A rectangle about the centre whose pixels are all opaque, grown a side at a time while the next row or column is
    /// opaque too, less <see cref="Margin"/> all round; in pixels of the bitmap. Empty when the centre shows through.
    /// </summary>
    public static (int X, int Y, int Width, int Height) Of(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top) = (width / 2, height / 2);
        var (right, bottom) = (left + 1, top + 1);
        if (width == 0 || height == 0 || !Opaque(pixels, width, left, top, right, bottom))
        {
            return default;
        }

        // A side that meets a clear pixel stays blocked, as its longer row or column later still holds that pixel.
        var (leftOpen, rightOpen, topOpen, bottomOpen) = (true, true, true, true);
        while (leftOpen || rightOpen || topOpen || bottomOpen)
        {
            if (leftOpen && (leftOpen = left > 0 && Opaque(pixels, width, left - 1, top, left, bottom)))
            {
                left--;
            }

            if (rightOpen && (rightOpen = right < width && Opaque(pixels, width, right, top, right + 1, bottom)))
            {
                right++;
            }

            if (topOpen && (topOpen = top > 0 && Opaque(pixels, width, left, top - 1, right, top)))
            {
                top--;
            }

            if (bottomOpen && (bottomOpen = bottom < height && Opaque(pixels, width, left, bottom, right, bottom + 1)))
            {
                bottom++;
            }
        }

        var (coreWidth, coreHeight) = (right - left - 2 * Margin, bottom - top - 2 * Margin);
        return coreWidth > 0 && coreHeight > 0 ? (left + Margin, top + Margin, coreWidth, coreHeight) : default;
    }

    /// <summary>Whether every pixel from (left, top) up to (right, bottom), exclusive, has full alpha.</summary>
    private static bool Opaque(ReadOnlySpan<byte> pixels, int width, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
