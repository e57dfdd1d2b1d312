using System.Runtime.CompilerServices;

namespace Zolt.Engine;

/// <summary>
/// Triangles in one or more sub-meshes, clockwise when seen from outside. A mesh never changes, so any number of renderers
/// can share it. Dispose one that was made for a single use, to free the renderer's copy.
/// </summary>
public sealed class Mesh : IDisposable
{
    private static int s_LiveCount;
    private static long s_LiveBytes;

    private readonly int[] m_IndexCounts;
    private readonly int m_VertexCount;
    private MeshVertex[]? m_Vertices;

    // One of the two holds the indices, the narrow one whenever 16 bits can count the vertices.
    private ushort[][]? m_NarrowIndices;
    private int[][]? m_WideIndices;

    private long m_Bytes;
    private Func<Mesh>? m_Rebuild;
    private Func<Mesh>? m_BuildCloseUp;

    public Mesh(string name, MeshVertex[] vertices, int[][] subMeshes)
    {
        Name = name;
        m_Vertices = vertices;
        m_VertexCount = vertices.Length;
        m_IndexCounts = [.. subMeshes.Select(indices => indices.Length)];
        bool narrow = vertices.Length <= ushort.MaxValue + 1;
        if (narrow)
        {
            m_NarrowIndices = [.. subMeshes.Select(indices => Array.ConvertAll(indices, index => (ushort)index))];
        }
        else
        {
            m_WideIndices = subMeshes;
        }

        m_Bytes = (long)vertices.Length * Unsafe.SizeOf<MeshVertex>()
            + m_IndexCounts.Sum(count => (long)count) * (narrow ? sizeof(ushort) : sizeof(int));
        Bounds = Measure(vertices);
        Interlocked.Increment(ref s_LiveCount);
        Interlocked.Add(ref s_LiveBytes, m_Bytes);
    }

    /// <summary>How many meshes were made and not disposed.</summary>
    public static int LiveCount => s_LiveCount;

    /// <summary>The size of the vertices and indices that they still hold.</summary>
    public static long LiveBytes => Interlocked.Read(ref s_LiveBytes);

    public string Name { get; }

    public Bounds Bounds { get; }

    /// <summary>A finer version, drawn in this one's place when it looms large. Only the window reads it, nearly always.</summary>
    public Lazy<Mesh>? CloseUp { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Whether the window alone reads its vertices and indices, nearly always, once it has drawn it. Such a mesh lets them
    /// go once the window holds its own copy, and builds them again for the rare reader after that: another window, or a
    /// large picture.
    /// </summary>
    public bool IsWindowOnly => m_Rebuild != null;

    /// <summary>False while the window holds the only copy of the vertices and indices.</summary>
    public bool HasData => m_Vertices != null;

    public ReadOnlySpan<MeshVertex> Vertices => m_Vertices ?? Restore();

    public int SubMeshCount => m_IndexCounts.Length;

    public int TriangleCount => m_IndexCounts.Sum() / 3;

    public MeshIndices Indices(int subMesh)
    {
        if (!HasData)
        {
            Restore();
        }

        return m_NarrowIndices != null ? new(m_NarrowIndices[subMesh]) : new(m_WideIndices![subMesh]);
    }

    /// <summary>How many indices the sub-mesh has, which stays known when its data is gone.</summary>
    public int IndexCount(int subMesh) => m_IndexCounts[subMesh];

    /// <summary>Merges the pieces into a mesh with a single sub-mesh.</summary>
    public static Mesh Combine(string name, IEnumerable<MeshPiece> pieces)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (MeshPiece piece in pieces)
        {
            Append(piece, vertices, indices);
        }

        return new Mesh(name, [.. vertices], [[.. indices]]);
    }

    /// <summary>Merges the meshes into one whose sub-mesh k holds all of mesh k.</summary>
    public static Mesh Stack(string name, IEnumerable<Mesh> meshes)
    {
        var vertices = new List<MeshVertex>();
        var subMeshes = new List<int[]>();
        foreach (Mesh mesh in meshes)
        {
            int first = vertices.Count;
            vertices.AddRange(mesh.Vertices);
            var indices = new List<int>();
            for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            {
                foreach (int index in mesh.Indices(subMesh))
                {
                    indices.Add(index + first);
                }
            }

            subMeshes.Add([.. indices]);
        }

        return new Mesh(name, [.. vertices], [.. subMeshes]);
    }

