using SkiaSharp;

namespace Zolt.Engine;

/// <summary>
/// The game's art, recorded from its SVG files when the game is built: a count, then for each picture its name, its
/// view box's width and height and the length of its recording, then the recordings one after another.
/// </summary>
internal sealed class ArtPack(string path)
{
    // Mapped, not read: only the pages of the pictures in use stay in memory, and the system can drop them at will.
    private readonly Lazy<SKData> m_Recordings = new(() => SKData.Create(path) ?? throw new InvalidDataException($"{path} cannot be read."));

    /// <summary>The pictures by name, none of them read yet; none at all where the game was built without its art.</summary>
    public Dictionary<string, ArtSprite> Index()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        using var reader = new BinaryReader(File.OpenRead(path));
        var entries = new (string Name, Vector2 Size, int Length)[reader.ReadInt32()];
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = (reader.ReadString(), new Vector2(reader.ReadSingle(), reader.ReadSingle()), reader.ReadInt32());
        }

        var sprites = new Dictionary<string, ArtSprite>(entries.Length);
        var offset = reader.BaseStream.Position;
        foreach (var (name, size, length) in entries)
        {
            sprites.Add(name, new ArtSprite(name, size, this, offset, length));
            offset += length;
        }

        return sprites;
    }

    /// <summary>Read into Skia's memory, not the managed heap, as a race may meet a picture for the first time.</summary>
    public SKPicture Picture(long offset, int length)
    {
        using var data = m_Recordings.Value.Subset((ulong)offset, (ulong)length);
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"{path} holds a damaged picture at {offset}.");
    }
}
