using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zolt.Engine;

/// <summary>A sprite drawn from an SVG file. Until it is painted only its view box is read.</summary>
internal sealed class SvgSprite(string path) : Sprite(Path.GetFileNameWithoutExtension(path), ReadSize(path))
{
    private static readonly Lock s_Parser = new();

    private volatile bool m_IsParsed;
    private SKPicture? m_Picture;

    public SKPicture? Parse()
    {
        if (!m_IsParsed)
        {
            lock (s_Parser)
            {
                if (!m_IsParsed)
                {
                    m_Picture = Record(path);
                    m_IsParsed = true;
                }
            }
        }

        return m_Picture;
    }

    public override void Paint(SKCanvas canvas)
    {
        if (Parse() is { } picture)
        {
            canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    // The parsed document is large and lives on the managed heap; its drawing, recorded once, is all that painting needs.
    private static SKPicture? Record(string path)
    {
        using var svg = SKSvg.CreateFromFile(path);
        if (svg.Picture is not { } parsed)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ') ?? throw new InvalidDataException($"{path} has no viewBox.");
        return new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }
}
