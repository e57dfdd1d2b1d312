using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>
/// The order in which a draw list reaches the card, for the same picture at less cost. What lies under a later opaque
/// layer that covers the whole window is left out; a run of triangles joins an earlier one of the same texture, blending
/// and clip when nothing drawn between the two overlaps it. It keeps its lists from frame to frame, so that planning
/// makes no garbage.
/// </summary>
internal sealed class DrawPlan
{
    /// <summary>A layer of more quads than this is not looked at: the backdrops that cover the window have a few.</summary>
    private const int MaxLayerQuads = 64;

    /// <summary>Commands are moved in pieces of a quad, so that one piece's box is small enough to pass others by.</summary>
    private const int PieceVertices = 6;

    /// <summary>How many pieces one may be moved past, which bounds the time that planning takes.</summary>
    private const int MaxPiecesPassed = 256;

    /// <summary>Square pixels of rounding that a layer's tiles may leave uncovered or covered twice.</summary>
    private const float AreaTolerance = 1;

    private readonly List<DrawVertex> m_Vertices = [];
    private readonly List<Step> m_Steps = [];
    private readonly List<Batch> m_Batches = [];
    private readonly List<Piece> m_Pieces = [];
    private readonly List<Rect> m_Tiles = [];

    /// <summary>The vertices of all the steps, in their order.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<Step> Steps => CollectionsMarshal.AsSpan(m_Steps);

    public void Make(DrawList list, Vector2 window)
    {
        var commands = list.Commands;
        m_Batches.Clear();
        m_Pieces.Clear();
        for (var i = FirstShown(list, window); i < commands.Length; i++)
        {
            var command = commands[i];
            if (command.Pass != null)
            {
                m_Batches.Add(new Batch(i, Scissor(command.Clip, window), -1, -1));
                continue;
            }

            for (var first = command.FirstVertex; first < command.FirstVertex + command.VertexCount; first += PieceVertices)
            {
                var count = Math.Min(PieceVertices, command.FirstVertex + command.VertexCount - first);
                Place(list, i, first, count, window);
            }
        }

        m_Vertices.Clear();
        m_Steps.Clear();
        var vertices = list.Vertices;
        foreach (var batch in m_Batches)
        {
            var (command, first) = (commands[batch.Command], m_Vertices.Count);
            for (var i = batch.FirstPiece; i >= 0; i = m_Pieces[i].Next)
            {
                m_Vertices.AddRange(vertices.Slice(m_Pieces[i].FirstVertex, m_Pieces[i].VertexCount));
            }

            m_Steps.Add(new Step(command.Clip, command.Texture, command.Opaque, command.Pass, first, m_Vertices.Count - first));
        }
    }

    /// <summary>
    /// Adds a piece of a command to the last batch that it can join, looking back past those that it does not overlap,
    /// or starts a batch of its own.
    /// </summary>
    private void Place(DrawList list, int command, int firstVertex, int vertexCount, Vector2 window)
    {
        var commands = list.Commands;
        var extent = Extent(list.Vertices.Slice(firstVertex, vertexCount), Scissor(commands[command].Clip, window));
        var piece = m_Pieces.Count;
        m_Pieces.Add(new Piece(firstVertex, vertexCount, extent, -1));
        var lookedAt = 0;
        for (var b = m_Batches.Count - 1; b >= 0 && commands[m_Batches[b].Command].Pass == null; b--)
        {
            var batch = m_Batches[b];
            var other = commands[batch.Command];
            if (other.Texture == commands[command].Texture && other.Opaque == commands[command].Opaque && other.Clip == commands[command].Clip)
            {
                m_Pieces[batch.LastPiece] = m_Pieces[batch.LastPiece] with { Next = piece };
                m_Batches[b] = batch with { Extent = Union(batch.Extent, extent), LastPiece = piece };
                return;
            }

            if (Overlap(batch.Extent, extent) && AnyOverlaps(batch, extent, ref lookedAt))
            {
                break;
            }
        }

        m_Batches.Add(new Batch(command, extent, piece, piece));
    }

