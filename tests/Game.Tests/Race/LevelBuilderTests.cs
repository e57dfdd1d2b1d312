/*
 * Builds small levels from hand-made slices with round measures, so that the expected positions
 * can be worked out by adding lengths. Build passes chunks through LevelBuilder with a fixed seed,
 * and the tests then compare the spawned nodes, runner paths, camera rails, obstacles and event
 * timelines. Chunk, Wall, Slice, Tile, Block and Theme supply the parts. The remaining tests spawn
 * a single slice or chunk, draw a procedural order, or check that a level is refused.
 */
namespace Zolt.Game.Tests;

public sealed class LevelBuilderTests : ModelTest
{
    private const int PathSeed = 42;

    private static readonly Material s_Top = new("Top");
    private static readonly Material s_Side = new("Side");

    [Fact]
    public void ChunksJoinAtTheirConnectorsAndEveryLaneGetsThePath()
    {
        // The null takes no room but keeps its number, so Chunk1 is missing. The level moves on by
        // 6 for Start, then up 8 and on 1 for the wall, then by the connector offset of the
        // flight, which gives (0, 6, 17).
        var fly = new ChunkData { ThemeType = "Fly", ConnectorOffset = new Vector3(0, -2, 10) };
        var level = Build(2, Chunk("Start", 1), null, Wall(2), fly, Chunk("Connector", 0), Chunk("End", 1));

        Assert.Equal(
            [("Chunk0", new(0, 0, 0)), ("Chunk2", new(0, 0, 6)), ("Chunk3", new(0, 8, 7)), ("Chunk4", new(0, 6, 17)),
                ("Chunk5", new(0, 6, 21))],
            level.SpawnedLevel.Children.Where(node => node.Name.StartsWith("Chunk")).Select(node => (node.Name, node.Position)));
        // The climb runs 0.325 in front of the wall face at 6, and its stat turns to None 0.25
        // below the top at 8.
        Assert.Equal(
            [
                ("Default", 0, 2), ("Default", 0, 6), ("Climb", 0, 5.675f), ("None", 7.75f, 5.675f), ("Default", 8, 5.675f),
                ("Default", 8, 8), ("Fly", 8, 7), ("Default", 6, 17), ("Default", 6, 21), ("Default", 6, 23),
            ],
            level.Paths[1].Select(node => (node.Stat, node.Position.Y, node.Position.Z)));
        // Single also proves that no path leaves its lane. The lanes are two wide and start after
        // the 8 wide edge, so their centres are 9 and 11.
        Assert.Equal([9, 11], level.Paths.Select(path => path.Select(node => node.Position.X).Distinct().Single()));
    }

    [Fact]
    public void TheCameraGetsANewRailAfterAWallOrAFlightAndNoneOverAShortChunk()
    {
        ChunkData Gap(float length) => new() { ThemeType = "Fly", ConnectorOffset = new Vector3(0, 0, length) };

        // The chunks begin at 0, 10, 20, 28, 29, 39, 44 and 54. The 8 long Run at 20 and the 5
        // long flight at 39 add no waypoints of their own, while the first Run and the Smash share
        // one rail.
        var level = Build(
            2, Chunk("Run", 3), Chunk("Smash", 3), Chunk("Run", 2), Wall(3), Chunk("Run", 3), Gap(5), Gap(10), Chunk("End", 1));

        Assert.Equal(
            [[(4, 5), (4, 8), (4, 12.5f), (4, 18)], [(12.6f, 22), (14, 22)], [(14, 31), (14, 37)], [(15, 50), (15, 51.5f)],
                [(12, 64), (12, 62)]],
            level.CMPaths.Select(path => path.Waypoints.Select(point => (MathF.Round(point.Y, 2), point.Z)).ToArray()));
        // The last rail is left out because it lies past the end of the level at 60 and runs back
        // from 64 to 62. The others keep 1.8 to one side of X = 10, the middle of both lanes.
        var besideTheLanes = level.CMPaths.SkipLast(1).SelectMany(path => path.Waypoints);
        Assert.All(besideTheLanes, point => Assert.Equal(1.8f, MathF.Abs(point.X - 10), 4));
    }

