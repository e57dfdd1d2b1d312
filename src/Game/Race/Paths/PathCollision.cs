namespace Zolt.Game;

/// <summary>Geometry queries against the straight segments of a path.</summary>
public static class PathCollision
{
    /// <summary>A segment no longer than this is treated as a point.</summary>
    public const float MinSegmentLength = 0.00001f;

    public static Vector3 GetClosestPointOnLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        var length = line.Length();
        var direction = length > MinSegmentLength ? line / length : Vector3.Zero;
        return lineStart + direction * Math.Clamp(Vector3.Dot(point - lineStart, direction), 0, length);
    }
}