    /// <summary>Whether a piece of the batch overlaps the extent; true too once too many pieces have been looked at.</summary>
    private bool AnyOverlaps(in Batch batch, Rect extent, ref int lookedAt)
    {
        for (var i = batch.FirstPiece; i >= 0; i = m_Pieces[i].Next)
        {
            if (++lookedAt > MaxPiecesPassed || Overlap(m_Pieces[i].Extent, extent))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The box of the triangles within the clip. Two pieces whose boxes only touch share no sample, so either may be drawn
    /// first: a sample on the line between them belongs to the triangle on one side of it alone.
    /// </summary>
    private static Rect Extent(ReadOnlySpan<DrawVertex> vertices, Rect clip)
    {
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        return Rect.Between(min, max).Intersect(clip);
    }

    /// <summary>The clip as the card applies it: in whole pixels, within the window.</summary>
    private static Rect Scissor(Rect clip, Vector2 window) =>
        Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)).Intersect(new Rect(Vector2.Zero, window));

    private static bool Overlap(Rect a, Rect b) => !a.IsEmpty && !b.IsEmpty && !a.Intersect(b).IsEmpty;

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The first command of the last run of opaque ones that covers the whole window, or the first of all.</summary>
    private int FirstShown(DrawList list, Vector2 window)
    {
        var commands = list.Commands;
        var shown = 0;
        for (var start = 0; start < commands.Length;)
        {
            if (!commands[start].Opaque)
            {
                start++;
                continue;
            }

            var end = start;
            while (end < commands.Length && commands[end].Opaque)
            {
                end++;
            }

            if (Covers(list, start, end, window))
            {
                shown = start;
            }

            start = end;
        }

        return shown;
    }

    /// <summary>
    /// Whether the upright quads of the commands from <paramref name="start"/> to <paramref name="end"/> tile the
    /// window: their parts in it add up to its area, and no two of them overlap.
    /// </summary>
    private bool Covers(DrawList list, int start, int end, Vector2 window)
    {
        m_Tiles.Clear();
        var area = 0f;
        for (var i = start; i < end; i++)
        {
            var command = list.Commands[i];
            var clip = Scissor(command.Clip, window);
            var vertices = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
            for (var q = 0; q + 6 <= vertices.Length; q += 6)
            {
                if (m_Tiles.Count == MaxLayerQuads || UprightQuad(vertices.Slice(q, 6)) is not { } quad)
                {
                    return false;
                }

                var tile = quad.Intersect(clip);
                if (!tile.IsEmpty)
                {
                    m_Tiles.Add(tile);
                    area += tile.Width * tile.Height;
                }
            }
        }

        var overlap = 0f;
        for (var a = 0; a < m_Tiles.Count; a++)
        {
            for (var b = a + 1; b < m_Tiles.Count; b++)
            {
                var both = m_Tiles[a].Intersect(m_Tiles[b]);
                overlap += both.IsEmpty ? 0 : both.Width * both.Height;
            }
        }

        return overlap <= AreaTolerance && area >= window.X * window.Y - AreaTolerance;
    }

    /// <summary>
    /// The rectangle of two triangles laid as a painter lays a quad (top left, bottom left, bottom right, top left,
    /// bottom right, top right) when its sides are upright; null for any other shape.
    /// </summary>
    private static Rect? UprightQuad(ReadOnlySpan<DrawVertex> quad)
    {
        var (topLeft, bottomLeft, bottomRight, topRight) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[5].Position);
        var laidOut = quad[3].Position == topLeft && quad[4].Position == bottomRight;
        var upright = topLeft.X == bottomLeft.X && topRight.X == bottomRight.X && topLeft.Y == topRight.Y && bottomLeft.Y == bottomRight.Y;
        return laidOut && upright
            ? Rect.Between(Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight))
            : null;
    }

    /// <summary>What the renderer draws in turn: a run of the plan's vertices, or a pass.</summary>
    public readonly record struct Step(Rect Clip, Texture? Texture, bool Opaque, IDrawPass? Pass, int FirstVertex, int VertexCount);

    /// <summary>Pieces of commands alike in texture, blending and clip, drawn as one; or a pass, which has no pieces.</summary>
    private readonly record struct Batch(int Command, Rect Extent, int FirstPiece, int LastPiece);

    /// <summary>A quad or two triangles of a command, the pixels it may touch, and the next piece of its batch.</summary>
    private readonly record struct Piece(int FirstVertex, int VertexCount, Rect Extent, int Next);
}
