using SkiaSharp;

namespace Zolt.Engine;

/// <summary>
/// A sprite drawn from a picture of the art pack. It reads the picture afresh each time it is painted: kept, the pictures
/// held several megabytes of Skia's memory for good, while reading one from the mapped pack takes a few microseconds and
/// a sprite is painted only when the atlas meets it at a new size.
/// </summary>
internal sealed class ArtSprite(string name, Vector2 size, ArtPack pack, long offset, int length) : Sprite(name, size)
{
    public override void Paint(SKCanvas canvas)
    {
        if (length == 0)
        {
            return;
        }

        using var picture = pack.Picture(offset, length);
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Reads the picture and lets it go.</summary>
    public void Touch()
    {
        if (length > 0)
        {
            pack.Picture(offset, length).Dispose();
        }
    }
}
