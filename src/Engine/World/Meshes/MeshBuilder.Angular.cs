namespace Zolt.Engine;

// The shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        Fan(Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])), corners);
        return Commit();
    }

    /// <summary>A rectangle lying flat and facing up; its size is along x and z.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size)
    {
        var x = new Vector3(size.X / 2, 0, 0);
        var z = new Vector3(0, 0, size.Y / 2);
        return Polygon(center - x - z, center - x + z, center + x + z, center + x - z);
    }

    public MeshBuilder Box(Vector3 center, Vector3 size) => BoxBetween(center - size / 2, center + size / 2);

    /// <summary>A box whose corners are exactly the two given.</summary>
    public MeshBuilder BoxBetween(Vector3 min, Vector3 max)
    {
        Vector3 Corner(int bits) => new(
            (bits & 1) == 0 ? min.X : max.X, (bits & 2) == 0 ? min.Y : max.Y, (bits & 4) == 0 ? min.Z : max.Z);

        Fan(-Vector3.UnitX, Corner(0), Corner(2), Corner(6), Corner(4));
        Fan(Vector3.UnitX, Corner(1), Corner(3), Corner(7), Corner(5));
        Fan(-Vector3.UnitY, Corner(0), Corner(1), Corner(5), Corner(4));
        Fan(Vector3.UnitY, Corner(2), Corner(3), Corner(7), Corner(6));
        Fan(-Vector3.UnitZ, Corner(0), Corner(1), Corner(3), Corner(2));
        Fan(Vector3.UnitZ, Corner(4), Corner(5), Corner(7), Corner(6));
        return Commit();
    }

    /// <summary>An outline in the xy plane (any simple polygon, either way round), given a thickness along z.</summary>
    public MeshBuilder Extrude(Vector3 center, IReadOnlyList<Vector2> outline, float depth)
    {
        Vector2[] ring = Outline.CounterClockwise(outline);
        Vector3 Corner(int index, float side) => center + new Vector3(ring[index % ring.Length], side * depth / 2);

        foreach ((int a, int b, int c) in Outline.Triangulate(ring))
        {
            Fan(Vector3.UnitZ, Corner(a, 1), Corner(b, 1), Corner(c, 1));
            Fan(-Vector3.UnitZ, Corner(a, -1), Corner(b, -1), Corner(c, -1));
        }

        for (int i = 0; i < ring.Length; i++)
        {
            Vector3 edge = Vector3.Normalize(Corner(i + 1, 0) - Corner(i, 0));
            Fan(new Vector3(edge.Y, -edge.X, 0), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1), Corner(i, -1));
        }

        return Commit();
    }

    /// <summary>A faceted boulder. The same seed gives the same one.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, int seed, int sides = 6)
    {
        var random = new System.Random(seed);
        int rings = Math.Max(3, sides * 2 / 3);
        return At(center, rock => rock.Flat().Grid(rings + 1, sides, closed: true, (ring, side) =>
        {
            Vector3 direction = Direction(MathF.PI * ring / rings, MathF.Tau * (side - ring * 0.5f) / sides);
            float reach = ring == 0 || ring == rings ? 0.85f : 0.8f + 0.25f * random.NextSingle();
            return (direction * radii * reach, direction);
        }).Commit());
    }

    private void Fan(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = m_Points.Count;
        foreach (Vector3 corner in corners)
        {
            Point(corner, normal);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Face(first, first + i - 1, first + i);
        }
    }
}
