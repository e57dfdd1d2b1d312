/*
 * Models the canyon's scenery as small shape methods that draw into a MeshBuilder, and groups them
 * into node factories for the verge, the landmarks and the walls. Most shapes are columns given as
 * (radius, height) points from the bottom up, where a radius of 0 closes an end. Butte turns such
 * a profile into banded rock for the hoodoos, the wall ledges and the horizon. The wind pump's
 * wheel is the exception to the single mesh, as it has to move apart from its mast.
 */
namespace Zolt.Content;

/// <summary>Cacti, rock spires and what the prospectors left.</summary>
internal static class CanyonProps
{
    public static Func<Node>[] OnVerge() =>
    [
        Prop.Of("Saguaros", m => m.Stand(4.9f, 1.3f, 1, Saguaro).Stand(1.8f, 2.2f, 1.3f, Saguaro).Stand(6, 2.9f, 0.6f, Boulder)),
        Prop.Of("Hoodoo", m => m.Stand(2.2f, 2, 1.15f, Hoodoo).Stand(5.7f, 1, 1, BarrelCactus).Stand(4.9f, 3, 0.8f, Agave)),
        Prop.Of("Spires", m => m.Stand(4.4f, 1.3f, 0.7f, Hoodoo).Stand(1.4f, 1.7f, 1.6f, Boulder).Stand(6.1f, 2.4f, 0.7f, Agave)),
        Prop.Of("Boulders", m => m.Stand(3.6f, 1.2f, 1.2f, Boulder).Stand(5.8f, 0.9f, 0.75f, Saguaro).Stand(1.2f, 1, 1, Agave)),
        Prop.Of("Scrub", m => m.Stand(5.6f, 0.6f, 0.8f, Agave).Stand(3.4f, 0.6f, 0.9f, BarrelCactus)),
    ];

    /// <summary>
    /// The wheel's hub repeats the mast's x of 3.8, stands 0.3 further along z and sits at 4.6,
    /// just under the mast's top at 4.7. Move both together.
    /// </summary>
    public static Func<Node>[] Landmarks() =>
    [
        Prop.Of("WaterTower", m => m.Stand(2.6f, 2, 1, WaterTower).Stand(5.8f, 2.4f, 1.1f, BarrelCactus)),
        Prop.Of("WindPump", m => m
            .At(new Vector3(3.8f, 0, 1.2f), PumpMast).Stand(1.3f, 1.2f, 0.9f, Saguaro), PumpWheel(new Vector3(3.8f, 4.6f, 1.5f))),
    ];

    /// <summary>
    /// The plants stand at 1.2, the height at which the ledge's profile ends.
    /// </summary>
    public static Func<Node>[] OnWall() =>
    [
        Prop.Of("Shelf", m => Layers(m).At(new Vector3(5, 1.2f, -0.3f), BarrelCactus)),
        Prop.Of("OuterShelf", m => Layers(m).At(new Vector3(2.2f, 1.2f, -0.3f), Agave)),
        Prop.Of("Layers", m => Layers(m)),
    ];

    /// <summary>A pillar of banded rock, from (radius, height) points listed from the bottom up.</summary>
    public static MeshBuilder Butte(MeshBuilder mesh, int sides, params Vector2[] profile) => mesh
        .Flat()
        .Repeat(profile.Length - 1, (bands, i) => bands
            .Paint(CanyonTheme.Strata[i % CanyonTheme.Strata.Length]).Column(Vector3.Zero, sides, profile[i], profile[i + 1]))
        .Paint(CanyonTheme.Colors.Verge).Disc(Vector3.UnitY * profile[^1].Y, profile[^1].X, sides);

    /// <summary>
    /// Draws no ground shadow, which Saguaro adds first. Both arms start on the trunk's axis, so
    /// their open ends are buried inside it.
    /// </summary>
    public static void Cactus(MeshBuilder mesh) => mesh
        .Paint(0x23915A, 0x6BD46B)
        .Column(Vector3.Zero, 6, new(0.3f, 0), new(0.36f, 2.5f), new(0.24f, 2.85f), new(0, 2.98f))
        .Tube([new(0, 1.1f, 0), new(0.75f, 1.25f, 0), new(0.85f, 2.1f, 0)], 0.22f, 5)
        .Tube([new(0, 1.6f, 0), new(-0.68f, 1.72f, 0), new(-0.76f, 2.4f, 0)], 0.2f, 5);

    private static void Saguaro(MeshBuilder mesh) => Cactus(mesh.Shadow(CanyonTheme.Colors, 0.95f));

