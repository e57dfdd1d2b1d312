/*
 * Builds the meadow's scenery: planted groups for the verge, a windmill, and ledges and stones for
 * the walls. OnVerge, Landmarks and OnWall return arrays of node factories, which MeadowTheme
 * passes on through its overrides. Each factory is made from a lambda that places the private
 * shape methods on a MeshBuilder. Shapes with a choice of colour, such as Oak and Flowers, take it
 * first and return the drawing action, so they fit the same parameter as plain methods such as
 * Fir. Nothing is stored here between calls.
 */
namespace Zolt.Content;

/// <summary>Trees, flowers and farm things.</summary>
internal static class MeadowProps
{
    /// <summary>
    /// The first two numbers of the stands in this list keep to 0.9 to 6.1 and 0.6 to 3.2, which is
    /// the range to follow when adding a group.
    /// </summary>
    public static Func<Node>[] OnVerge() =>
    [
        Prop.Of("Firs", m => m.Stand(2, 1.9f, 1.25f, Fir).Stand(4.9f, 2.9f, 0.8f, Fir).Stand(5.8f, 0.8f, 1, Flowers(0xFFFFFF))),
        Prop.Of("Oak", m => m.Stand(3.4f, 2, 1.1f, Oak(0x3FAE3F, 0x9BE84F)).Stand(6, 3.2f, 0.7f, Bush).Stand(0.9f, 0.8f, 1, Stone)),
        Prop.Of("Blossom", m => m.Stand(4.2f, 1.7f, 0.9f, Oak(0xF57FB4, 0xFFD0E6)).Stand(1.4f, 2.2f, 0.95f, Fir)
            .Stand(6.1f, 2.9f, 1, Flowers(0xFFD83B))),
        Prop.Of("Toadstools", m => m.Stand(5.6f, 1, 1, Toadstool).Stand(4.7f, 1.8f, 0.65f, Toadstool).Stand(2.2f, 1.4f, 1, Fir)),
        Prop.Of("Bushes", m => m.Stand(3, 1.1f, 1.1f, Bush).Stand(5.7f, 0.9f, 1, Flowers(0xFF6B8A)).Stand(1, 1, 0.7f, Fir)),
        Prop.Of("Flowers", m => m.Stand(5.4f, 0.6f, 1, Flowers(0xB98CFF)).Stand(3.2f, 0.6f, 0.8f, Stone)),
    ];

    /// <summary>
    /// The sails are a node of their own, so their hub repeats the mill's place: the same x of 2.6,
    /// and 1.25 out from its z of 2. At the hub's height of 4.3 the roof has a radius of 1.15, so a
    /// wider or moved mill needs the hub changed with it.
    /// </summary>
    public static Func<Node>[] Landmarks() =>
    [
        Prop.Of("Windmill", m => m
            .At(new Vector3(2.6f, 0, 2), Mill).Stand(5.8f, 2.6f, 1, Flowers(0xFFFFFF)), Sails(new Vector3(2.6f, 4.3f, 3.25f))),
    ];

    /// <summary>
    /// The two ledge entries mirror each other: the ledges' 4.9 and 2.4 add up to 7.3, and so do
    /// the rocks' 1.6 and 5.7. The stones stand at x 1.3, 3.6 and 5.9, the middle one 0.2 higher
    /// through i % 2.
    /// </summary>
    public static Func<Node>[] OnWall() =>
    [
        Prop.Of("Ledge", m => Ledge(m, 4.9f).Paint(0xD9A06B).Rock(new Vector3(1.6f, 1.2f, 0), new Vector3(1.3f, 0.9f, 0.5f), 3)),
        Prop.Of("OuterLedge", m => Ledge(m, 2.4f).Paint(0xD9A06B).Rock(new Vector3(5.7f, 1, 0), new Vector3(1.1f, 0.8f, 0.5f), 4)),
        Prop.Of("Stones", m => m.Paint(0xCE9260).Repeat(3, (stones, i) => stones
            .Rock(new Vector3(1.3f + 2.3f * i, 0.5f + 0.2f * (i % 2), 0), new Vector3(0.8f, 0.5f, 0.35f), i, 5))),
    ];

    /// <summary>The tree alone, for hills too distant to show a shadow.</summary>
    public static void FarFir(MeshBuilder mesh) => mesh.Flat().Paint(0x1F8F55, 0x45BE62)
        .Column(Vector3.Zero, 5, new(1.2f, 0), new(0.45f, 2), new(0.85f, 1.8f), new(0, 4));

    /// <summary>
    /// Three cones overlap so that no gap shows between tiers: they span heights 0.8 to 2.7, 1.8 to
    /// 3.55 and 2.8 to 4.4, with base radii of 1.3, 1.02 and 0.74. The trunk ends at 1, inside the
    /// lowest cone.
    /// </summary>
    private static void Fir(MeshBuilder mesh) => mesh
        .Shadow(MeadowTheme.Colors, 1.45f)
        .Paint(0x8A5632).Column(Vector3.Zero, 5, new(0.26f, 0), new(0.2f, 1))
        .Flat().Paint(0x1E9150, 0x4CC862)
        .Repeat(3, (tiers, i) => tiers.Column(new Vector3(0, 0.8f + i, 0), 7, new(1.3f - 0.28f * i, 0), new(0, 1.9f - 0.15f * i)));

    private static Action<MeshBuilder> Oak(uint shade, uint light) => mesh => mesh
        .Shadow(MeadowTheme.Colors, 1.7f)
        .Paint(0x8A5632).Column(Vector3.Zero, 6, new(0.42f, 0), new(0.26f, 0.5f), new(0.24f, 2))
        .Paint(shade, light)
        .Rock(new Vector3(0, 3.1f, 0), new Vector3(1.55f, 1.5f, 1.55f), 1, 8)
        .Rock(new Vector3(0.95f, 2.3f, 0.3f), new Vector3(0.9f), 2)
        .Rock(new Vector3(-0.85f, 2.4f, -0.35f), new Vector3(0.95f), 3);