    /// <summary>Frees the finer version if it has been built; it is built again when next asked for.</summary>
    public void ReleaseCloseUp()
    {
        if (CloseUp is { IsValueCreated: true } built && m_BuildCloseUp != null)
        {
            CloseUp = new Lazy<Mesh>(m_BuildCloseUp);
            built.Value.Dispose();
        }
    }

    /// <summary>
    /// Marks the mesh as read by the window alone; <paramref name="rebuild"/> makes the same mesh again. A rebuild that
    /// differs in its counts or its bounds fails its reader, since culling and framing go on by the first build's.
    /// </summary>
    public Mesh ForWindowOnly(Func<Mesh> rebuild)
    {
        m_Rebuild = rebuild;
        return this;
    }

    /// <summary>Frees the vertices and indices of a window-only mesh, once the window has copied all that it draws of it.</summary>
    public void ReleaseData()
    {
        if (IsWindowOnly && HasData)
        {
            (m_Vertices, m_NarrowIndices, m_WideIndices) = (null, null, null);
            Interlocked.Add(ref s_LiveBytes, -Interlocked.Exchange(ref m_Bytes, 0));
        }
    }

    internal void SetCloseUp(Func<Mesh> build)
    {
        m_BuildCloseUp = () => build().ForWindowOnly(build);
        CloseUp = new Lazy<Mesh>(m_BuildCloseUp);
    }

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            Interlocked.Decrement(ref s_LiveCount);
            Interlocked.Add(ref s_LiveBytes, -Interlocked.Exchange(ref m_Bytes, 0));
            if (CloseUp is { IsValueCreated: true })
            {
                CloseUp.Value.Dispose();
            }
        }
    }

    private static void Append(MeshPiece piece, List<MeshVertex> vertices, List<int> indices)
    {
        var placement = new Placement(piece.Transform);
        ReadOnlySpan<MeshVertex> source = piece.Mesh.Vertices;
        int[] copies = new int[source.Length];
        Array.Fill(copies, -1);
        foreach (int index in piece.Mesh.Indices(piece.SubMesh))
        {
            if (copies[index] < 0)
            {
                MeshVertex vertex = source[index];
                copies[index] = vertices.Count;
                vertices.Add(vertex with { Position = placement.Point(vertex.Position), Normal = placement.Normal(vertex.Normal) });
            }

            indices.Add(copies[index]);
            if (placement.Mirrors && indices.Count % 3 == 0)
            {
                indices.Reverse(indices.Count - 2, 2);
            }
        }
    }

    private static string Describe(Mesh mesh) =>
        $"{mesh.m_VertexCount} vertices, indices [{string.Join(", ", mesh.m_IndexCounts)}] and bounds {mesh.Bounds}";

    private static Bounds Measure(MeshVertex[] vertices)
    {
        Bounds bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (MeshVertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }

    /// <summary>Takes the data of the same mesh built again, and gives its vertices.</summary>
    /// <exception cref="InvalidOperationException">The rebuild made another mesh.</exception>
    private MeshVertex[] Restore()
    {
        using Mesh copy = m_Rebuild!();
        MeshVertex[] vertices = copy.m_Vertices!;
        if (vertices.Length != m_VertexCount || !copy.m_IndexCounts.AsSpan().SequenceEqual(m_IndexCounts) || copy.Bounds != Bounds)
        {
            throw new InvalidOperationException(
                $"The mesh \"{Name}\" was built again as another: {Describe(copy)}, where it was {Describe(this)}.");
        }

        (m_Vertices, m_NarrowIndices, m_WideIndices) = (vertices, copy.m_NarrowIndices, copy.m_WideIndices);
        if (!IsDisposed)
        {
            m_Bytes = copy.m_Bytes;
            Interlocked.Add(ref s_LiveBytes, m_Bytes);
        }

        return vertices;
    }
}
