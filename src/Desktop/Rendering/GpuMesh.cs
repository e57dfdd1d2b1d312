using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>The graphics card's copy of one sub-mesh and, if asked, its ink hull, in batches that fit 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int BatchVertices = ushort.MaxValue - 3;

    private readonly List<(uint Array, uint Vertices, uint Indices, int Count)> m_Batches = [];

    public GpuMesh(Engine.Mesh mesh, int subMesh, bool inked)
    {
        var batch = new Batch();
        Add(batch, mesh.Indices(subMesh), index => Vertex.Surface(mesh.Vertices[index]));
        if (inked)
        {
            Vector3[] offsets = InkHull.Offsets(mesh);
            Add(batch, CollectionsMarshal.AsSpan(InkHull.Indices(mesh, subMesh)),
                index => Vertex.Ink(mesh.Vertices[index], offsets[index]));
        }

        Flush(batch);
    }

    public int LastUsedFrame { get; set; }

    /// <summary>The size of the vertices and indices on the card.</summary>
    public long Bytes { get; private set; }

    public void Draw(FrameCounter counter)
    {
        foreach (var batch in m_Batches)
        {
            Rlgl.EnableVertexArray(batch.Array);
            Rlgl.DrawVertexArrayElements(0, batch.Count, null);
            counter.DrawCall(batch.Count / 3);
        }
    }

    public void Dispose()
    {
        foreach (var batch in m_Batches)
        {
            Rlgl.UnloadVertexArray(batch.Array);
            Rlgl.UnloadVertexBuffer(batch.Vertices);
            Rlgl.UnloadVertexBuffer(batch.Indices);
        }
    }

    private static void Describe(uint attribute, int count, int type, string field)
    {
        Rlgl.SetVertexAttribute(
            attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Add(Batch batch, MeshIndices indices, Func<int, Vertex> vertexAt)
    {
        var copies = new Dictionary<int, ushort>();
        for (var i = 0; i < indices.Length; i++)
        {
            if (i % 3 == 0 && batch.Vertices.Count > BatchVertices)
            {
                Flush(batch);
                copies.Clear();
            }

            if (!copies.TryGetValue(indices[i], out var copy))
            {
                copies[indices[i]] = copy = (ushort)batch.Vertices.Count;
                batch.Vertices.Add(vertexAt(indices[i]));
            }

            batch.Indices.Add(copy);
        }
    }

    private void Flush(Batch batch)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(batch.Vertices))
        fixed (ushort* indices = CollectionsMarshal.AsSpan(batch.Indices))
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertices, batch.Vertices.Count * sizeof(Vertex), false);
            Describe(0, 3, Rlgl.FLOAT, nameof(Vertex.Position));
            Describe(1, 2, Rlgl.FLOAT, nameof(Vertex.GlowInk));
            Describe(2, 3, Rlgl.FLOAT, nameof(Vertex.Normal));
            Describe(3, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Color));
            var indexBuffer = Rlgl.LoadVertexBufferElement(indices, batch.Indices.Count * sizeof(ushort), false);
            m_Batches.Add((array, vertexBuffer, indexBuffer, batch.Indices.Count));
            Bytes += batch.Vertices.Count * sizeof(Vertex) + batch.Indices.Count * sizeof(ushort);
        }

        batch.Vertices.Clear();
        batch.Indices.Clear();
    }

    private struct Vertex
    {
        public Vector3 Position;
        public Vector2 GlowInk;
        public Vector3 Normal;
        public uint Color;

        public static Vertex Surface(MeshVertex vertex) =>
            new() { Position = vertex.Position, GlowInk = new(vertex.Glow, 0), Normal = vertex.Normal, Color = vertex.PackedColor };

        // The shader normalises the offset, so it must not vanish.
        public static Vertex Ink(MeshVertex vertex, Vector3 offset) =>
            new() { Position = vertex.Position, GlowInk = Vector2.One, Normal = offset + vertex.Normal * 1e-3f };
    }

    private sealed class Batch
    {
        public List<Vertex> Vertices { get; } = [];

        public List<ushort> Indices { get; } = [];
    }
}
