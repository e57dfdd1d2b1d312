namespace Zolt.Game;

/// <summary>A runner's timed path: at least two nodes in time order, joined by straight segments.</summary>
public sealed class Path(PathNode[] nodes)
{
    private const float OnPathDistance = 0.1f;

    public PathNode[] Nodes { get; } = nodes;

    public PathNode GetFirstNode() => Nodes[0];

    public PathNode GetLastNode() => Nodes[^1];

    public float GetDuration() => GetLastNode().Time;

    public PathNode EvaluateCurrentNode(float time) => Nodes[EvaluateCurrentNodeIdx(time)];

    /// <summary>The index of the node that starts the segment run at that time; the last index once the path has ended.</summary>
    public int EvaluateCurrentNodeIdx(float time)
    {
        if (time < 0)
        {
            return 0;
        }

        var index = 0;
        while (index < Nodes.Length - 1 && time >= Nodes[index + 1].Time)
        {
            index++;
        }

        return index;
    }

    public Vector3 EvaluatePosition(float time)
    {
        var (from, to, progress) = Locate(time);
        return to == null ? from.Position : from.Position + (to.Position - from.Position) * progress;
    }

    /// <summary>The gear's gauges at that time, each blended when both ends of the segment carry it.</summary>
    public GearGauges EvaluateGauges(float time)
    {
        var (from, to, progress) = Locate(time);
        var start = GearGauges.Of(from.GearRuntimeState);
        if (to == null)
        {
            return start;
        }

        var end = to.GearRuntimeState;
        return start with
        {
            ActiveDistance = Blend(start.ActiveDistance, end.ActiveDistanceGuage, progress),
            Unlock = Blend(start.Unlock, end.UnlockGuage, progress),
            Charge = Blend(start.Charge, end.ChargeGuage, progress),
        };
    }

    /// <summary>When the runner first passes the target; -1 when the path never does.</summary>
    public float ComputeTimeFromNearestPosition(Vector3 target)
    {
        for (var i = 0; i < Nodes.Length - 1; i++)
        {
            var (from, to) = (Nodes[i], Nodes[i + 1]);
            var closest = PathCollision.GetClosestPointOnLineSegment(target, from.Position, to.Position);
            if (Vector3.Distance(closest, target) < OnPathDistance)
            {
                var length = Vector3.Distance(from.Position, to.Position);
                var progress = length > PathCollision.MinSegmentLength ? Vector3.Distance(from.Position, target) / length : 0;
                return from.Time + progress * (to.Time - from.Time);
            }
        }

        return -1;
    }

    private static float? Blend(float? from, float? to, float progress) => from + (to - from) * progress;

    /// <summary>The segment run at that time. Before the start and after the end there is no node to run to.</summary>
    private (PathNode From, PathNode? To, float Progress) Locate(float time)
    {
        var index = EvaluateCurrentNodeIdx(time);
        var from = Nodes[index];
        if (time < 0 || index == Nodes.Length - 1)
        {
            return (from, null, 0);
        }

        var to = Nodes[index + 1];
        return (from, to, Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1));
    }
}
