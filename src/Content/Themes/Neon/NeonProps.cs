/*
 * Builds the props of the neon rooftops: palms, signs, lamps and vents for the verge, two
 * landmarks, and lit patterns for the walls. The three internal methods return node factories that
 * NeonTheme passes on, and the private methods draw the shapes they place. Pool and Trace are the
 * shared pieces: Pool lays a patch of light under the bright props and hands the builder back for
 * chaining, and Trace draws a line through points for the signs and wall arrows.
 */
namespace Zolt.Content;

/// <summary>Signs, lamps, light palms and rooftop machinery.</summary>
internal static class NeonProps
{
    private const uint Steel = 0x5550B8;
    private const uint Board = 0x181650;

    /// <summary>
    /// The outlines are left open here; Sign closes them by adding the first point again. They stay
    /// within 0.8 of the centre, which keeps them on a board face that reaches 1.32 across and 1.07
    /// up.
    /// </summary>
    private static readonly Vector2[] s_Bolt =
        [new(0.3f, 0.8f), new(-0.5f, -0.1f), new(0, -0.1f), new(-0.3f, -0.8f), new(0.5f, 0.15f), new(0, 0.15f)];
    private static readonly Vector2[] s_Heart =
    [
        new(0, -0.7f), new(-0.8f, 0.15f), new(-0.65f, 0.6f), new(-0.25f, 0.65f),
        new(0, 0.3f), new(0.25f, 0.65f), new(0.65f, 0.6f), new(0.8f, 0.15f),
    ];

    public static Func<Node>[] OnVerge() =>
    [
        Prop.Of("Palms", m => m.Stand(4.8f, 1.8f, 1, Palm(NeonTheme.Cyan)).Stand(1.6f, 2.2f, 1.2f, Palm(NeonTheme.Pink))),
        Prop.Of("BoltSign", m => m.At(new Vector3(3.8f, 0, 1.7f), Sign(NeonTheme.Cyan, NeonTheme.Amber, s_Bolt))),
        Prop.Of("HeartSign", m => m
            .At(new Vector3(4.2f, 0, 1.7f), Sign(NeonTheme.Lime, NeonTheme.Pink, s_Heart)).Stand(1.2f, 1.6f, 1, Vent)),
        Prop.Of("Lamp", m => m.At(new Vector3(5.6f, 0, 1.3f), Lamp).Stand(2.6f, 1.3f, 1.2f, Vent)),
        Prop.Of("Equaliser", m => m.At(new Vector3(1, 0, 0.6f), Equaliser)),
    ];

    /// <summary>
    /// The star and its projector share x 4.4 and z 1.5 and must move together. The star's points
    /// reach 1.25 from a centre at 2.5, so it hovers clear of the projector, which is 0.5 high.
    /// </summary>
    public static Func<Node>[] Landmarks() =>
    [
        Prop.Of("Penthouse", m => m.At(new Vector3(2, 0, 2), Penthouse).Stand(5.7f, 2, 0.75f, Palm(NeonTheme.Lime))),
        Prop.Of("Hologram", m => m.At(new Vector3(4.4f, 0, 1.5f), Projector), Star(new Vector3(4.4f, 2.5f, 1.5f))),
    ];

    /// <summary>
    /// The arrows take the first three accents of the palette, so it must hold at least that many.
    /// Each arrow is an open path of three points, hence two strokes.
    /// </summary>
    public static Func<Node>[] OnWall() =>
    [
        Prop.Of("Windows", m => Windows(m, 0b101101)),
        Prop.Of("MoreWindows", m => Windows(m, 0b011010)),
        Prop.Of("Arrows", m => m.Glow(1).Repeat(3, (arrows, i) => arrows.Paint(NeonTheme.Colors.Accents[i])
            .At(new Vector3(1.5f + 2.1f * i, 0.4f, -0.05f),
                arrow => Trace(arrow, [new(-0.7f, 0), new(0, 0.8f), new(0.7f, 0)], 0.28f)))),
    ];

    /// <summary>
    /// Joins neighbouring points only, so n points give n - 1 strokes: the six points of the bolt,
    /// closed to seven, give six.
    /// </summary>
    private static void Trace(MeshBuilder mesh, Vector2[] points, float width) =>
        mesh.Repeat(points.Length - 1, (tube, i) => tube.Stroke(points[i], points[i + 1], width));

    /// <summary>The light that something bright throws on the roof around it.</summary>
    private static MeshBuilder Pool(MeshBuilder mesh, uint light, float radius) => mesh.At(Vector3.Zero, pool => pool
        .Paint(NeonTheme.Colors.Verge, Color.Lerp(NeonTheme.Colors.Verge, Color.Hex(light), 0.6f))
        .Column(Vector3.UnitY * Shapes.Decal, 10, new(radius, 0), new(0, Shapes.Decal)));

    /// <summary>
    /// The trunk's radius narrows from 0.2 to 0.1 as t goes from 0 to 1. A frond's follows half a
    /// sine wave: 0.03 at both ends and 0.23 in the middle. The crown is placed at 3.5, where the
    /// trunk's path ends, so the two heights change together.
    /// </summary>
    private static Action<MeshBuilder> Palm(uint light) => mesh => Pool(mesh, light, 1.4f)
        .Glow(0.5f).Paint(Color.Hex(Steel), Color.Hex(light))
        .Tube([Vector3.Zero, new(0.25f, 1.8f, 0), new(0, 3.5f, 0)], t => 0.2f - 0.1f * t, 4)
        .Glow(1).Paint(Color.Hex(light), Color.Lerp(Color.Hex(light), Color.White, 0.6f))
        .At(new Vector3(0, 3.5f, 0), crown => crown.Around(6, frond => frond
            .Tube([Vector3.Zero, new(0.75f, 0.35f, 0), new(1.45f, -0.35f, 0)], t => 0.03f + 0.2f * float.SinPi(t), 3)));

