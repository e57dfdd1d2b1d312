namespace Zolt.Game;

/// <summary>Turns lane nodes into a path.</summary>
public static class PathBuilder
{
    /// <summary>The nodes are shared with the source, so a modifier that changes one changes it there too.</summary>
    public static Path BuildPathFromLevelPaths(IEnumerable<PathNode> sourceNodes, IEnumerable<IPathModifier>? modifiers = null)
    {
        var nodes = sourceNodes.ToList();
        foreach (var modifier in modifiers ?? [])
        {
            modifier.Modify(nodes);
        }

        return new Path([.. nodes]);
    }
}
