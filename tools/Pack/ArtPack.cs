using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zolt.Pack;

/// <summary>
/// Records the drawing of every SVG file in a folder once, at build time, so that the game reads finished drawings
/// instead of parsing SVG and its style sheets at each launch. The file is a count, then for each picture its name,
/// its view box's width and height and the length of its recording, then the recordings one after another.
/// </summary>
internal static class ArtPack
{
    public static void Write(string folder, string file)
    {
        var pictures = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .OrderBy(Path.GetFileName, StringComparer.Ordinal)
            .Select(Read)
            .ToList();
        if (pictures.GroupBy(picture => picture.Name).FirstOrDefault(group => group.Count() > 1) is { } twice)
        {
            throw new InvalidDataException($"More than one art file is named {twice.Key}.svg.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write(pictures.Count);
        foreach (var (name, size, recording) in pictures)
        {
            writer.Write(name);
            writer.Write(size.X);
            writer.Write(size.Y);
            writer.Write(recording.Length);
        }

        pictures.ForEach(picture => writer.Write(picture.Recording));
    }

    private static (string Name, Vector2 Size, byte[] Recording) Read(string path) =>
        (Path.GetFileNameWithoutExtension(path), ViewBox(path), Record(path));

    /// <summary>An empty recording where the file draws nothing.</summary>
    private static byte[] Record(string path)
    {
        using var svg = SKSvg.CreateFromFile(path);
        if (svg.Picture is not { } parsed)
        {
            return [];
        }

        // Played back into a recorder of Skia's own, the drawing keeps nothing of the parser's document.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        var recording = data.ToArray();
        using var readBack = SKPicture.Deserialize(recording) ?? throw new InvalidDataException($"{path} does not read back.");
        if (!Paint(picture).SequenceEqual(Paint(readBack)))
        {
            throw new InvalidDataException(
                $"{path} draws differently once recorded. Skia keeps a gradient whose stops do not reach from 0 to 1 only "
                + "roughly: give it stops at both ends.");
        }

        return recording;
    }

    /// <summary>The picture's pixels at a size that shows a change in its colours or its edges.</summary>
    private static byte[] Paint(SKPicture picture)
    {
        const int Side = 256;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
            canvas.DrawPicture(picture);
        }

        return bitmap.Bytes;
    }

    private static Vector2 ViewBox(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ') ?? throw new InvalidDataException($"{path} has no viewBox.");
        return new(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }
}