    private static void Bush(MeshBuilder mesh) => mesh
        .Paint(0x2FA347, 0x7FDD55).Dome(Vector3.Zero, new Vector3(0.85f, 1, 0.85f), 7)
        .Dome(new Vector3(0.65f, 0, 0.2f), new Vector3(0.6f), 6);

    private static void Stone(MeshBuilder mesh) =>
        mesh.Paint(0x98A4C4, 0xD5DCEE).Rock(new Vector3(0, 0.2f, 0), new Vector3(0.75f, 0.6f, 0.6f), 5);

    /// <summary>
    /// Each flower is drawn 0.4 off the axis that Around turns about; at the axis the three would
    /// coincide. The petals lie at 0.34, just under the stem's tip at 0.36, and the small cone from
    /// 0.35 to 0.42 covers that tip.
    /// </summary>
    private static Action<MeshBuilder> Flowers(uint petals) => mesh => mesh.Around(3, flower => flower
        .Paint(0x3FAE3F).Column(new Vector3(0.4f, 0, 0), 3, new(0.1f, 0), new(0, 0.36f))
        .Glow(0.4f).Paint(petals).Disc(new Vector3(0.4f, 0.34f, 0), 0.21f, 6)
        .Paint(0xFFA51F).Column(new Vector3(0.4f, 0.35f, 0), 4, new(0.09f, 0), new(0, 0.07f)));

    /// <summary>
    /// The spots must follow the cap if its size changes. With the dome's base at 0.6, a spot is
    /// 0.35 up and 0.51 out, and (0.35 / 0.52)² + (0.51 / 0.68)² is about 1.02, just outside the
    /// surface. The tilt of 50 lays it along the slope there.
    /// </summary>
    private static void Toadstool(MeshBuilder mesh) => mesh
        .Shadow(MeadowTheme.Colors, 0.7f)
        .Paint(0xFFF1D6).Column(Vector3.Zero, 6, new(0.26f, 0), new(0.18f, 0.7f))
        .Paint(0xE8334A, 0xFF6670).Dome(new Vector3(0, 0.6f, 0), new Vector3(0.68f, 0.52f, 0.68f), 10)
        .Paint(Color.White).Around(5, spots => spots
            .At(new Vector3(0, 0.95f, -0.51f), new Vector3(50, 0, 0), spot => spot.Spot(Vector3.Zero, new Vector2(0.11f), 5)));

    /// <summary>
    /// The roof starts at 4.1, below the tower's top at 4.2, and is wider, so it hides the joint.
    /// The blue boxes are centred near the wall and stand partly inside it; they need moving if the
    /// tower's taper changes.
    /// </summary>
    private static void Mill(MeshBuilder mesh) => mesh
        .Shadow(MeadowTheme.Colors, 1.9f)
        .Flat().Paint(0xF0DDBE, 0xFFF8EA).Column(Vector3.Zero, 8, new(1.45f, 0), new(0.95f, 4.2f))
        .Paint(0xE8434F, 0xFF6F66).Column(Vector3.Zero, 8, new(1.25f, 4.1f), new(0.8f, 5), new(0, 5.6f))
        .Paint(0x3F7FD9).Box(new Vector3(1.15f, 0.7f, 0), new Vector3(0.6f, 1.4f, 0.75f))
        .Box(new Vector3(0.95f, 2.8f, 0), new Vector3(0.5f));

    /// <summary>
    /// Drawn around its own origin so that it spins about the hub. The blades are one shape turned
    /// by 0, 90, 180 and 270 about Z, the axis of the spin, and the cloth lies on one side of each
    /// spar. A spar is 2.4 long, so with the hub at 4.3 its tip passes 1.9 above the ground.
    /// </summary>
    private static Func<Node> Sails(Vector3 hub) => Prop.Moving("Sails", hub, mesh => mesh
        .Paint(0x8A5632).Sphere(Vector3.Zero, 0.25f, 6)
        .Repeat(4, (sails, i) => sails.At(Vector3.Zero, new Vector3(0, 0, 90 * i), sail => sail
            .Paint(0x8A5632).Box(new Vector3(0, 1.2f, 0), new Vector3(0.12f, 2.4f, 0.12f))
            .Paint(Color.White).Box(new Vector3(0.36f, 1.5f, 0), new Vector3(0.6f, 1.7f, 0.05f)))), Prop.Spin(Vector3.UnitZ, 45));

    /// <summary>
    /// Squeezed to 0.55 in depth, bush included. The turf begins at -0.25, below the soil's upper
    /// edge at -0.15, and so covers its open top. The scaling ends with the inner action, so what a
    /// caller chains on afterwards is placed in the wall's own measures.
    /// </summary>
    private static MeshBuilder Ledge(MeshBuilder mesh, float x) => mesh
        .At(new Vector3(x, 1.1f, 0), Vector3.Zero, new Vector3(1, 1, 0.55f), ledge => ledge
            .Flat().Paint(0xA9693F, 0xD9A06B).Column(Vector3.Zero, 8, new(0, -1.1f), new(1.2f, -0.6f), new(1.55f, -0.15f))
            .Paint(MeadowTheme.Colors.Verge).Column(Vector3.Zero, 8, new(1.65f, -0.25f), new(1.65f, 0), new(0, 0.05f))
            .Flat(false).At(new Vector3(-0.3f, 0, -0.6f), Bush));
}
