/*
 * Turns points into a line that can be addressed by distance. The constructor samples the line
 * through Evaluate and stores the running length in m_Distances. PointAt searches that table to
 * turn a distance into a place, while ClosestDistance finds a place and turns it back into a
 * distance through DistanceAt. The table is built once, so other points or another smoothing need
 * a new Spline.
 */
namespace Zolt.Engine;

/// <summary>A line through points, straight between them or a Catmull-Rom curve, addressed by the distance along it.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 24;

    private readonly Vector3[] m_Points;
    /// <summary>
    /// Entry k is the length up to place k / 24, so entry 36 belongs to place 1.5. Without a
    /// segment it holds a single 0.
    /// </summary>
    private readonly float[] m_Distances;

    public Spline(IEnumerable<Vector3> points, bool smooth)
    {
        m_Points = [.. points];
        // Evaluate reads this, so it must be set before the sampling below.
        IsSmooth = smooth;
        m_Distances = new float[SegmentCount * SamplesPerSegment + 1];
        for (var i = 1; i < m_Distances.Length; i++)
        {
            var step = Vector3.Distance(Evaluate((i - 1f) / SamplesPerSegment), Evaluate((float)i / SamplesPerSegment));
            m_Distances[i] = m_Distances[i - 1] + step;
        }
    }

    public IReadOnlyList<Vector3> Points => m_Points;

    public bool IsSmooth { get; }

    public float Length => m_Distances[^1];

    private int SegmentCount => Math.Max(m_Points.Length - 1, 0);

    /// <summary>A distance beyond either end gives that end.</summary>
    public Vector3 PointAt(float distance)
    {
        if (SegmentCount == 0)
        {
            return m_Points.Length == 0 ? Vector3.Zero : m_Points[0];
        }

        var found = m_Distances.AsSpan().BinarySearch(distance);
        // A miss gives the complement of the index of the first larger entry. The lower bound of 1
        // keeps after - 1 inside the table.
        var after = Math.Clamp(found >= 0 ? found : ~found, 1, m_Distances.Length - 1);
        var sample = after - 1 + Scalar.InverseLerp(m_Distances[after - 1], m_Distances[after], distance);
        return Evaluate(sample / SamplesPerSegment);
    }

    /// <summary>The distance at which the line passes closest to a point, searched over some chords to each segment.</summary>
    public float ClosestDistance(Vector3 point, int stepsPerSegment)
    {
        var steps = (float)Math.Max(stepsPerSegment, 1);
        var (bestGap, bestPlace) = (float.MaxValue, 0f);
        for (var i = 0; i < SegmentCount * steps; i++)
        {
            var start = Evaluate(i / steps);
            var chord = Evaluate((i + 1) / steps) - start;
            var along = Scalar.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(point - start, chord));
            var gap = Vector3.DistanceSquared(point, start + chord * along);
            if (gap < bestGap)
            {
                (bestGap, bestPlace) = (gap, (i + along) / steps);
            }
        }

        return DistanceAt(bestPlace);
    }

    private float DistanceAt(float place)
    {
        var sample = place * SamplesPerSegment;
        var before = (int)sample;
        return before >= m_Distances.Length - 1 ? Length : Scalar.Lerp(m_Distances[before], m_Distances[before + 1], sample - before);
    }

    // A place counts points: 1.5 is halfway from the second to the third.
    private Vector3 Evaluate(float place)
    {
        // The end place equals SegmentCount and becomes t = 1 of the last segment, which avoids
        // reading past the last point.
        var segment = Math.Min((int)place, SegmentCount - 1);
        var (from, to, t) = (m_Points[segment], m_Points[segment + 1], place - segment);
        var straight = Vector3.Lerp(from, to, t);
        if (!IsSmooth)
        {
            return straight;
        }

        var chord = to - from;
        // The added bend has the factor t * (1 - t), zero at both ends, so the curve still meets
        // its points.
        return straight + t * (1 - t) * ((1 - t) * (Tangent(segment) - chord) - t * (Tangent(segment + 1) - chord));
    }

    private Vector3 Tangent(int index)
    {
        // An inner point takes half the span between its neighbours; an end point has only one
        // neighbour and divides by 1.
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, SegmentCount));
        return (m_Points[after] - m_Points[before]) / (after - before);
    }
}
