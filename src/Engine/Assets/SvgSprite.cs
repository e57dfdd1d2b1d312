using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zolt.Engine;

/// <summary>A sprite drawn from an SVG file. Until it is painted only its view box is read.</summary>
internal sealed class SvgSprite(string path) : Sprite(Path.GetFileNameWithoutExtension(path), ReadSize(path))
{
    private static readonly Lock s_Parser = new();

    private volatile SKSvg? m_Svg;

    public SKPicture? Parse()
    {
        if (m_Svg == null)
        {
            lock (s_Parser)
            {
                m_Svg ??= SKSvg.CreateFromFile(path);
            }
        }

        return m_Svg.Picture;
    }

    public override void Paint(SKCanvas canvas)
    {
        if (Parse() is { } picture)
        {
            canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ') ?? throw new InvalidDataException($"{path} has no viewBox.");
        return new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }
}