    [Fact]
    public void LayersUnderTheTopTakeTheSideMaterialsAndAFaultyMapDropsOnlyItsPieces()
    {
        var chunk = Chunk("Run", 1);
        chunk.Height = 2;
        // The width is 8 + 4 * 2 + 8 = 24, as only the middle column is repeated for each lane.
        // The top layer and a height of 2 make three layers, each one thick, down to -3.
        var (renderer, mesh) = Slice().Spawn(chunk, width: 4, Theme());
        Assert.Equal([s_Top, s_Side], renderer.Materials);
        Assert.Equal(new Bounds(new(0, -3, 0), new(24, 0, 6)), mesh.Bounds);

        var faulty = new SliceScriptable { Name = "odd" };
        // The first tile has a submesh but no link, and the third links to material 5 where there
        // is just one. Both are dropped and reported, so the mesh has the size of the middle tile.
        faulty.SetTopTiles([Tile(8, 1, []), Tile(2, 1, [0]), Tile(8, 1, [5])]);
        Assert.Equal(new Vector3(2, 1, 1), faulty.Spawn(Chunk("Run", 0), width: 1, Theme()).Mesh.Bounds.Size);
        Assert.Equal(["MORE SUBMESHES THAN LINKS IN MAP : odd", "INDEX MAP OUT OF SYNC WITH MATERIAL MAP : odd"], Errors);
    }

    /// <summary>
    /// The chunk is 10 long, so a prop of length 10 does not fit either. A skip chance of 100
    /// leaves each prop out and -1 leaves none out, and a negative maximum sets no limit.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -1, -1, 4)] // A fifth would fit exactly, which is not enough.
    [InlineData(10, 0, -1, -1, 0)]
    [InlineData(2, 0, 100, -1, 0)]
    [InlineData(2, 0, -1, 3, 3)]
    [InlineData(2, 0, -1, 0, 1)]
    [InlineData(2, -2, -1, -1, 1)] // Gains no ground.
    public void PropsFillBothSides(float length, float gap, float skipChance, int most, int expectedPerSide)
    {
        var visuals = new ChunkVisualData
        {
            Type = "Run",
            Materials = [s_Top],
            Objects = [Block("Prop", length)],
            GapDistance = new Vector2(gap),
            SkipChance = skipChance,
            MaxQuantity = most,
        };

        var (root, _) = Chunk("Run", 3).Spawn(new LevelBuilderContext(1, true), 1, new ThemeScriptable { VisualData = [visuals] });

        // A prop reaches one unit inwards from its edge, and its length along the track.
        Assert.Equal(
            new[] { 0, 17 }.SelectMany(x => Enumerable.Range(0, expectedPerSide).Select(i => new Vector3(x, 0, i * length))),
            root.Children.Where(child => child.Name == "Prop").Select(prop => Vector3.Round(prop.MeshBounds().Min)));
    }

    [Fact]
    public void ObstaclesFollowTheSeedInEveryLaneAndFireOnce()
    {
        // A depth of 8 makes the chunk 20 long. Even with the longest pieces and gaps the third
        // obstacle starts at 2 + 2 * (2 + 3) = 12, so three fit whatever is drawn.
        var smash = Chunk("Smash", 8);
        smash.PathObjectKey = "crates";
        smash.PathObjectStartOffset = 2;
        smash.PathObjectGap = new Vector2(1, 3);
        var level = Build(3, Chunk("Run", 1), smash);

        // One shuffle draw and one gap draw for each obstacle, from a list that stays shuffled.
        var random = new Random(PathSeed);
        float[] lengths = [1, 2];
        var expected = new List<float>();
        // The gap is added after the obstacle's own length, so the shuffle draw must come before
        // the gap draw here as it does in the builder. Swapping them would give other positions
        // from the same seed.
        for (float z = 2; expected.Count < 3; z += random.NextFloat(1, 3))
        {
            lengths = random.Next(2) == 0 ? [lengths[1], lengths[0]] : lengths;
            // The Run before it is 6 long, and obstacle positions count from the start of the
            // level.
            expected.Add(6 + z);
            z += lengths[0];
        }

        Assert.Equal(expected, level.PathObjects[2].Values.Take(3).Select(obstacle => obstacle.Position.Z));
        var timeline = level.EventTimelines[2];
        Assert.Equal(level.PathObjects[2].Keys, timeline.Nodes.Select(node => node.Trigger));
        // The event lies 0.85 before its obstacle, which stands at 6 + 2 = 8. X = 13 is the centre
        // of the third lane: 8 + 2 * 2 + 1.
        Assert.Equal(("Chunk1_0", new Vector3(13, 0, 7.15f)), (timeline.Nodes[0].Trigger, timeline.Nodes[0].Position));

        // The path covers 26 units in 26 seconds, so the time of an event equals its Z.
        timeline.ComputeTimesUsingPath(new Path([new(new Vector3(13, 0, 0)), new(new Vector3(13, 0, 26)) { Time = 26 }]));
        float first = timeline.Nodes[0].Time;
        // The window leaves out its start and includes its end. Windows that follow on from each
        // other therefore report an event on their shared border once, not twice or not at all.
        Assert.Equal([timeline.Nodes[0]], timeline.Evaluate(0, first).ToArray());
        Assert.Equal(timeline.Nodes.Skip(1), timeline.Evaluate(first, 26).ToArray());
    }

