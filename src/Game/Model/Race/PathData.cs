namespace Zolt.Game;

/// <summary>The timed points of one runner's path.</summary>
public sealed class PathData
{
    public PathNode[] Nodes { get; set; } = [];
}
