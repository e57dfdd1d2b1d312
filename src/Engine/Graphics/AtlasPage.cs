namespace Zolt.Engine;

/// <summary>
/// One shared texture. It keeps every largest rectangle still free, which may overlap, and puts each picture where it
/// leaves the least to spare along its shorter side: pictures of all sizes nest into each other's leftovers, where rows
/// of equal height would leave a strip above every short picture.
/// </summary>
internal sealed class AtlasPage
{
    // Clear pixels between neighbours, so that filtering never blends one picture into another.
    public const int Gutter = 2;

    private readonly List<Space> m_Free = [];
    private readonly List<Space> m_Pieces = [];

    public AtlasPage(int width, int height)
    {
        Texture = Texture.WriteOnly(width, height);

        // Every picture takes its gutter on its right and below; the top and left edges get theirs here.
        m_Free.Add(new Space(Gutter, Gutter, width, height));
    }

    public Texture Texture { get; }

    public (int X, int Y)? Reserve(int width, int height)
    {
        if (Best(width + Gutter, height + Gutter) is not { } space)
        {
            return null;
        }

        Take(space with { Right = space.Left + width + Gutter, Bottom = space.Top + height + Gutter });
        return (space.Left, space.Top);
    }

    private Space? Best(int width, int height)
    {
        Space? best = null;
        var (bestShort, bestLong) = (int.MaxValue, int.MaxValue);
        foreach (var space in m_Free)
        {
            var (spareX, spareY) = (space.Width - width, space.Height - height);
            if (spareX < 0 || spareY < 0)
            {
                continue;
            }

            var (spareShort, spareLong) = (Math.Min(spareX, spareY), Math.Max(spareX, spareY));
            if (spareShort < bestShort || (spareShort == bestShort && spareLong < bestLong))
            {
                (best, bestShort, bestLong) = (space, spareShort, spareLong);
            }
        }

        return best;
    }

    /// <summary>
    /// Cuts the taken rectangle out of every free one that it overlaps, keeping what remains on each side unless it lies
    /// within another free rectangle. Those left whole need no look: none lay within another before, and each piece
    /// lies within the one that it was cut from.
    /// </summary>
    private void Take(Space taken)
    {
        m_Pieces.Clear();
        foreach (var space in m_Free)
        {
            if (space.Overlaps(taken))
            {
                AddIfAny(space with { Right = taken.Left });
                AddIfAny(space with { Left = taken.Right });
                AddIfAny(space with { Bottom = taken.Top });
                AddIfAny(space with { Top = taken.Bottom });
            }
        }

        m_Free.RemoveAll(taken.Overlaps);
        var whole = m_Free.Count;
        for (var i = 0; i < m_Pieces.Count; i++)
        {
            if (!Covered(i, whole))
            {
                m_Free.Add(m_Pieces[i]);
            }
        }
    }

    private void AddIfAny(Space piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
        {
            m_Pieces.Add(piece);
        }
    }

    /// <summary>Whether a piece lies within one of the first free rectangles or within another piece; of equal pieces, all but the first are.</summary>
    private bool Covered(int index, int whole)
    {
        var piece = m_Pieces[index];
        for (var i = 0; i < whole; i++)
        {
            if (m_Free[i].Contains(piece))
            {
                return true;
            }
        }

        for (var i = 0; i < m_Pieces.Count; i++)
        {
            if (i != index && m_Pieces[i].Contains(piece) && (i < index || m_Pieces[i] != piece))
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Space(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public bool Overlaps(Space other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

        public bool Contains(Space other) =>
            Left <= other.Left && Top <= other.Top && other.Right <= Right && other.Bottom <= Bottom;
    }
}
