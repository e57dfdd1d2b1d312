namespace Zolt.Engine;

/// <summary>One shared texture, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    private const int Side = 2048;

    // Clear pixels between neighbours, so that filtering never blends one picture into another.
    private const int Gutter = 2;

    private readonly List<(int Y, int Height, int Used)> m_Shelves = [];
    private int m_Bottom = Gutter;

    public Texture Texture { get; } = Texture.WriteOnly(Side, Side);

    public (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + Gutter + 7) / 8 * 8;
        var index = m_Shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width + Gutter <= Side);
        if (index < 0)
        {
            if (m_Bottom + shelfHeight > Side)
            {
                return null;
            }

            index = m_Shelves.Count;
            m_Shelves.Add((m_Bottom, shelfHeight, Gutter));
            m_Bottom += shelfHeight;
        }

        var (y, _, used) = m_Shelves[index];
        m_Shelves[index] = (y, shelfHeight, used + width + Gutter);
        return (used, y);
    }
}
