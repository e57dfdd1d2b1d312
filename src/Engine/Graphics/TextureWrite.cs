using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A rectangle of pixels, with its top left at (X, Y), that waits to be copied into a texture on the graphics card.</summary>
public readonly record struct TextureWrite(int X, int Y, SKBitmap Bitmap) : IDisposable
{
    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>The rows, top first and tightly packed.</summary>
    public nint Pixels => Bitmap.GetPixels();

    public void Dispose() => Bitmap.Dispose();
}
