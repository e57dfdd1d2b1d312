namespace Zolt.Engine;

/// <summary>
/// An outline is a mesh's own triangles again, swollen and turned inside out. This finds the way each vertex swells;
/// vertices in one place move together, so that the hull does not split along sharp edges.
/// </summary>
public static class InkHull
{
    /// <summary>For each vertex, its offset for an outline one unit wide.</summary>
    public static Vector3[] Offsets(Mesh mesh)
    {
        var normalsAt = new Dictionary<Vector3, List<Vector3>>();
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            List<Vector3> normals = normalsAt.TryGetValue(Place(vertex), out List<Vector3>? known) ? known : normalsAt[Place(vertex)] = [];
            if (!normals.Exists(normal => Vector3.Dot(normal, vertex.Normal) > 0.999f))
            {
                normals.Add(vertex.Normal);
            }
        }

        return [.. mesh.Vertices.ToArray().Select(vertex => Offset(normalsAt[Place(vertex)]) * vertex.Ink)];
    }

    /// <summary>The triangles of a sub-mesh that carry ink, turned inside out.</summary>
    public static List<int> Indices(Mesh mesh, int subMesh)
    {
        ReadOnlySpan<int> indices = mesh.Indices(subMesh);
        var hull = new List<int>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (mesh.Vertices[indices[i]].Ink > 0)
            {
                hull.AddRange([indices[i], indices[i + 2], indices[i + 1]]);
            }
        }

        return hull;
    }

    private static Vector3 Place(MeshVertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.Zero;

    private static Vector3 Offset(List<Vector3> normals)
    {
        Vector3 sum = normals.Aggregate(Vector3.Add);
        if (sum.LengthSquared() < 1e-6f)
        {
            return Vector3.Zero;
        }

        // A corner has to move further than a face for the ink to stay as wide, within reason.
        Vector3 direction = Vector3.Normalize(sum);
        return direction / MathF.Max(normals.Average(normal => Vector3.Dot(normal, direction)), 0.65f);
    }
}
