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

    /// <summary>The events after <paramref name="startTime"/>, up to and including <paramref name="endTime"/>.</summary>
    public List<EventNode> Evaluate(float startTime, float endTime)
    {
        var due = new List<EventNode>();
        for (int i = 0; i < Nodes.Count && Nodes[i].Time <= endTime; i++)
        {
            if (Nodes[i].Time > startTime)
            {
                due.Add(Nodes[i]);
            }
        }

        return due;
    }
}
