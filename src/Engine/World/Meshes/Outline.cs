/*
 * Computes 2D point lists from angles, and the winding and triangles of polygons. Triangulate
 * needs the counter-clockwise order that CounterClockwise gives, because its ear test accepts only
 * left turns. Both rest on the sign of Turn.
 */
namespace Zolt.Engine;

/// <summary>Flat outlines to extrude, and profiles to spin.</summary>
public static class Outline
{
    /// <summary>Points along an ellipse, both ends included. Angles run from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 center, Vector2 radii, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => center + radii * Heading(float.Lerp(fromDegrees, toDegrees, (float)i / steps)))];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>
    /// Sums twice the signed area as seen from the origin: the square (0,0), (1,0), (1,1), (0,1)
    /// gives 0 + 1 + 1 + 0 = 2 and keeps its order. A negative sum reverses the copy.
    /// </summary>
    internal static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts a counter-clockwise polygon into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] ring)
    {
        List<int> left = [.. Enumerable.Range(0, ring.Length)];
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // When no corner passes, FirstOrDefault gives 0, so that corner is cut anyway and the
            // loop still ends, after ring.Length - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(ring, left, CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] ring, List<int> left, (int A, int B, int C) corner)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (ring[corner.A], ring[corner.B], ring[corner.C]);
        // Points are compared by position, so a repeated corner doesn't block an ear, while a
        // point on an edge does.
        bool Inside(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !left.Any(i => Inside(ring[i]));
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Dividing by 180 gives half turns, so 90 degrees comes out as exactly (0, 1).
    /// </summary>
    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
