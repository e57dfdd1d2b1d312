/*
 * Gives the canyon its colours, music, cliff, light, scenery and obstacles through the overrides
 * of TrackTheme. The scenery comes from CanyonProps and the surroundings from CanyonHorizon, and
 * both read this class's static colours back, so a change to Colors or Strata reaches the props,
 * the buttes and the cliffs alike.
 */
namespace Zolt.Content;

/// <summary>Red mesas over a desert river, at sunset.</summary>
internal sealed class CanyonTheme : TrackTheme
{
    /// <summary>
    /// Static, because the shape methods in CanyonProps have no theme instance to ask. Palette
    /// returns this same object.
    /// </summary>
    public static readonly TrackPalette Colors = new()
    {
        Verge = Color.Hex(0xF5B866),
        VergeShade = Color.Hex(0xD18A5C),
        Lip = Color.Hex(0xEFA458),
        Cliff = Color.Hex(0xC9573A),
        Lane = (Color.Hex(0x2DB9B0), Color.Hex(0x27AEA8)),
        SmashLane = (Color.Hex(0x8F6BC9), Color.Hex(0x8662C0)),
        Kerb = (Color.Hex(0xE2453C), Color.Hex(0xFFF3DA)),
        SmashKerb = (Color.Hex(0xFFD83B), Color.Hex(0x59305C)),
        Line = Color.Hex(0xFFF3DA),
        Post = Color.Hex(0x8A4A32),
        Rail = Color.Hex(0xB5713F),
        Wall = Color.Hex(0xFFC48F),
        WallSeam = Color.Hex(0xD9774A),
        Accents = [Color.Hex(0x1FCFC0), Color.Hex(0xF2477B), Color.Hex(0xFFF0B8), Color.Hex(0xFFC21F)],
        Gate = Color.Hex(0x8B4DD8),
        Seats = Color.Hex(0xC98A52),
        Glow = 0.25f,
    };

    /// <summary>The rock's layers, from the bottom up.</summary>
    public static readonly uint[] Strata = [0xB8463A, 0xDB683E, 0xF5A467, 0xCF5A3B];

    /// <summary>
    /// Used for both the sky and the fog, so that distant ground fades into a matching colour.
    /// </summary>
    private static readonly Color s_Haze = Color.Hex(0xFFC48A);

    /// <summary>
    /// Also the UniqueName of the lighting.
    /// </summary>
    public override string Id => "canyon";

    public override TrackPalette Palette => Colors;

    protected override AudioClip Music => Sounds.CanyonMusic;

    /// <summary>Layers of sandstone, the hardest of which juts out.</summary>
    public override void CliffFace(MeshBuilder mesh, float width, float height)
    {
        // Points are (z, share of the height), from the foot at -1 to the edge at 0. Four strata
        // need five points, since each band reads its own and the next: a further colour in Strata
        // needs a further point here, or the index runs out of range.
        ReadOnlySpan<Vector2> profile = [new(0, -1), new(0, -0.72f), new(-0.25f, -0.42f), new(-0.25f, -0.26f), new(0, 0)];
        for (int i = 0; i < Strata.Length; i++)
        {
            // Only y scales with the height. For a height of 10, the third band runs from -4.2 to
            // -2.6, with z held at -0.25.
            var low = new Vector3(0, profile[i].Y * height, profile[i].X);
            var high = new Vector3(0, profile[i + 1].Y * height, profile[i + 1].X);
            mesh.Paint(Strata[i]).Polygon(low, high, high with { X = width }, low with { X = width });
        }
    }

    /// <summary>
    /// The rig is a function, so creating these settings does not yet build the horizon.
    /// </summary>
    protected override RenderSettingsData CreateLighting() => new()
    {
        UniqueName = Id,
        Material = new Sky(Color.Hex(0x6A4BC4), s_Haze) { Middle = Color.Hex(0xFF8479) },
        SunColour = new Color(1.06f, 0.99f, 0.9f),
        SunDirection = new Vector3(42, 115, 0),
        ShadowColour = Color.Hex(0x3D1B4B),
        SkyColour = new Color(0.9f, 0.82f, 0.94f),
        EquatorColour = new Color(0.88f, 0.79f, 0.92f),
        GroundColour = new Color(0.8f, 0.66f, 0.78f),
        FogColour = s_Haze,
        FogValue1 = 40,
        FogValue2 = 380,
        LightRig = () => CreateRig(CanyonHorizon.Create()),
    };

    protected override Func<Node>[] CreateVergeProps() => CanyonProps.OnVerge();

    protected override Func<Node>[] CreateLandmarks() => CanyonProps.Landmarks();

    protected override Func<Node>[] CreateWallProps() => CanyonProps.OnWall();

    /// <summary>
    /// The barrel's hoops follow the bulge of its staves about 0.02 further out: at 0.22 up the
    /// staves measure 0.53 and the hoop 0.55. The lid's disc is raised by Shapes.Decal to keep it
    /// off the plane of the closed top.
    /// </summary>
    protected override Func<Node>[] CreateObstacles() =>
    [
        Obstacle.Of("Boulder", Colors, Sounds.SmashRock, Obstacle.Lump, [0xF7D7A8, 0xD9A878], boulder => boulder
            .Paint(0xD9A878, 0xFFE8C2).Rock(new Vector3(0, 0.52f, 0), new Vector3(0.78f, 0.75f, 0.72f), 11, 7)),
        Obstacle.Of("Barrel", Colors, Sounds.SmashWood, Obstacle.Plank, [0xE8A958, 0x59305C, 0xB8742F], barrel => barrel
            .Paint(0xC4802F, 0xF2B867).Column(Vector3.Zero, 8, new(0.48f, 0), new(0.62f, 0.6f), new(0.48f, 1.2f), new(0, 1.2f))
            .Ink(0).Paint(0x59305C)
            .Column(Vector3.Zero, 8, new(0.55f, 0.22f), new(0.585f, 0.36f))
            .Column(Vector3.Zero, 8, new(0.585f, 0.84f), new(0.55f, 0.98f))
            .Paint(0x9C5F2B).Disc(new Vector3(0, 1.2f + Shapes.Decal, 0), 0.38f, 8)),
    ];
}
