namespace Zolt.Game;

/// <summary>The templates that can fill a stretch of a chunk, each with its length along the track.</summary>
internal sealed class Candidates
{
    private readonly List<(Func<Node> Template, float Length)> m_Entries = [];

    public Candidates(IEnumerable<Func<Node>> templates, bool isHorizontal, string? ignoredTag)
    {
        foreach (Func<Node> template in templates)
        {
            Node sample = template();
            Vector3 size = sample.MeshBounds(ignoredTag).Size;
            sample.Destroy();
            m_Entries.Add((template, isHorizontal ? size.Z : size.Y));
        }
    }

    /// <summary>Shuffles, then takes the first that is shorter than the room left. The new order is kept for the next draw.</summary>
    public (Func<Node> Template, float Length)? Draw(LevelBuilderContext context, float room)
    {
        Utilities.Shuffle(m_Entries, context);
        int index = m_Entries.FindIndex(entry => entry.Length < room);
        return index < 0 ? null : m_Entries[index];
    }

    /// <summary>Moves past an object and a random gap. False when that gains no ground, so that filling would never end.</summary>
    public static bool Advance(ref float position, float length, Vector2 gap, LevelBuilderContext context)
    {
        float before = position;
        position += length;
        position += context.Next(gap.X, gap.Y);
        return position > before;
    }
}
