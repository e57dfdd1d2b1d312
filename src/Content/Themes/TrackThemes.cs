/*
 * Gathers the track themes and turns them into the assets that races use: one theme asset each,
 * and the slices that a SliceKit makes for each. It also creates the default render settings and a
 * fixed benchmark level. The level's chunks come from Ground, which finds its slices by name
 * through SliceOf.
 */
namespace Zolt.Content;

/// <summary>The worlds that races are run in, the light of the menus, and the level of the developers' benchmark.</summary>
public static class TrackThemes
{
    /// <summary>
    /// Must stay above Themes and Slices, which read it while static fields are set in written
    /// order. The first entry is also the benchmark's theme, for its asset and its slices alike, so
    /// reordering changes what is measured.
    /// </summary>
    private static readonly TrackTheme[] s_All = [new MeadowTheme(), new CanyonTheme(), new NeonTheme()];

    public static IReadOnlyList<ThemeScriptable> Themes { get; } = [.. s_All.Select(theme => theme.CreateAsset())];

    public static IReadOnlyList<SliceScriptable> Slices { get; } = [.. s_All.SelectMany(theme => new SliceKit(theme).CreateAll())];

    /// <summary>
    /// This rig is created without a horizon, unlike those of the tracks.
    /// </summary>
    public static Node CreateRenderSettingsManager() => new RenderSettingsManager(new RenderSettingsAsset
    {
        Name = "Default",
        Data = new RenderSettingsData
        {
            UniqueName = "Default",
            SunDirection = new Vector3(38, 40, 0),
            ShadowColour = LightSetup.Studio.Shadow,
            SkyColour = LightSetup.Studio.Ambient.Sky,
            EquatorColour = LightSetup.Studio.Ambient.Equator,
            GroundColour = LightSetup.Studio.Ambient.Ground,
            HasFog = false,
            LightRig = () => TrackTheme.CreateRig(),
        },
    });

    public static LevelConfig CreateBenchmarkLevel()
    {
        // The order is kept in the configs below. Fly is the one chunk without a slice: it gives
        // only an offset, 5 down and 18 along.
        ChunkData[] pool =
        [
            Ground("Start", depth: 1),
            Ground("Run", depth: 8),
            new() { ThemeType = "Climb", Slice = SliceOf("Climb"), Depth = 5, IsHorizontal = false, ApplyRotation = true },
            Ground("Smash", depth: 5, TrackTheme.ObstacleKey),
            new() { ThemeType = "Fly", ConnectorOffset = new Vector3(0, -5, 18) },
            Ground("Run", depth: 8),
            Ground("End", depth: 1),
        ];
        var level = new LevelData { LevelName = "Benchmark", Theme = Themes[0] };
        ChunkSpawnConfig[] configs = [.. pool.Select(chunk => new ChunkSpawnConfig { Data = chunk })];
        return new CustomLevelConfig(level, configs) { Name = level.LevelName };
    }

    /// <summary>
    /// Throws if the first theme has no slice of this name, so a mistyped chunk type fails while
    /// the level is being created.
    /// </summary>
    private static SliceScriptable SliceOf(string type) => Slices.First(slice => slice.Name == SliceKit.NameOf(s_All[0], type));

    /// <summary>
    /// One string sets both the type and the slice, so the two cannot disagree.
    /// </summary>
    private static ChunkData Ground(string type, int depth, string obstacles = "") => new()
    {
        ThemeType = type,
        Slice = SliceOf(type),
        Depth = depth,
        Height = 5,
        PathObjectKey = obstacles,
        PathObjectStartOffset = 2,
        PathObjectGap = new Vector2(1, 2),
    };
}
