/*
 * Thins a lane's nodes in place in two passes, first by spacing and then by straightness, both run
 * by RemoveWhere. The last node stays in both, and the second pass also spares the first.
 */
namespace Zolt.Game;

/// <summary>Removes nodes that crowd the next one or lie on a straight run.</summary>
public sealed class PathModifierPrune(float threshold) : IPathModifier
{
    public float Threshold { get; } = threshold;

    public void Modify(List<PathNode> pathNodes)
    {
        // With a threshold of 1, nodes at z 0, 0.5 and 2 become 0.5 and 2: the earlier of a close
        // pair goes.
        RemoveWhere(pathNodes, first: 0, i => Vector3.Distance(pathNodes[i].Position, pathNodes[i + 1].Position) < Threshold);
        RemoveWhere(pathNodes, first: 1, i => IsOnTheWay(pathNodes[i - 1], pathNodes[i], pathNodes[i + 1]));
    }

    private static void RemoveWhere(List<PathNode> nodes, int first, Func<int, bool> isRedundant)
    {
        int i = first;
        while (i < nodes.Count - 1)
        {
            if (isRedundant(i))
            {
                // The index stays put because the next node has moved into this place.
                nodes.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    private bool IsOnTheWay(PathNode before, PathNode node, PathNode after)
    {
        // A node whose stat differs from the one before is kept even on a straight line.
        Vector3 nearest = PathCollision.GetClosestPointOnLineSegment(node.Position, before.Position, after.Position);
        return before.Stat == node.Stat && before.Mergable && node.Mergable && Vector3.Distance(node.Position, nearest) < Threshold;
    }
}
