/*
 * Answers whether anything solid lies between two points. Building it copies the triangles of the
 * scene's meshes in world space, and each query tests a line segment against them, box first and
 * triangles after. It is a snapshot: whatever moves or is loaded later calls for a new one.
 */
namespace Zolt.Journeys;

/// <summary>The triangles of the world as it stands, less the runners and what they smash, to sight through.</summary>
public sealed class Scenery
{
    private readonly (Bounds Bounds, string Name, Vector3[] Corners)[] m_Meshes =
    [
        .. from renderer in Scene.Root.FindAll<MeshRenderer>()
           where renderer.Node.FindInParents<AgentController>() == null && renderer.Node.FindInParents<SmashObject>() == null
           select (renderer.Bounds, renderer.Node.ToString(), CornersOf(renderer)),
    ];

    /// <summary>The name of something between two points, or null.</summary>
    public string? Between(Vector3 from, Vector3 to)
    {
        var (min, max) = (Vector3.Min(from, to), Vector3.Max(from, to));
        foreach (var (bounds, name, corners) in m_Meshes)
        {
            // Boxes that do not overlap the segment's own are skipped cheaply. The first mesh hit
            // is returned, which need not be the nearest.
            var isNear = Vector3.LessThanOrEqualAll(bounds.Min, max) && Vector3.LessThanOrEqualAll(min, bounds.Max);
            for (var i = 0; isNear && i < corners.Length; i += 3)
            {
                if (Crosses(from, to - from, corners[i], corners[i + 1] - corners[i], corners[i + 2] - corners[i]))
                {
                    return name;
                }
            }
        }

        return null;
    }

    private static Vector3[] CornersOf(MeshRenderer renderer) =>
    [
        .. Enumerable.Range(0, renderer.Mesh.SubMeshCount)
            .SelectMany(subMesh => renderer.Mesh.Indices(subMesh).ToArray())
            .Select(index => renderer.Node.LocalToWorld(renderer.Mesh.Vertices[index].Position)),
    ];

    /// <summary>
    /// Solves for the hit as shares a and b of the edges and a share of the line, each within 0 to
    /// 1. A parallel line makes the determinant zero, and the infinities or NaN that follow fail
    /// the comparisons.
    /// </summary>
    private static bool Crosses(Vector3 start, Vector3 line, Vector3 corner, Vector3 edgeA, Vector3 edgeB)
    {
        var (across, offset) = (Vector3.Cross(line, edgeB), start - corner);
        var (determinant, up) = (Vector3.Dot(edgeA, across), Vector3.Cross(offset, edgeA));
        var (a, b) = (Vector3.Dot(offset, across) / determinant, Vector3.Dot(line, up) / determinant);
        return a >= 0 && b >= 0 && a + b <= 1 && Vector3.Dot(edgeB, up) / determinant is >= 0 and <= 1;
    }
}
