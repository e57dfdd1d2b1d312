/*
 * Defines the meadow track's look: its palette, music, cliff face, lighting, props and obstacles,
 * each given by overriding a member of TrackTheme. The props come from MeadowProps and the distant
 * scenery from MeadowHorizon, while the obstacles are modelled here. MeadowProps reads Colors in
 * turn for its shadows and turf, so a change to the palette reaches the props as well.
 */
namespace Zolt.Content;

/// <summary>Green uplands over a lake, at noon.</summary>
internal sealed class MeadowTheme : TrackTheme
{
    /// <summary>
    /// Static so that MeadowProps can use it without a theme instance; the Palette property returns
    /// this same object.
    /// </summary>
    public static readonly TrackPalette Colors = new()
    {
        Verge = Color.Hex(0x7BD64B),
        VergeShade = Color.Hex(0x52B04A),
        Lip = Color.Hex(0x62C63F),
        Cliff = Color.Hex(0xB9784A),
        Lane = (Color.Hex(0xF4764C), Color.Hex(0xEE6C45)),
        SmashLane = (Color.Hex(0xF2C983), Color.Hex(0xECBF76)),
        Kerb = (Color.Hex(0x2F94F5), Color.White),
        SmashKerb = (Color.Hex(0xFFD83B), Color.Hex(0x3A4080)),
        Line = Color.White,
        Post = Color.White,
        Rail = Color.Hex(0xF3F6FF),
        Wall = Color.Hex(0xFFCF94),
        WallSeam = Color.Hex(0xD9975A),
        Accents = [Color.Hex(0xFF4D5E), Color.Hex(0x38B2FF), Color.Hex(0xFFD83B), Color.Hex(0xB070FF)],
        Gate = Color.Hex(0xF5485A),
        Seats = Color.Hex(0x62B8FF),
        Glow = 0.25f,
    };

    /// <summary>
    /// Shared by the sky and the fog, so that distant things fade into the colour they stand
    /// against. Change it here rather than in one of the two.
    /// </summary>
    private static readonly Color s_Haze = Color.Hex(0xC4EBFF);

    public override string Id => "meadow";

    public override TrackPalette Palette => Colors;

    protected override AudioClip Music => Sounds.MeadowMusic;

    /// <summary>Soil, with a darker seam and stones.</summary>
    public override void CliffFace(MeshBuilder mesh, float width, float height)
    {
        // The face hangs down from y = 0. The soil stops 0.8 above the bottom, where the seam
        // takes over, so the two panels meet without overlapping.
        mesh.Paint(0xC98853).Panel(0, -height + 0.8f, width, 0);
        mesh.Paint(0xB06F44).Panel(0, -height, width, -height + 0.8f);
        // One pair of stones for every 2 of width. A pair reaches from x + 0.18 to x + 1.76, so a
        // width that is a multiple of 2 holds its pairs entirely.
        for (float x = 0; x < width; x += 2)
        {
            // Scatters the stones without a random source, so each build gives the same face. The
            // product is taken before the remainder: x = 0, 2, 4, 6 gives about 0, 0.74, 0.48,
            // 0.22.
            float sink = x * 0.37f % 1;
            // The pale stone sinks as the dark one rises: at x = 2 they lie at -1.34 and -0.86.
            // The z of -0.05 holds them in front of the panels at 0, where they would otherwise
            // fight for the same depth.
            mesh.Paint(0xE0A872).Spot(new Vector3(x + 0.6f, -0.6f - sink, -0.05f), new Vector2(0.42f, 0.26f))
                .Paint(0xA9693F).Spot(new Vector3(x + 1.5f, -1.6f + sink, -0.05f), new Vector2(0.26f, 0.17f), 5);
        }
    }

    /// <summary>
    /// The rig is given as a function, so the horizon is created when the rig is asked for and not
    /// when these settings are made.
    /// </summary>
    protected override RenderSettingsData CreateLighting() => new()
    {
        UniqueName = Id,
        Material = new Sky(Color.Hex(0x2F97FF), s_Haze) { Middle = Color.Hex(0x72C2FF) },
        SunColour = new Color(1.02f, 1.01f, 0.97f),
        SunDirection = new Vector3(52, -125, 0),
        ShadowColour = TrackPalette.Ink,
        SkyColour = new Color(0.87f, 0.9f, 0.99f),
        EquatorColour = new Color(0.84f, 0.85f, 0.96f),
        GroundColour = new Color(0.76f, 0.78f, 0.88f),
        FogColour = s_Haze,
        FogValue1 = 45,
        FogValue2 = 400,
        LightRig = () => CreateRig(MeadowHorizon.Create()),
    };

    protected override Func<Node>[] CreateVergeProps() => MeadowProps.OnVerge();

    protected override Func<Node>[] CreateLandmarks() => MeadowProps.Landmarks();

    protected override Func<Node>[] CreateWallProps() => MeadowProps.OnWall();

    /// <summary>
    /// On the crate, the 0.43 panel leaves a rim of the darker paint, and mirroring one diagonal
    /// brace makes the cross. The hedge is 1.2 in both width and depth, so its sides lie 0.6 out
    /// and flowers at 0.615 sit just clear on all four; a hedge that is not square would bury some
    /// of them.
    /// </summary>
    protected override Func<Node>[] CreateObstacles() =>
    [
        Obstacle.Of("Crate", Colors, Sounds.SmashWood, Obstacle.Plank, [0xE8A958, 0xB8742F], crate => crate
            .Paint(0xB8742F).Cube(1.15f, side => side
                .Paint(0xE8A958, 0xF7C377).Panel(-0.43f, -0.43f, 0.43f, 0.43f)
                .Paint(0xB8742F).Mirrored(brace => brace
                    .Polygon(new(-0.5f, -0.38f, -0.01f), new(0.38f, 0.5f, -0.01f), new(0.5f, 0.38f, -0.01f),
                        new(-0.38f, -0.5f, -0.01f))))),
        Obstacle.Of("Hedge", Colors, Sounds.SmashWood, Obstacle.Lump, [0x7FDD55, 0x2FA347, 0xFF8FC7], hedge => hedge
            .Paint(0x23934A, 0x7FDD55).RoundedBox(new Vector3(0, 0.55f, 0), new Vector3(1.2f, 1.1f, 1.2f), 0.2f, steps: 1)
            .Ink(0).Glow(0.5f).Around(4, side => side
                .Paint(Color.White).Spot(new Vector3(-0.2f, 0.72f, -0.615f), new Vector2(0.13f), 5)
                .Paint(0xFF8FC7).Spot(new Vector3(0.2f, 0.42f, -0.615f), new Vector2(0.13f), 5))),
    ];
}
