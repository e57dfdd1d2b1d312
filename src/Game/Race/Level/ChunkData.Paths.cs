/*
 * Derives two sets of points from a chunk's theme type and measurements: the nodes that runners
 * follow and the points of the camera's rails. Both are laid out relative to the chunk's root and
 * then moved by its world position, so the root must be placed first. Runner nodes are moved to
 * their lanes later, by LevelBuilder, while camera points already carry their x. The camera's
 * choice depends on the type of the last camera node, so chunks must be visited in track order.
 */
namespace Zolt.Game;

// The nodes that a chunk adds to the runners' line and to the race camera's rails.
public sealed partial class ChunkData
{
    private const float WallClearance = 0.325f;
    private const float LedgeHop = 0.25f;
    private const float BankHop = 0.75f;
    private const float FallSpeed = 3;

    private const float ShortestFilmedFlight = 6;
    private const int FewestFilmedRows = 3;

    /// <summary>The chunk's lane nodes, in world space at the chunk's own x.</summary>
    public List<PathNode> GeneratePath(Node chunkRoot)
    {
        // Authored nodes replace the computed ones. They are cloned because the offset below
        // changes nodes in place and would otherwise pile up in CustomPath with each build.
        List<PathNode> nodes = CustomPath is { Count: > 0 } ? [.. CustomPath.Select(node => node.Clone())] : LocalPath();
        nodes.ForEach(node => node.OffsetPosition(chunkRoot.Position));
        return nodes;
    }

    public void GenerateCameraPath(Node chunkRoot, CreatedLevel createdLevel)
    {
        float span = LaneWidth * createdLevel.Width;
        float center = LeftWidth + span * 0.5f;
        // The camera runs 45% of the lanes' span to one side of the centre: with a LeftWidth of 1
        // and a span of 6, x is 6.7 or 1.3. Dice is separate from the seeded contexts, so this
        // draw does not disturb their sequences.
        float side = center + (Dice.Range(0, 2) == 1 ? 0.45f : -0.45f) * span;
        string last = createdLevel.GetLastCameraNodeType();

        (bool startsPath, Vector3[] points) = ThemeType switch
        {
            "Fly" when ConnectorOffset.Z >= ShortestFilmedFlight => (last != "Fly", [OverFlight(side, 0.6f), OverFlight(side, 0.75f)]),
            "End" => (true, [new(center, 2, Length + 4), new(center, 2, Length + 2)]),
            "Climb" => (true, BeforeWall(side)),
            "Run" or "Smash" or "Swim" when Depth >= FewestFilmedRows => (RunCameraExceptions.Contains(last), OverGround(side, last)),
            _ => (false, Array.Empty<Vector3>()),
        };

        // End and Climb break the rail each time, Fly only if the last node was not a Fly, and
        // ground chunks only after a type in RunCameraExceptions. Short flights, ground of fewer
        // than three rows and other types add no points, so the last node type still names an
        // earlier chunk.
        if (startsPath)
        {
            createdLevel.AddNewCameraPath();
        }

        foreach (Vector3 point in points)
        {
            createdLevel.AddNodeToEndOfCameraPath(SpawnCameraNode(chunkRoot.Position + point, ThemeType));
        }
    }

    public static PathNode SpawnNode(
        Vector3 position, string stat, float speedModifier = 1, string overrideAnim = "", float overrideSpeed = 0) =>
        new(position) { Stat = stat, SpeedModifier = speedModifier, OverrideAnim = overrideAnim, OverrideSpeed = overrideSpeed };

    public static PathNode SpawnCameraNode(Vector3 position, string stat) => SpawnNode(position, stat, speedModifier: 0);

    private static PathNode At(float y, float z, string stat = "Default") => SpawnNode(new Vector3(0, y, z), stat);

    private static PathNode Fall(float y, float z) => SpawnNode(new Vector3(0, y, z), "None", 1, "Fall", FallSpeed);

    /// <summary>
    /// Nodes relative to the root, in running order; an unlisted type gives none. Climb starts at
    /// minus SpawnOffset, which cancels the offset added when the chunk was joined on, so its first
    /// node lies just before the previous connector. For a wall of length 10, its fall begins at a
    /// height of 9.75.
    /// </summary>
    private List<PathNode> LocalPath() => ThemeType switch
    {
        "Start" => [At(0, MiddleDepth * 0.5f + FrontCapDepth), At(0, Length)],
        "Run" or "Smash" => [At(0, 0, ThemeType), At(0, Length)],
        "Fly" => [At(0, 0, ThemeType), At(ConnectorOffset.Y, ConnectorOffset.Z)],
        "End" => [At(0, 0), At(0, Length - BackCapDepth - MiddleDepth * 0.5f)],
        "Climb" =>
        [
            SpawnNode(-SpawnOffset - new Vector3(0, 0, WallClearance), ThemeType),
            Fall(Length - LedgeHop, -WallClearance),
            At(Length, -WallClearance),
            At(Length, MiddleDepth),
        ],
        "Swim" =>
        [
            At(0, 0),
            Fall(0, FrontCapDepth - BankHop),
            At(WaterDip, FrontCapDepth, ThemeType),
            Fall(WaterDip, Length - BackCapDepth),
            At(0, Length - BackCapDepth + BankHop),
            At(0, Length),
        ],
        _ => [],
    };

    /// <summary>
    /// With a Length of 10 and a ConnectorOffset of -4 in y and 10 in z, a share of 0.6 gives a
    /// height of 2.6 at z = 12.
    /// </summary>
    private Vector3 OverFlight(float x, float share) => new(x, 5 + share * ConnectorOffset.Y, share * (Length + ConnectorOffset.Z));

    private Vector3[] BeforeWall(float x)
    {
        Vector3 foot = new Vector3(x, 0, -6) + SpawnOffset;
        var top = new Vector3(x, Length + 4, -6);
        // The rail begins most of the way up: for a wall of length 6 and depth 4 without
        // SpawnOffset, it rises from 8 to 10. Lower walls start at 90%.
        return [Vector3.Lerp(foot, top, Depth < 4 ? 0.9f : 0.8f), top];
    }

    private Vector3[] OverGround(float x, string last)
    {
        // The type of the last node decides where the rail joins this chunk. At a length of 20,
        // the first point lies at z = 10 after a flight or at the start, at 4 after a climb and
        // otherwise at 5; the second lies at 16.
        float share = last switch
        {
            "None" or "Fly" => 0.5f,
            "Climb" => 0.2f,
            _ => 0.25f,
        };
        return [new(x, 4, share * Length), new(x, 4, 0.8f * Length)];
    }
}