    /// <summary>
    /// The layers are stacked outwards on each side: the box ends at 0.1, the dark panel lies at
    /// 0.12 and the tube at 0.14, so none share a depth. The panel is 0.13 smaller than the box at
    /// each edge, which leaves the glowing frame showing.
    /// </summary>
    private static Action<MeshBuilder> Sign(uint frame, uint light, Vector2[] emblem) => mesh => Pool(mesh, light, 1.7f)
        .Paint(Steel).Mirrored(leg => leg.Column(new Vector3(0.8f, 0, 0), 4, new(0.12f, 0), new(0.12f, 2)))
        .At(new Vector3(0, 3, 0), new Vector3(0, 20, 0), board => board
            .Glow(1).Paint(frame).Box(Vector3.Zero, new Vector3(2.9f, 2.4f, 0.2f))
            .BothWays(face => face
                .Paint(Board).Panel(-1.32f, -1.07f, 1.32f, 1.07f, -0.12f)
                .Paint(light).At(new Vector3(0, 0, -0.14f), tube => Trace(tube, [.. emblem, emblem[0]], 0.15f))));

    /// <summary>
    /// The ball's lowest point is 2.87, so it swallows the end of the post at 3.
    /// </summary>
    private static void Lamp(MeshBuilder mesh) => Pool(mesh, NeonTheme.Amber, 1.3f)
        .Paint(Steel).Column(Vector3.Zero, 5, new(0.25f, 0), new(0.09f, 0.5f), new(0.07f, 3))
        .Glow(1).Paint(NeonTheme.Amber, 0xFFFFFF).Sphere(new Vector3(0, 3.25f, 0), 0.38f, 8);

    /// <summary>
    /// The column's two rings have the same height, which makes a flat band from 0.48 in to 0.38;
    /// the disc fills the hole. Both lie 0.02 above the box's top at 0.8.
    /// </summary>
    private static void Vent(MeshBuilder mesh) => mesh
        .Paint(0x38348C, Steel).Box(new Vector3(0, 0.4f, 0), new Vector3(1.2f, 0.8f, 1.2f))
        .Glow(1).Paint(NeonTheme.Cyan).Column(new Vector3(0, 0.82f, 0), 10, new(0.48f, 0), new(0.38f, 0))
        .Paint(Board).Disc(new Vector3(0, 0.82f, 0), 0.38f, 10);

    /// <summary>
    /// Boxes are placed by their centres, so half of each level as the height stands every bar on
    /// the ground. Bars 0.6 wide at steps of 0.9 leave gaps of 0.3.
    /// </summary>
    private static void Equaliser(MeshBuilder mesh)
    {
        float[] levels = [1.2f, 2.4f, 3.1f, 1.8f, 2.2f, 0.9f];
        mesh.Glow(0.7f).Paint(0x6A35E0, NeonTheme.Pink)
            .Repeat(levels.Length, (bars, i) => bars
                .Box(new Vector3(0.9f * i, levels[i] / 2, 0), new Vector3(0.6f, levels[i], 0.6f)));
    }

    /// <summary>
    /// The panes form two rows of two through whole-number arithmetic: i = 3 gives column 1 and row
    /// 1, hence x 0.65 and height 2.6. Both remainder and division happen before the fractions come
    /// in. The base must stay square, as one side's depth of 1.52 serves all four.
    /// </summary>
    private static void Penthouse(MeshBuilder mesh) => mesh
        .Paint(0x302C80, Steel).Box(new Vector3(0, 2.2f, 0), new Vector3(3, 4.4f, 3))
        .Column(new Vector3(0.6f, 4.4f, 0), 3, new(0.12f, 0), new(0, 2))
        .Glow(1).Around(4, side => side
            .Paint(NeonTheme.Pink).Panel(-1.52f, 4.15f, 1.52f, 4.4f, -1.52f)
            .Repeat(4, (panes, i) => panes
                .Paint(i == 1 ? 0x6FD8FF : NeonTheme.Amber)
                .At(new Vector3(i % 2 * 1.3f - 0.65f, i / 2 * 1.6f + 1, -1.52f), pane => pane.Panel(-0.42f, 0, 0.42f, 1))));

    private static void Projector(MeshBuilder mesh) => Pool(mesh, NeonTheme.Cyan, 1.5f)
        .Flat().Paint(Steel).Column(Vector3.Zero, 8, new(0.85f, 0), new(0.65f, 0.5f))
        .Glow(1).Paint(NeonTheme.Cyan).Disc(new Vector3(0, 0.5f, 0), 0.65f, 8);

    /// <summary>
    /// A node of its own, drawn around the origin, so that it turns about its centre and not about
    /// the prop's corner.
    /// </summary>
    private static Func<Node> Star(Vector3 center) => Prop.Moving(
        "Star",
        center,
        star => star.Glow(0.75f).Paint(0xFF9F43, 0xFFF3A8).Extrude(Vector3.Zero, Outline.Star(5, 1.25f, 0.6f), 0.3f),
        Prop.Spin(Vector3.UnitY, 80));

    /// <summary>A storey of six windows, lit where their bit is set.</summary>
    private static void Windows(MeshBuilder mesh, int lit) => mesh.Glow(1)
        .Paint(0x9A3FC4).Panel(0, 0, 7.3f, 0.1f, -0.05f)
        .Repeat(6, (panes, i) => panes
            .Paint((lit >> i & 1) == 1 ? NeonTheme.Amber : 0x4A4AA8).Panel(0.5f + 1.1f * i, 0.5f, 1.25f + 1.1f * i, 1.6f, -0.05f));
}
