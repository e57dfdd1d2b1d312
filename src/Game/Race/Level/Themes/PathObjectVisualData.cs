namespace Zolt.Game;

/// <summary>A theme's set of obstacles, which chunks ask for by its id.</summary>
public sealed class PathObjectVisualData
{
    public string Id { get; init; } = "";

    public IReadOnlyList<Func<Node>> Objects { get; init; } = [];
}
