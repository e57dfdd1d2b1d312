/*
 * Reshapes the end of a flight in place. Modify looks for a "Fly" node followed by another stat,
 * and Relink slides a landing node further along the path until the line to it from that last
 * "Fly" node has about the desired elevation. Landings passed over on the way are removed from the
 * list. The nodes themselves change, so whoever shares them sees the new position.
 */
namespace Zolt.Game;

/// <summary>Moves the end of a flight on along the path, so that the runner comes down at about the desired angle.</summary>
public sealed class PathModifierRelinkFloatEnd(float desiredAngle, float threshold, int lookAheadIterations) : IPathModifier
{
    public int LookAheadIterations { get; } = lookAheadIterations;

    /// <summary>In degrees, as is the threshold.</summary>
    public float DesiredAngle { get; } = desiredAngle;

    public float Threshold { get; } = threshold;

    public void Modify(List<PathNode> pathNodes)
    {
        for (int i = 0; i < pathNodes.Count - 2; i++)
        {
            if (pathNodes[i].Stat == "Fly" && pathNodes[i + 1].Stat != "Fly")
            {
                Relink(pathNodes, i);
            }
        }
    }

    private static float Elevation(PathNode from, PathNode to)
    {
        Vector3 step = to.Position - from.Position;
        float level = new Vector2(step.X, step.Z).Length();
        return level < PathCollision.MinSegmentLength ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(step.Y), level));
    }

    private void Relink(List<PathNode> nodes, int takeOff)
    {
        for (int skipped = 0; skipped < LookAheadIterations && takeOff + skipped + 2 < nodes.Count; skipped++)
        {
            PathNode landing = nodes[takeOff + skipped + 1];
            PathNode next = nodes[takeOff + skipped + 2];
            float steep = Elevation(nodes[takeOff], landing);
            float shallow = Elevation(nodes[takeOff], next);
            if (DesiredAngle < steep + Threshold && shallow - Threshold < DesiredAngle)
            {
                // With steep 60, shallow 30 and 45 desired, the landing moves halfway to the next
                // node. The nodes skipped before it then go, so that it directly follows the
                // take-off.
                landing.Position = Vector3.Lerp(landing.Position, next.Position, Scalar.InverseLerp(steep, shallow, DesiredAngle));
                nodes.RemoveRange(takeOff + 1, skipped);
                return;
            }
        }
    }
}
