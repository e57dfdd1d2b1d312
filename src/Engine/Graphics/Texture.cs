using SkiaSharp;

namespace Zolt.Engine;

/// <summary>
/// Premultiplied RGBA pixels, top row first, that the host copies to the graphics card. Most textures keep their
/// pixels, which the host reads when it first draws with one; a write-only texture keeps none, only the rectangles
/// written into it until the host has copied them.
/// </summary>
public sealed class Texture : IDisposable
{
    private static int s_LiveCount;

    private readonly byte[]? m_Pixels;
    private readonly Queue<TextureWrite>? m_Writes;

    public Texture(int width, int height, bool repeats = false)
        : this(width, height, repeats, keepsPixels: true)
    {
    }

    private Texture(int width, int height, bool repeats, bool keepsPixels)
    {
        (Width, Height, Repeats) = (width, height, repeats);
        if (keepsPixels)
        {
            m_Pixels = new byte[width * height * 4];
        }
        else
        {
            m_Writes = new Queue<TextureWrite>();
        }

        Interlocked.Increment(ref s_LiveCount);
    }

    public static int LiveCount => s_LiveCount;

    public int Width { get; }

    public int Height { get; }

    public bool Repeats { get; }

    /// <summary>False for a write-only texture, whose pixels live on the graphics card alone.</summary>
    public bool KeepsPixels => m_Pixels != null;

    public byte[] Pixels => m_Pixels ?? throw new InvalidOperationException($"A write-only texture keeps no pixels ({Width}x{Height}).");

    /// <summary>Tells the host to free its copy.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// A texture that starts fully transparent and keeps no pixels of its own, so that large ones cost memory only once,
    /// on the graphics card.
    /// </summary>
    public static Texture WriteOnly(int width, int height, bool repeats = false) => new(width, height, repeats, keepsPixels: false);

    /// <summary>Places a bitmap of tightly packed premultiplied RGBA rows, which the texture owns from now on.</summary>
    public void Write(int x, int y, SKBitmap bitmap)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (m_Writes == null)
        {
            throw new InvalidOperationException("A texture that keeps its pixels is changed through them.");
        }

        if (bitmap.Info is not { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul } || bitmap.RowBytes != bitmap.Width * 4)
        {
            throw new ArgumentException($"Expected tight premultiplied RGBA rows, got {bitmap.Info.ColorType} of {bitmap.RowBytes} bytes a row.", nameof(bitmap));
        }

        if (x < 0 || y < 0 || x + bitmap.Width > Width || y + bitmap.Height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(bitmap), $"{bitmap.Width}x{bitmap.Height} at ({x}, {y}) overflows {Width}x{Height}.");
        }

        m_Writes.Enqueue(new TextureWrite(x, y, bitmap));
    }

    /// <summary>Hands the oldest write not yet copied to the host, which disposes it once it has copied it.</summary>
    public bool TryTakeWrite(out TextureWrite write)
    {
        write = default;
        return m_Writes != null && m_Writes.TryDequeue(out write);
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        while (TryTakeWrite(out var write))
        {
            write.Dispose();
        }

        Interlocked.Decrement(ref s_LiveCount);
    }
}
