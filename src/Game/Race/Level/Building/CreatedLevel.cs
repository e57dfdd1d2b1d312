namespace Zolt.Game;

/// <summary>A built level: its scene, and for each lane a path, the obstacles and the events of smashing them.</summary>
public sealed class CreatedLevel(
    int width, ThemeScriptable theme, LevelBuilderContext propContext, LevelBuilderContext pathContext, Node spawnedLevel)
{
    private readonly List<Mesh> m_CreatedMeshes = [];

    public int Width { get; } = width;

    /// <summary>Null, like the contexts, once the level is destroyed.</summary>
    public ThemeScriptable? Theme { get; private set; } = theme;

    public LevelBuilderContext? PropContext { get; private set; } = propContext;

    public LevelBuilderContext? PathContext { get; private set; } = pathContext;

    public Node SpawnedLevel { get; } = spawnedLevel;

    public List<List<PathNode>> Paths { get; private set; } = [];

    public List<EventTimeline> EventTimelines { get; } = [];

    public List<List<PathNode>> CameraPaths { get; } = [];

    /// <summary>Each lane's obstacles, by the trigger of their event.</summary>
    public List<Dictionary<string, Node>> PathObjects { get; } =
        [.. Enumerable.Range(0, width).Select(_ => new Dictionary<string, Node>())];

    /// <summary>The camera paths as rails for the race camera's cart.</summary>
    public List<WaypointPath> CMPaths { get; private set; } = [];

    public IReadOnlyList<Mesh> CreatedMeshes => m_CreatedMeshes;

    /// <summary>Hands over a mesh to be disposed with the level.</summary>
    public void AddMesh(Mesh mesh)
    {
        if (!SpawnedLevel.IsDestroyed)
        {
            m_CreatedMeshes.Add(mesh);
        }
    }

    public void SetPaths(List<List<PathNode>> paths) => Paths = paths;

    public void SetCMPaths(List<WaypointPath> paths) => CMPaths = paths;

    public void AddNewCameraPath() => CameraPaths.Add([]);

    public void AddNodeToEndOfCameraPath(PathNode node)
    {
        if (CameraPaths.Count == 0)
        {
            AddNewCameraPath();
        }

        CameraPaths[^1].Add(node);
    }

    public string GetLastCameraNodeType() => CameraPaths.FindLast(path => path.Count > 0)?[^1].Stat ?? "None";

    /// <summary>Releases everything but the lane paths.</summary>
    public void Destroy()
    {
        Theme = null;
        PropContext = null;
        PathContext = null;
        EventTimelines.Clear();
        CameraPaths.Clear();
        PathObjects.Clear();
        CMPaths = [];
        m_CreatedMeshes.ForEach(mesh => mesh.Dispose());
        m_CreatedMeshes.Clear();
        SpawnedLevel.Destroy();
    }
}
