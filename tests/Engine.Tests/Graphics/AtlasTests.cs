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
        Assert.Equal(patches, sprites.Select(entry => Atlas.Get(entry.Sprite, 1, grey: false, entry.Repeats)));

        Assert.Same(patches[0].Texture, patches[1].Texture);
        Assert.Equal(patches.Select(patch => patch.Texture).Distinct(), Atlas.Textures);
        Assert.Equal([false, false, true], Atlas.Textures.Select(texture => texture.Repeats));
        foreach (var ((_, _, color), patch) in sprites.Zip(patches))
        {
            var texture = patch.Texture;
            Assert.Throws<InvalidOperationException>(() => texture.Pixels);
            Assert.True(texture.TryTakeWrite(out var write));
            using (write)
            {
                var size = new Vector2(texture.Width, texture.Height);
                Assert.Equal(patch.UV, new Rect(new Vector2(write.X, write.Y) / size, new Vector2(write.Width, write.Height) / size));
                Assert.Equal(color, write.Bitmap.GetPixel(write.Width / 2, write.Height / 2));
            }
        }

        Assert.All(Atlas.Textures, texture => Assert.False(texture.TryTakeWrite(out _)));
    }

    [Fact]
    public void WritesThatNoHostTookAreFreedWithTheirTexture()
    {
        var page = Atlas.Get(Plain("red", 10, SKColors.Red), 1, grey: false, repeats: false).Texture;
        var bitmap = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Write(40, 40, bitmap);
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Write(page.Width - 3, 0, bitmap));
        using var kept = new Texture(8, 8);
        Assert.Throws<InvalidOperationException>(() => kept.Write(0, 0, bitmap));

        ProcessState.Reset();
        Assert.True(page.IsDisposed);
        Assert.Equal(IntPtr.Zero, bitmap.Handle);
        Assert.False(page.TryTakeWrite(out _));
        Assert.Empty(Atlas.Textures);
    }

    private static PaintedSprite Plain(string name, float side, SKColor color) => new(name, new Vector2(side), canvas => canvas.Clear(color));
}
