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

    private readonly MeshVertex[] m_Vertices;
    private readonly int[][] m_SubMeshes;
    private Func<Mesh>? m_BuildCloseUp;

    public Mesh(string name, MeshVertex[] vertices, int[][] subMeshes)
    {
        Name = name;
        m_Vertices = vertices;
        m_SubMeshes = subMeshes;
        Bounds = Measure(vertices);
        Interlocked.Increment(ref s_LiveCount);
        Interlocked.Add(ref s_LiveBytes, Bytes);
    }

    /// <summary>How many meshes were made and not disposed.</summary>
    public static int LiveCount => s_LiveCount;

    /// <summary>The size of their vertices and indices.</summary>
    public static long LiveBytes => Interlocked.Read(ref s_LiveBytes);

    public string Name { get; }

    public Bounds Bounds { get; }

    /// <summary>A finer version, drawn in this one's place when it looms large.</summary>
    public Lazy<Mesh>? CloseUp { get; private set; }

    public bool IsDisposed { get; private set; }

    public ReadOnlySpan<MeshVertex> Vertices => m_Vertices;

    public int SubMeshCount => m_SubMeshes.Length;

    public int TriangleCount => m_SubMeshes.Sum(indices => indices.Length) / 3;

    public ReadOnlySpan<int> Indices(int subMesh) => m_SubMeshes[subMesh];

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
            vertices.AddRange(mesh.m_Vertices);
            subMeshes.Add([.. mesh.m_SubMeshes.SelectMany(indices => indices).Select(index => index + first)]);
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

    internal void SetCloseUp(Func<Mesh> build)
    {
        m_BuildCloseUp = build;
        CloseUp = new Lazy<Mesh>(build);
    }

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            Interlocked.Decrement(ref s_LiveCount);
            Interlocked.Add(ref s_LiveBytes, -Bytes);
            if (CloseUp is { IsValueCreated: true })
            {
                CloseUp.Value.Dispose();
            }
        }
    }

    private long Bytes =>
        (long)m_Vertices.Length * Unsafe.SizeOf<MeshVertex>() + m_SubMeshes.Sum(indices => (long)indices.Length) * sizeof(int);

    private static void Append(MeshPiece piece, List<MeshVertex> vertices, List<int> indices)
    {
        var placement = new Placement(piece.Transform);
        int[] copies = new int[piece.Mesh.m_Vertices.Length];
        Array.Fill(copies, -1);
        foreach (int index in piece.Mesh.Indices(piece.SubMesh))
        {
            if (copies[index] < 0)
            {
                MeshVertex vertex = piece.Mesh.m_Vertices[index];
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

    private static Bounds Measure(MeshVertex[] vertices)
    {
        Bounds bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (MeshVertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
