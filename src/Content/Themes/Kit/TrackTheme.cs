namespace Zolt.Content;

/// <summary>A world to race in. A theme gives its colours, props and horizon; the track's own parts are common to all.</summary>
internal abstract class TrackTheme
{
    public const string ObstacleKey = "crates";

    /// <summary>
    /// The lanes of every race, one for each runner that the rules line up (game/data/field.lua). Only the developers'
    /// benchmark and the tests build levels of other widths.
    /// </summary>
    public const int RaceLanes = 6;

    /// <summary>Stands and gates are made for up to this many lanes.</summary>
    private const int MostLanes = 8;

    private static readonly Material[] s_Materials = [Material.Default];

    public abstract string Id { get; }

    public abstract TrackPalette Palette { get; }

    protected abstract AudioClip Music { get; }

    /// <summary>Draws a piece of cliff that faces -z: from x = 0 to its width, from y = 0 down, and up to 0.3 out of z = 0.</summary>
    public abstract void CliffFace(MeshBuilder mesh, float width, float height);

    /// <summary>A light rig: the sun, and the scenery that surrounds every level lit by it.</summary>
    public static Node CreateRig(params Node[] scenery) =>
        new Node().With(new Node(RenderSettingsExtension.SunName).With(new SunLight())).With(scenery);

    public ThemeScriptable CreateAsset()
    {
        // Every entry is as likely to be drawn, so repeating the common ones keeps landmarks rare.
        Func<Node>[] common = CreateVergeProps();
        Func<Node>[] props = [.. common, .. common, .. common, .. CreateLandmarks()];
        var stadium = new Stadium(Palette);
        return new ThemeScriptable
        {
            Name = Id,
            EnvironmentLightingData = CreateLighting(),
            Music = [Music],
            PathObjects = [new() { Id = ObstacleKey, Objects = CreateObstacles() }],
            VisualData =
            [
                Dress("Start", props, start: 0.2f, most: 1, stadium.AtStart),
                Dress("End", props, start: 11, fixtures: stadium.AtFinish),
                Dress("Run", props, start: 0.1f),
                Dress("Smash", props, start: 0.1f),
                Dress("Climb", CreateWallProps(), start: 0.1f),
                new() { Type = ChunkVisualData.Side, Materials = s_Materials },
            ],
        };
    }

    protected abstract RenderSettingsData CreateLighting();

    /// <summary>Each fills the verge from its outer edge, x = 0, to the rail at 6.8, and from z = 0 for at most 4.5.</summary>
    protected abstract Func<Node>[] CreateVergeProps();

    /// <summary>Verge props that catch the eye.</summary>
    protected abstract Func<Node>[] CreateLandmarks();

    /// <summary>Each sits on the wall beside the lanes: x from 0 to 7, rising from y = 0, standing out towards -z.</summary>
    protected abstract Func<Node>[] CreateWallProps();

    protected abstract Func<Node>[] CreateObstacles();

    private static ChunkVisualData Dress(
        string type,
        Func<Node>[] props,
        float start,
        int most = ChunkVisualData.Unlimited,
        Func<int, IEnumerable<CustomPropData>>? fixtures = null) => new()
        {
            Type = type,
            Materials = s_Materials,
            Objects = props,
            StartOffset = start,
            GapDistance = new Vector2(0, 0.4f),
            MaxQuantity = most,
            CustomProps = fixtures == null ? [] : [.. Enumerable.Range(1, MostLanes).SelectMany(fixtures)],
        };
}
