/*
 * Defines the neon track's look by overriding members of TrackTheme: palette, music, cliff face,
 * lighting, props and obstacles. NeonProps supplies the props and NeonHorizon the backdrop, and
 * both draw on the four colour constants here, as does the palette itself. A change to one of
 * those constants therefore reaches the track, the props and, for all but Lime, the skyline.
 */
namespace Zolt.Content;

/// <summary>Rooftops of a harbour city at night. The light is kept bright for the runners' sake: the paint is what is dark.</summary>
internal sealed class NeonTheme : TrackTheme
{
    /// <summary>
    /// Kept as plain numbers and not as Color values, so that they can stand beside hex literals in
    /// the same arrays and conditional expressions; Color.Hex converts them where a Color is
    /// needed.
    /// </summary>
    public const uint Cyan = 0x35F0FF;
    public const uint Pink = 0xFF4FC8;
    public const uint Amber = 0xFFD95C;
    public const uint Lime = 0x8CFF6B;

    /// <summary>
    /// The order of Accents matters: the wall arrows in NeonProps take the first three, so they
    /// come out pink, lime and cyan.
    /// </summary>
    public static readonly TrackPalette Colors = new()
    {
        Verge = Color.Hex(0x2A2A6B),
        VergeShade = Color.Hex(0x1D1C52),
        Lip = Color.Hex(0x4B3FA6),
        Cliff = Color.Hex(0x29246B),
        Lane = (Color.Hex(0x4A46B5), Color.Hex(0x423EA8)),
        SmashLane = (Color.Hex(0x7A36A8), Color.Hex(0x70309E)),
        Kerb = (Color.Hex(Pink), Color.Hex(0x5A2A94)),
        SmashKerb = (Color.Hex(Amber), Color.Hex(0x2A2060)),
        Line = Color.Hex(Cyan),
        Post = Color.Hex(0x6A66D0),
        Rail = Color.Hex(Cyan),
        Wall = Color.Hex(0x4A42B0),
        WallSeam = Color.Hex(0x2FB4E8),
        Accents = [Color.Hex(Pink), Color.Hex(Lime), Color.Hex(Cyan), Color.Hex(Amber)],
        Gate = Color.Hex(0x7B3FF0),
        Seats = Color.Hex(0x5A50C8),
        Glow = 1,
    };

    /// <summary>
    /// Used for both the sky and the fog, so that the far towers fade into the sky's own colour.
    /// </summary>
    private static readonly Color s_Haze = Color.Hex(0x8A3CA8);

    public override string Id => "neon";

    public override TrackPalette Palette => Colors;

    protected override AudioClip Music => Sounds.NeonMusic;

    /// <summary>One storey of an office block.</summary>
    public override void CliffFace(MeshBuilder mesh, float width, float height)
    {
        // Dimmer than the city's windows, so that the runners flying past stand out.
        uint[] panes = [0x4F7FD6, 0x3A3690, 0x3A3690, 0xA85CC9, 0x4F7FD6, 0xD9A85C, 0x3A3690, 0xA85CC9];
        // The glow is turned on only after the wall is drawn, so that the windows and the strip
        // below shine and the wall does not.
        mesh.Paint(Colors.Cliff).Panel(0, -height, width, 0).Glow(1);
        // One window for each whole or started unit of width: 7.3 gives eight. There are eight
        // colours, so the width must not exceed 8, or the index runs past the array.
        for (int x = 0; x < width; x++)
        {
            // Windows and strip are measured from the top edge, whatever the height, so a face
            // needs a height of at least 2.8 to hold them. The depth of -0.05 keeps them in front
            // of the wall.
            mesh.Paint(panes[x]).Panel(x + 0.18f, -2, x + 0.82f, -0.8f, -0.05f);
        }

        mesh.Paint(0x9A3FC4).Panel(0, -2.8f, width, -2.68f, -0.05f);
    }

    /// <summary>
    /// The horizon is created inside the function, so making these settings does not yet create it.
    /// </summary>
    protected override RenderSettingsData CreateLighting() => new()
    {
        UniqueName = Id,
        Material = new Sky(Color.Hex(0x0F1145), s_Haze) { Middle = Color.Hex(0x352185) },
        SunColour = new Color(0.98f, 1, 1.06f),
        SunDirection = new Vector3(50, -140, 0),
        ShadowColour = Color.Hex(0x0B0B30),
        SkyColour = new Color(0.88f, 0.86f, 1),
        EquatorColour = new Color(0.85f, 0.79f, 1),
        GroundColour = new Color(0.86f, 0.7f, 0.96f),
        FogColour = s_Haze,
        FogValue1 = 40,
        FogValue2 = 400,
        LightRig = () => CreateRig(NeonHorizon.Create()),
    };

    protected override Func<Node>[] CreateVergeProps() => NeonProps.OnVerge();

    protected override Func<Node>[] CreateLandmarks() => NeonProps.Landmarks();

    protected override Func<Node>[] CreateWallProps() => NeonProps.OnWall();

    /// <summary>
    /// The cell's bolt is one triangle drawn twice, the second time turned by 180, and the halves
    /// overlap between heights -0.06 and 0.06. The prism's last two rings share the height 1.25,
    /// which closes its top with a flat face.
    /// </summary>
    protected override Func<Node>[] CreateObstacles() =>
    [
        Obstacle.Of("PowerCell", Colors, Sounds.SmashEnergy, Obstacle.Spark, [Amber, 0xFFFFFF, 0xFF9F43], cell => cell
            .Glow(0.8f).Paint(0xFF9F43, Amber).Cube(1.15f, side => side
                .Paint(0x2A2060).Panel(-0.45f, -0.45f, 0.45f, 0.45f)
                .Paint(Amber).Repeat(2, (bolt, i) => bolt.At(Vector3.Zero, new Vector3(0, 0, 180 * i), half => half
                    .Polygon(new(-0.25f, -0.06f, -0.01f), new(0.1f, 0.38f, -0.01f), new(0.04f, -0.06f, -0.01f)))))),
        Obstacle.Of("Prism", Colors, Sounds.SmashGlass, Obstacle.Spark, [Cyan, 0xFFFFFF, 0x6F9BFF], prism => prism
            .Flat().Glow(0.45f).Paint(0x2F8CF0, 0xB8FBFF)
            .Column(Vector3.Zero, 6, new(0.42f, 0), new(0.7f, 0.75f), new(0.4f, 1.25f), new(0, 1.25f))),
    ];
}
