/*
 * Checks how sprites become patches on shared textures and how their pixels wait for a host.
 * Atlas.Get paints a sprite, finds room for it and queues a write on the texture; a host would
 * take each write once, and the tests do so in its place. The atlas is process-wide state, so it
 * is reset before and after each test. Where patches share a page, writes come out in the order in
 * which the sprites were first asked for.
 */
using SkiaSharp;

namespace Zolt.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    public AtlasTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void EachPictureWaitsAsOneWriteWhereItsPatchLiesAndNoPixelsAreKept()
    {
        var sprites = new (Sprite Sprite, bool Repeats, SKColor Color)[]
        {
            (Plain("red", 10, SKColors.Red), false, SKColors.Red),
            (Plain("blue", 30, SKColors.Blue), false, SKColors.Blue),
            (Plain("wall", 700, SKColors.Lime), false, SKColors.Lime),
            (Plain("tile", 10, SKColors.Red), true, SKColors.Red),
        };
        var patches = sprites.Select(entry => Atlas.Get(entry.Sprite, 1, grey: false, entry.Repeats)).ToArray();
        // Asking again must give the same patches; the end of the test shows that it queued no
        // second write either.
        Assert.Equal(patches, sprites.Select(entry => Atlas.Get(entry.Sprite, 1, grey: false, entry.Repeats)));

        Assert.Same(patches[0].Texture, patches[1].Texture);
        Assert.Equal(patches.Select(patch => patch.Texture).Distinct(), Atlas.Textures);
        // Red and blue share the first page, while the large wall and the repeating tile each have
        // a texture of their own.
        Assert.Equal([false, false, true], Atlas.Textures.Select(texture => texture.Repeats));
        foreach (var ((_, _, color), patch) in sprites.Zip(patches))
        {
            var texture = patch.Texture;
            Assert.Throws<InvalidOperationException>(() => texture.Pixels);
            Assert.True(texture.TryTakeWrite(out var write));
            // Whoever takes a write owns it and has to dispose of it.
            using (write)
            {
                var size = new Vector2(texture.Width, texture.Height);
                // The patch's UV is the place of the write as a fraction of the texture's size.
                Assert.Equal(patch.UV, new Rect(new Vector2(write.X, write.Y) / size, new Vector2(write.Width, write.Height) / size));
                Assert.Equal(color, write.Bitmap.GetPixel(write.Width / 2, write.Height / 2));
            }
        }

        Assert.All(Atlas.Textures, texture => Assert.False(texture.TryTakeWrite(out _)));
    }

    [Fact]
    public void PicturesGoOnToASmallerPageOnceTheFirstIsFullAndStillFillTheFirst()
    {
        // With gutters of 2, three pictures of 512 fit across 2048 (3 * 514 + 2 = 1544) and two
        // down 1536, so the seventh needs a new page.
        var large = Enumerable.Range(0, 7).Select(i => Atlas.Get(Plain($"large{i}", 512, SKColors.Red), 1, grey: false, repeats: false)).ToList();
        // The strip of 2048 - 1544 = 504 at the right of the first page still has room for it.
        var small = Atlas.Get(Plain("small", 200, SKColors.Blue), 1, grey: false, repeats: false);

        Assert.Equal([(2048, 1536), (1024, 1024)], Atlas.Textures.Select(texture => (texture.Width, texture.Height)));
        Assert.All(large.Take(6).Append(small), patch => Assert.Same(Atlas.Textures[0], patch.Texture));
        Assert.Same(Atlas.Textures[1], large[6].Texture);
        // The seventh is the first on its page and so lies one gutter in from both edges.
        Assert.Equal(new Rect(new Vector2(2) / 1024, new Vector2(512) / 1024), large[6].UV);
    }

    [Fact]
    public void WritesThatNoHostTookAreFreedWithTheirTexture()
    {
        var page = Atlas.Get(Plain("red", 10, SKColors.Red), 1, grey: false, repeats: false).Texture;
        var bitmap = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Write(40, 40, bitmap);
        // Four columns from Width - 3 on would end one past the edge. The bitmap is the one
        // already queued, and the refusal must leave that write alone.
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Write(page.Width - 3, 0, bitmap));
        using var kept = new Texture(8, 8);
        // A texture made from a size alone does not take queued writes.
        Assert.Throws<InvalidOperationException>(() => kept.Write(0, 0, bitmap));

        ProcessState.Reset();
        Assert.True(page.IsDisposed);
        // SkiaSharp clears the handle on disposal, so the page owned the bitmap from the moment it
        // was queued.
        Assert.Equal(IntPtr.Zero, bitmap.Handle);
        // A disposed texture answers that nothing is waiting and does not throw.
        Assert.False(page.TryTakeWrite(out _));
        Assert.Empty(Atlas.Textures);
    }

    [Fact]
    public void APatchKnowsTheSolidHeartOfItsPictureClearOfEveryPixelThatShowsThrough()
    {
        using var fill = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        // Half of the stroke's width falls outside the picture, which leaves a band of 20 around a
        // hollow middle.
        using var stroke = new SKPaint { Color = SKColors.Red, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 40 };
        // Painted is the share of the picture that is solid: 120 by 160 of 200 gives 0.6 and 0.8.
        // The default marks a picture without a solid heart.
        var cases = new (PaintedSprite Sprite, Vector2 Painted)[]
        {
            (Plain("square", 200, SKColors.Red), new Vector2(1)),
            (new("framed", new Vector2(200), canvas => canvas.DrawRoundRect(40, 20, 120, 160, 10, 10, fill)), new Vector2(0.6f, 0.8f)),
            (new("ring", new Vector2(200), canvas => canvas.DrawRect(0, 0, 200, 200, stroke)), default),
        };
        foreach (var (sprite, painted) in cases)
        {
            var patch = Atlas.Get(sprite, 1, grey: false, repeats: false);
            var texels = new Vector2(patch.Texture.Width, patch.Texture.Height);
            // Taken straight after the Get, so it is this sprite's own write even if the page is
            // shared.
            Assert.True(patch.Texture.TryTakeWrite(out var write));
            using (write)
            {
                // Solid is stored as a fraction of the texture; this turns it into pixels of the
                // written bitmap.
                var solid = new Rect(patch.Solid.Min * texels - new Vector2(write.X, write.Y), patch.Solid.Size * texels);
                // All of the painted part, but for the margin and what the rounded corners take.
                var least = painted * new Vector2(write.Width, write.Height) - new Vector2(32);
                // For the framed picture, painted at 200 by 200, the heart must be at least 120 -
                // 32 = 88 by 160 - 32 = 128.
                Assert.True(painted == default ? solid.IsEmpty : solid.Size.X >= least.X && solid.Size.Y >= least.Y, $"{sprite.Name}: {solid}");

                // Filtering at the edge of a quad that lies within it reads up to two texels out.
                for (var y = (int)solid.Y - 2; y < solid.Max.Y + 2 && !solid.IsEmpty; y++)
                {
                    for (var x = (int)solid.X - 2; x < solid.Max.X + 2; x++)
                    {
                        Assert.True(write.Bitmap.GetPixel(x, y).Alpha == 255, $"{sprite.Name} shows through at ({x}, {y}) near {solid}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Clearing the canvas colours every pixel, so the picture is opaque right up to its edges.
    /// </summary>
    private static PaintedSprite Plain(string name, float side, SKColor color) => new(name, new Vector2(side), canvas => canvas.Clear(color));
}