    [Fact]
    public void AProceduralOrderIsAStartAndSevenMiddlesDrawnFromTheSeed()
    {
        var level = new LevelData { GenerationType = LevelData.eGenerationType.Procedural };
        // The list is out of order on purpose, with End first and Start last, so their places in
        // the result must come from their types.
        level.SetLocalClientChunks(
            [Chunk("End", 0), .. Enumerable.Range(0, 5).Select(depth => Chunk("Run", depth)), Chunk("Start", 0)]);

        LocalLevelGeneration.Generate(level, 0);

        var order = level.Chunks?.Select(chunk => (chunk.ThemeType, chunk.Depth)).ToList() ?? [];
        Assert.Equal(9, order.Count);
        // Five Run chunks have to fill seven places, so repeats are allowed, and depth 3 is drawn
        // twice running. These values hold for seed 0 and change if the number or order of draws
        // does.
        Assert.Equal([("Start", 0), ("Run", 3), ("Run", 3), ("End", 0)], [.. order[..3], order[^1]]);
    }

    [Fact]
    public void ALevelWithoutAThemeIsRefusedBeforeAnythingIsMade()
    {
        // Counting before and after shows that the missing theme is noticed before a single object
        // is spawned.
        int objects = Scene.ObjectCount;
        Assert.Throws<ArgumentException>(() => new LevelData("Lost", 1, null, []).Spawn(1, true, true));
        Assert.Equal(objects, Scene.ObjectCount);
    }

    /// <summary>
    /// Cast only changes the nullability the compiler sees, so null chunks still reach the builder.
    /// The obstacle test relies on PathSeed being passed here.
    /// </summary>
    private static CreatedLevel Build(int width, params ChunkData?[] chunks) =>
        LevelBuilder.Spawn(new LevelData("Test", width, Theme(), [.. chunks.Cast<ChunkData>()]), 1, PathSeed, true, true);

    /// <summary>
    /// The middle row of the slice is repeated depth times, which makes the length 1 + 2 * depth +
    /// 3: 4 for depth 0, 6 for 1 and 10 for 3.
    /// </summary>
    private static ChunkData Chunk(string type, int depth) => new() { ThemeType = type, Depth = depth, Slice = Slice() };

    /// <summary>
    /// The same length runs upwards here, so a depth of 2 climbs 8 units and moves the level on by
    /// the slice's thickness of 1.
    /// </summary>
    private static ChunkData Wall(int depth) =>
        new() { ThemeType = "Climb", Depth = depth, Slice = Slice(), IsHorizontal = false, ApplyRotation = true };

    /// <summary>One unit thick, with rows 1, 2 and 3 deep.</summary>
    private static SliceScriptable Slice()
    {
        var slice = new SliceScriptable();
        // The nine tiles go row by row, with 8 wide edges around a 2 wide middle. Tile 4, for
        // example, is 2 wide and 2 deep.
        slice.SetTopTiles([.. Enumerable.Range(0, 9).Select(i => Tile(i % 3 == 1 ? 2 : 8, i / 3 + 1, [0]))]);
        slice.SetMiddleTiles(slice.TopTiles);
        return slice;
    }

    private static TileData Tile(float width, float depth, int[] map)
    {
        // The box hangs from 0 down to -1, which puts the surface of a chunk at its own height.
        // The size is read from the mesh bounds, so the mesh has to exist first.
        var tile = new TileData(new MeshBuilder().BoxBetween(new(0, -1, 0), new(width, 0, depth)).Build("Tile"), default, map);
        tile.GetSizeFromModelBounds();
        return tile;
    }

    private static Func<Node> Block(string name, float length) => () =>
        new Node(name).With(new MeshBuilder().BoxBetween(Vector3.Zero, new(1, 1, length)).Build(ChunkData.PropPivotName).ToNode());

    /// <summary>
    /// Each call makes a new theme around the same two static materials, so a test can compare a
    /// renderer's materials with them. The Side entry dresses the layers below the top.
    /// </summary>
    private static ThemeScriptable Theme() => new()
    {
        EnvironmentLightingData = new() { LightRig = () => new Node().With(new Node("Sun").With(new SunLight())) },
        PathObjects = [new() { Id = "crates", Objects = [Block("Short", 1), Block("Long", 2)] }],
        VisualData =
        [
            new() { Type = ChunkVisualData.Side, Materials = [s_Side] },
            .. "Start Run Smash Climb Connector End".Split().Select(type => new ChunkVisualData { Type = type, Materials = [s_Top] }),
        ],
    };
}
