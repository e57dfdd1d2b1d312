using System.Runtime.InteropServices;

namespace Zolt.Engine;

/// <summary>
/// An outline is a mesh's own triangles again, swollen and turned inside out. This finds the way each vertex swells;
/// vertices in one place move together, so that the hull does not split along sharp edges.
/// </summary>
public static class InkHull
{
    private const float PlacesPerUnit = 2000;

    /// <summary>The triangles of a sub-mesh that carry ink, turned inside out.</summary>
    public static List<int> Indices(Mesh mesh, int subMesh)
    {
        MeshIndices indices = mesh.Indices(subMesh);
        var hull = new List<int>(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (mesh.Vertices[indices[i]].Ink > 0)
            {
                hull.AddRange(indices[i], indices[i + 2], indices[i + 1]);
            }
        }

        return hull;
    }

    /// <summary>
    /// For each vertex, its offset for an outline one unit wide. They are measured anew each time, as they are only wanted
    /// while a mesh is uploaded or pictured, and kept for the life of the mesh they would cost a third of its size again.
    /// </summary>
    public static Vector3[] Offsets(Mesh mesh)
    {
        // For each place, the sum of the different normals there and their number.
        var sums = new Dictionary<(int, int, int), Vector4>(mesh.Vertices.Length);
        var counted = new HashSet<((int, int, int), (int, int, int))>(mesh.Vertices.Length);
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            (int, int, int) place = Snap(vertex.Position * PlacesPerUnit);
            if (vertex.Ink > 0 && counted.Add((place, Snap(vertex.Normal * 20))))
            {
                CollectionsMarshal.GetValueRefOrAddDefault(sums, place, out _) += new Vector4(vertex.Normal, 1);
            }
        }

        var offsets = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < offsets.Length; i++)
        {
            MeshVertex vertex = mesh.Vertices[i];
            offsets[i] = vertex.Ink > 0 ? Offset(sums[Snap(vertex.Position * PlacesPerUnit)]) * vertex.Ink : Vector3.Zero;
        }

        return offsets;
    }

    private static (int, int, int) Snap(Vector3 point) =>
        ((int)MathF.Round(point.X), (int)MathF.Round(point.Y), (int)MathF.Round(point.Z));

    private static Vector3 Offset(Vector4 sum)
    {
        // The more the normals disagree, the further a corner has to move for the ink to stay as wide, within reason.
        Vector3 mean = sum.AsVector3() / sum.W;
        float agreement = mean.Length();
        return agreement < 1e-3f ? Vector3.Zero : mean / agreement / MathF.Max(agreement, 0.65f);
    }
}
