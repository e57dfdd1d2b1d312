namespace Zolt.Game;

/// <summary>Keeps a level's lane paths on its root, for inspection.</summary>
public sealed class PathDrawer : Component
{
    public List<List<PathNode>> Nodes { get; private set; } = [];

    public void Initialise(List<List<PathNode>> nodes) => Nodes = nodes;
}
