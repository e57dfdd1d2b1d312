namespace Zolt.Engine;

/// <summary>A track for a <see cref="DollyCart"/>. Its waypoints and distances are in its own local space.</summary>
public class WaypointPath(string? name = null) : Node(name)
{
    private Spline m_Spline = new([], smooth: false);

    /// <summary>Setting them measures the path anew.</summary>
    public IReadOnlyList<Vector3> Waypoints
    {
        get => m_Spline.Points;
        set => m_Spline = new Spline(value, Smooth);
    }

    /// <summary>Whether it curves through the waypoints instead of running straight between them.</summary>
    public bool Smooth
    {
        get => m_Spline.IsSmooth;
        set => m_Spline = new Spline(Waypoints, value);
    }

    public float Length => m_Spline.Length;

    /// <summary>The point of the world at a distance along the path.</summary>
    public Vector3 PointAt(float distance) => LocalToWorld(m_Spline.PointAt(distance));

    /// <summary>The distance along the path at which it passes closest to a point of the world.</summary>
    public float ClosestDistance(Vector3 point, int stepsPerSegment) =>
        m_Spline.ClosestDistance(WorldToLocal(point), stepsPerSegment);
}
