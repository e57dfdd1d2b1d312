using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A sprite drawn from a picture of the art pack, which it reads from there the first time it is painted.</summary>
internal sealed class ArtSprite(string name, Vector2 size, ArtPack pack, long offset, int length) : Sprite(name, size)
{
    private static readonly Lock s_Reader = new();

    private volatile bool m_IsRead;
    private SKPicture? m_Picture;

    public SKPicture? Read()
    {
        if (!m_IsRead)
        {
            lock (s_Reader)
            {
                if (!m_IsRead)
                {
                    m_Picture = length > 0 ? pack.Picture(offset, length) : null;
                    m_IsRead = true;
                }
            }
        }

        return m_Picture;
    }

    public override void Paint(SKCanvas canvas)
    {
        if (Read() is { } picture)
        {
            canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }
}
