/*
 * Builds a level in one pass over its chunks: each is spawned, joined to the connector of the one
 * before, given obstacles if the path context is active, and asked for its camera points and
 * runner nodes. The runner nodes form one master line, which is then copied sideways for each
 * lane. Smash events are read back from the finished scene by the names of the obstacle holders,
 * so those names must agree with ChunkData. Props and obstacles draw from separate seeded
 * contexts, so switching one off does not shift the other's sequence.
 */
namespace Zolt.Game;

/// <summary>Turns a level's definition into a scene, with a path and a timeline for each lane and the camera's rails.</summary>
public static class LevelBuilder
{
    public const float EdgeWidth = LevelData.EdgeWidth;
    public const float PlayerWidth = LevelData.PlayerWidth;
    public const float HalfPlayerWidth = LevelData.HalfPlayerWidth;

    /// <summary>How far before an obstacle a runner strikes it.</summary>
    private const float SmashReach = 0.85f;

    public static CreatedLevel Spawn(LevelData levelData, int propSeed, int pathSeed, bool spawnProps, bool spawnPathObjects)
    {
        // Both parts are checked before anything enters the scene, so a level that lacks one
        // throws without leaving a root behind.
        ThemeScriptable theme = levelData.Theme ?? throw Incomplete(levelData, "theme");
        List<ChunkData> chunks = levelData.Chunks ?? throw Incomplete(levelData, "chunks");

        Node root = Scene.Add(new Node("LevelCombined"));
        ApplyLighting(theme.EnvironmentLightingData, root);
        var propContext = new LevelBuilderContext(propSeed, spawnProps);
        var pathContext = new LevelBuilderContext(pathSeed, spawnPathObjects);
        var level = new CreatedLevel(levelData.Width, theme, propContext, pathContext, root);

        var masterPath = new List<PathNode>();
        Node? chunkRoot = null;
        // Numbering comes before the filter, so a null chunk is skipped but uses up its number: if
        // the second of three is null, the roots are Chunk0 and Chunk2.
        foreach ((int index, ChunkData chunk) in chunks.Index().Where(entry => entry.Item != null))
        {
            // The variable goes in as the previous root and comes back as the new one, already
            // named and placed. The steps below need both: obstacle keys contain the name, and
            // path nodes are offset by the position.
            SpawnChunk(level, index, chunk, chunkRoot, out chunkRoot);
            if (pathContext.Active)
            {
                chunk.SpawnPathObjects(pathContext, chunkRoot, level.Width, theme, level.PathObjects);
            }

            chunk.GenerateCameraPath(chunkRoot, level);
            masterPath.AddRange(chunk.GeneratePath(chunkRoot));
        }

        for (int lane = 0; lane < level.Width; lane++)
        {
            level.Paths.Add(CopyToLane(masterPath, lane));
            level.EventTimelines.Add(CollectEvents(root, lane));
        }

        level.SetCMPaths([.. level.CameraPaths.Select((nodes, index) => SpawnDolly(root, index, nodes))]);
        return level;
    }

    public static void SpawnChunk(CreatedLevel level, int index, ChunkData chunk, Node? previousChunkRoot, out Node chunkRoot)
    {
        LevelBuilderContext propContext = level.PropContext ?? throw new InvalidOperationException("The level has been destroyed.");
        (chunkRoot, Mesh? mesh) = chunk.Spawn(propContext, level.Width, level.Theme);
        level.SpawnedLevel.Add(chunkRoot.Named("Chunk" + index));
        // The first chunk has no predecessor, so it stays where it was built and its SpawnOffset
        // is not applied.
        if (previousChunkRoot?.Find(ChunkData.ConnectorName) is { } connector)
        {
            chunkRoot.Position = connector.Position + chunk.SpawnOffset;
        }

        if (mesh != null)
        {
            level.AddMesh(mesh);
        }
    }

    /// <summary>Proves that the level builds, and gives it as the JSON of a race that holds nothing else.</summary>
    public static string SerializeToJson(LevelData levelData)
    {
        // Only an exception from the build matters here, so the scene and its meshes are released
        // at once.
        levelData.Spawn(levelData.Width, spawnProps: true, spawnPathObjects: true).Destroy();
        return JsonText.Write(new { level = levelData });
    }

    /// <summary>
    /// Goes through the JSON text, so the result holds just what survives serialization. If the
    /// text reads as null, an empty RaceData is returned.
    /// </summary>
    public static RaceData SerializeToDataModel(LevelData levelData) => JsonText.Read<RaceData>(SerializeToJson(levelData)) ?? new();

    private static ArgumentException Incomplete(LevelData levelData, string part) =>
        new($"The level \"{levelData.LevelName}\" has no {part}.", nameof(levelData));

    // Tools and tests build levels without booting the game's services.
    private static void ApplyLighting(RenderSettingsData lighting, Node root)
    {
        if (GameServiceRegistry.TryGet(out RenderSettingsManager? manager))
        {
            manager.Apply(lighting);
        }
        else
        {
            lighting.Apply(root);
        }
    }

    private static List<PathNode> CopyToLane(List<PathNode> masterPath, int lane)
    {
        // Each lane needs its own clones because OffsetPosition changes the node itself; on shared
        // nodes the offsets of the lanes would add up.
        List<PathNode> nodes = masterPath.ConvertAll(node => node.Clone());
        // Lane 0 lies at EdgeWidth + HalfPlayerWidth, and each further lane one PlayerWidth on.
        // Obstacle holders are placed by the slice's own widths, so those must match these
        // constants for obstacles to stand on the runner's line.
        nodes.ForEach(node => node.OffsetPosition(new Vector3(EdgeWidth + HalfPlayerWidth + PlayerWidth * lane, 0, 0)));
        return nodes;
    }

    private static EventTimeline CollectEvents(Node root, int lane)
    {
        var timeline = new EventTimeline();
        string holderName = ChunkData.HolderPrefix + lane;
        foreach (Node chunkRoot in root.Children)
        {
            IEnumerable<Node> obstacles =
                chunkRoot.Children.Where(child => child.Name == holderName).SelectMany(holder => holder.Children);
            // The index repeats the number given when the obstacle was spawned, so the event's key
            // matches the one in PathObjects. This holds only while a holder's children keep their
            // spawning order.
            foreach ((int index, Node obstacle) in obstacles.Index())
            {
                // An obstacle at z = 20 is struck at z = 19.15.
                Vector3 position = obstacle.Position - Vector3.UnitZ * SmashReach;
                timeline.AddEvent(EventNode.Smash, ChunkData.PathObjectKeyOf(chunkRoot, index), position);
            }
        }

        return timeline;
    }

    private static WaypointPath SpawnDolly(Node root, int index, List<PathNode> nodes) =>
        root.Add(new WaypointPath("CameraDolly" + index) { Waypoints = [.. nodes.Select(node => node.Position)] });
}
