using System.Runtime.InteropServices;

namespace Zolt.Game;

/// <summary>The events of one lane, in the order that its runner meets them.</summary>
public sealed class EventTimeline
{
    public List<EventNode> Nodes { get; } = [];

    public void AddEvent(string type, string trigger, Vector3 position) => Nodes.Add(new EventNode(type, trigger, position));

    public void ComputeTimesUsingPath(Path path)
    {
        Nodes.ForEach(node => node.Time = path.ComputeTimeFromNearestPosition(node.Position));
        Nodes.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>
    /// The events after <paramref name="startTime"/>, up to and including <paramref name="endTime"/>. A view of the
    /// nodes, which are in time order once timed, so that a runner can ask every frame without making garbage.
    /// </summary>
    public ReadOnlySpan<EventNode> Evaluate(float startTime, float endTime)
    {
        var nodes = CollectionsMarshal.AsSpan(Nodes);
        var first = 0;
        while (first < nodes.Length && nodes[first].Time <= startTime)
        {
            first++;
        }

        var end = first;
        while (end < nodes.Length && nodes[end].Time <= endTime)
        {
            end++;
        }

        return nodes[first..end];
    }
}