    /// <summary>
    /// Seven points make six bands, so the four strata colours run through once and the first two
    /// come round again.
    /// </summary>
    private static void Hoodoo(MeshBuilder mesh) => Butte(
        mesh.Shadow(CanyonTheme.Colors, 1.7f),
        6,
        new(1.35f, 0), new(0.95f, 1.1f), new(0.85f, 2.2f), new(0.55f, 2.9f), new(0.6f, 3.7f), new(1.05f, 4), new(0.9f, 4.6f));

    private static void Boulder(MeshBuilder mesh) =>
        mesh.Shadow(CanyonTheme.Colors, 1).Paint(0xBF4F3B, 0xF08D54).Rock(new Vector3(0, 0.35f, 0), new Vector3(0.9f, 0.8f, 0.8f), 8);

    /// <summary>
    /// The flower starts at 0.75, inside the body that ends at 0.8, flares to 0.96 and dips back to
    /// 0.9 in the middle, which makes a cup.
    /// </summary>
    private static void BarrelCactus(MeshBuilder mesh) => mesh
        .Flat().Paint(0x23915A, 0x6BD46B).Column(Vector3.Zero, 7, new(0.35f, 0), new(0.5f, 0.35f), new(0.34f, 0.72f), new(0, 0.8f))
        .Glow(0.4f).Paint(0xFF5C9E).Column(Vector3.Zero, 5, new(0.05f, 0.75f), new(0.22f, 0.96f), new(0, 0.9f));

    /// <summary>
    /// Each leaf is a spike 1.1 long, tipped by 38 degrees, so its point ends about 0.87 up and
    /// 0.68 out.
    /// </summary>
    private static void Agave(MeshBuilder mesh) => mesh.Paint(0x2A9D8F, 0x8FE3C0).Around(6, leaves => leaves
        .At(Vector3.Zero, new Vector3(38, 0, 0), leaf => leaf.Column(Vector3.Zero, 3, new(0.2f, 0), new(0, 1.1f))));

    /// <summary>
    /// The legs lean inwards by 8 degrees and end about 2.87 up, past the tank's floor at 2.7, so
    /// no gap shows. The hoops, at 1.28, stand just outside the tank's 1.25, and the roof starts at
    /// 4.45, below the rim at 4.5.
    /// </summary>
    private static void WaterTower(MeshBuilder mesh) => mesh
        .Shadow(CanyonTheme.Colors, 1.8f)
        .Paint(0x8A4A32).Around(4, legs => legs
            .At(new Vector3(1.3f, 0, 0), new Vector3(0, 0, 8), leg => leg.Column(Vector3.Zero, 4, new(0.14f, 0), new(0.14f, 2.9f))))
        .Flat().Paint(0xB5713F, 0xE0A060).Column(Vector3.Zero, 10, new(0, 2.7f), new(1.25f, 2.7f), new(1.25f, 4.5f))
        .Paint(0x59305C).Repeat(2, (hoops, i) => hoops.Column(new Vector3(0, 3 + i, 0), 10, new(1.28f, 0), new(1.28f, 0.14f)))
        .Paint(0x2DB9B0).Column(Vector3.Zero, 10, new(1.5f, 4.45f), new(0, 5.4f));

    private static void PumpMast(MeshBuilder mesh) =>
        mesh.Shadow(CanyonTheme.Colors, 1.1f).Flat().Paint(0x8A4A32, 0xC98A52)
            .Column(Vector3.Zero, 4, new(0.7f, 0), new(0.25f, 2), new(0.1f, 4.7f));

    private static Func<Node> PumpWheel(Vector3 hub) => Prop.Moving("Wheel", hub, Blades, Prop.Spin(Vector3.UnitZ, 110));

    /// <summary>
    /// Ten blades at 36 degrees close the circle, and an even count keeps the two colours
    /// alternating where the last meets the first. They are drawn round the origin, which
    /// Prop.Moving is given the hub for.
    /// </summary>
    private static void Blades(MeshBuilder mesh) => mesh.Glow(0.5f).Repeat(10, (wheel, i) => wheel
        .At(Vector3.Zero, new Vector3(0, 0, 36 * i), blade => blade
            .Paint(i % 2 == 0 ? 0xFFF3DAu : 0xE2453Cu)
            .BothWays(side => side.Polygon(Vector3.Zero, new(-0.3f, 1.3f, 0), new(0.3f, 1.3f, 0)))));

    /// <summary>
    /// The depth is squashed to 0.22, so the top, 3.4 in radius, reaches only about 0.75 out from
    /// its centre line.
    /// </summary>
    private static MeshBuilder Layers(MeshBuilder mesh) => mesh
        .At(new Vector3(3.6f, 0, 0), Vector3.Zero, new Vector3(1, 1, 0.22f), shelf =>
            Butte(shelf, 8, new(2.8f, 0), new(3.3f, 0.4f), new(3.5f, 0.8f), new(3.4f, 1.2f)));
}
