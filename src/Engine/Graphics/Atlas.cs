using SkiaSharp;

namespace Zolt.Engine;

/// <summary>
/// Rasterises sprites and glyphs at the size they are shown and keeps them in a few shared textures, so that a screen
/// is drawn in a few batches. When it has grown too large it starts afresh between two frames.
/// </summary>
public static class Atlas
{
    private const int MaxPixels = 14_000_000;
    private const int MaxSharedSide = 600;
    private const int SizesPerDoubling = 4;

    // The driver holds every texel of a texture, drawn or not. Home, the other tabs and a good few races fit on the first
    // page, so that each screen is drawn from one; each later page takes what a screen or two add, at a third of the cost.
    private const int FirstPageWidth = 2048;
    private const int FirstPageHeight = 1536;
    private const int LaterPageSide = 1024;

    // Small pictures rarely land on whole pixels; at twice the size, filtering keeps them crisp wherever they are.
    private const float OversampleBelow = 100;

    private static readonly Dictionary<(Sprite Sprite, int Step, bool Grey, bool Repeats), Patch> s_Patches = [];
    private static readonly List<AtlasPage> s_Pages = [];
    private static readonly List<Texture> s_Textures = [];
    private static readonly Sprite s_White = new PaintedSprite("white", new Vector2(4), canvas => canvas.Clear(SKColors.White));
    private static readonly SKPaint s_Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.26f, 0.5f, 0.1f, 0, 0.02f,
            0.26f, 0.5f, 0.1f, 0, 0.04f,
            0.26f, 0.5f, 0.1f, 0, 0.11f,
            0, 0, 0, 1, 0,
        ]),
    };

    private static int s_Pixels;

    static Atlas() => ProcessState.OnReset(Clear);

    /// <summary>The textures that it holds now, which it lets go of all together when they grow too large.</summary>
    public static IReadOnlyList<Texture> Textures => s_Textures;

    /// <summary>A point of plain white.</summary>
    public static Patch White
    {
        get
        {
            var patch = Get(s_White, 1, grey: false, repeats: false);
            return patch with { UV = new Rect(patch.UV.Center, Vector2.Zero) };
        }
    }

    public static Patch Get(Sprite sprite, float pixelsPerUnit, bool grey, bool repeats)
    {
        var longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = Math.Clamp(longest * pixelsPerUnit, 4, sprite.MaxSide);
        var step = (int)MathF.Ceiling(MathF.Log2(wanted < OversampleBelow ? wanted * 1.7f : wanted) * SizesPerDoubling);
        if (!s_Patches.TryGetValue((sprite, step, grey, repeats), out var patch))
        {
            var scale = MathF.Pow(2, (float)step / SizesPerDoubling) / longest;
            s_Patches[(sprite, step, grey, repeats)] = patch = Store(Rasterise(sprite, scale, grey), repeats, sprite.Alone);
        }

        return patch;
    }

    internal static void BeginFrame()
    {
        if (s_Pixels > MaxPixels)
        {
            Clear();
        }
    }

    private static SKBitmap Rasterise(Sprite sprite, float scale, bool grey)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (grey)
        {
            canvas.SaveLayer(s_Greying);
        }

        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        sprite.Paint(canvas);
        canvas.RestoreToCount(1);
        return bitmap;
    }

    /// <summary>Hands the bitmap to a texture, which frees it once the host has copied it to the graphics card.</summary>
    private static Patch Store(SKBitmap bitmap, bool repeats, bool alone)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (texture, x, y) = repeats || alone || Math.Max(width, height) > MaxSharedSide
            ? (Keep(Texture.WriteOnly(width, height, repeats)), 0, 0)
            : Reserve(width, height);
        var solid = SolidCore.Of(bitmap);
        texture.Write(x, y, bitmap);
        var whole = new Vector2(texture.Width, texture.Height);
        return new Patch(
            texture,
            new Rect(new Vector2(x, y) / whole, new Vector2(width, height) / whole),
            solid.Width > 0 ? new Rect(new Vector2(x + solid.X, y + solid.Y) / whole, new Vector2(solid.Width, solid.Height) / whole) : default);
    }

    private static (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == s_Pages.Count)
            {
                s_Pages.Add(i == 0 ? new AtlasPage(FirstPageWidth, FirstPageHeight) : new AtlasPage(LaterPageSide, LaterPageSide));
                Keep(s_Pages[i].Texture);
            }

            if (s_Pages[i].Reserve(width, height) is var (x, y))
            {
                return (s_Pages[i].Texture, x, y);
            }
        }
    }

    private static Texture Keep(Texture texture)
    {
        s_Textures.Add(texture);
        s_Pixels += texture.Width * texture.Height;
        return texture;
    }

    private static void Clear()
    {
        s_Textures.ForEach(texture => texture.Dispose());
        s_Textures.Clear();
        s_Pages.Clear();
        s_Patches.Clear();
        s_Pixels = 0;
    }
}
