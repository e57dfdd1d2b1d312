namespace Zolt.Game;

/// <summary>Rewrites a list of lane nodes in place before it becomes a path.</summary>
public interface IPathModifier
{
    void Modify(List<PathNode> pathNodes);
}
