using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>The graphics card's copy of one sub-mesh and, if asked, its ink hull, in batches that fit 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int BatchVertices = ushort.MaxValue - 3;

    // OpenGL's code for signed 16-bit components.
    private const int Short = 0x1402;

    /// <summary>
    /// Normals are sent at this fraction of their length, in 16 bits a component. The shader reads only the direction of a
    /// surface's normal, but on the ink hull the length says how far to swell, and that never reaches twice a normal's.
    /// </summary>
    private const float NormalScale = 2;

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
            attribute, count, type, type != Rlgl.FLOAT, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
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
            Describe(1, 2, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Glow));
            Describe(2, 3, Short, nameof(Vertex.NormalX));
            Describe(3, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Color));
            var indexBuffer = Rlgl.LoadVertexBufferElement(indices, batch.Indices.Count * sizeof(ushort), false);
            m_Batches.Add((array, vertexBuffer, indexBuffer, batch.Indices.Count));
            Bytes += batch.Vertices.Count * sizeof(Vertex) + batch.Indices.Count * sizeof(ushort);
        }

        batch.Vertices.Clear();
        batch.Indices.Clear();
    }

    /// <summary>
    /// A corner as the card holds it, in 24 bytes rather than the 36 that floats would take: the window holds every model
    /// it draws, and a race's track besides.
    /// </summary>
    private struct Vertex
    {
        public Vector3 Position;
        public short NormalX;
        public short NormalY;
        public short NormalZ;
        public byte Glow;
        public byte Inked;
        public uint Color;

        public static Vertex Surface(MeshVertex vertex) => Make(vertex.Position, vertex.Normal, vertex.Glow, ink: 0, vertex.PackedColor);

        // The shader normalises the offset, so it must not vanish.
        public static Vertex Ink(MeshVertex vertex, Vector3 offset) => Make(vertex.Position, offset + vertex.Normal * 1e-3f, 1, ink: 1, 0);

        private static Vertex Make(Vector3 position, Vector3 normal, float glow, float ink, uint color)
        {
            var packed = Vector3.Round(Vector3.Clamp(normal / NormalScale, -Vector3.One, Vector3.One) * short.MaxValue);
            return new()
            {
                Position = position,
                NormalX = (short)packed.X,
                NormalY = (short)packed.Y,
                NormalZ = (short)packed.Z,
                Glow = (byte)MathF.Round(Math.Clamp(glow, 0, 1) * byte.MaxValue),
                Inked = (byte)(ink * byte.MaxValue),
                Color = color,
            };
        }
    }

    private sealed class Batch
    {
        public List<Vertex> Vertices { get; } = [];

        public List<ushort> Indices { get; } = [];
    }
}
