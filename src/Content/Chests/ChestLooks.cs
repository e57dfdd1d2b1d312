/*
 * Describes each chest as paints plus functions that draw its lock and, for some, a crest.
 * ChestModel calls these functions while it builds the lid, with the builder already moved to the
 * lock's or crest's place, so positions here are local. Locks face -z, so details that must show
 * lie at a lower z than the plate behind them.
 */
namespace Zolt.Content;

/// <summary>The five chests, each after its icon.</summary>
internal static class ChestLooks
{
    private const float LockDepth = 0.14f;

    /// <summary>
    /// These pairs have to stay above the looks, since static initialisers run in the order they
    /// are written and the looks read them.
    /// </summary>
    private static readonly ColourPair s_Steel = new(Toy.Silver, Toy.Frost);
    private static readonly ColourPair s_Enamel = new(Toy.Frost, Toy.White);
    private static readonly ColourPair s_Gold = new(Toy.Gold, Toy.Lemon);

    /// <summary>
    /// The plate's front is at z = -0.098, and the keyhole's box reaches -0.11, just far enough to
    /// show.
    /// </summary>
    public static ChestLook Common { get; } = new(new(Toy.Wood, Toy.Tan), Toy.Bark, s_Steel, mesh => mesh
        .RoundedBox(Vector3.Zero, new(0.46f, 0.54f, LockDepth * 1.4f), 0.09f)
        .Paint(Toy.Ink).Ink(0)
        .Sphere(new(0, 0.06f, -0.09f), new Vector3(0.08f, 0.08f, 0.03f))
        .Box(new(0, -0.06f, -0.09f), new(0.08f, 0.2f, 0.04f)));

    public static ChestLook Rare { get; } = new(CatalogueColours.Blue, Color.Hex(0x1757B0), s_Enamel, mesh => mesh
        .Extrude(Vector3.Zero, [new(-0.3f, 0.3f), new(0.3f, 0.3f), new(0.3f, 0), new(0, -0.34f), new(-0.3f, 0)], LockDepth)
        .Jewel(Toy.Teal, Toy.Mint, 0.15f, sides: 12));

    public static ChestLook Epic { get; } = new(CatalogueColours.Purple, Color.Hex(0x5A2BB0), s_Gold, mesh => mesh
        .Extrude(Vector3.Zero, [new(0, 0.4f), new(0.37f, 0), new(0, -0.4f), new(-0.37f, 0)], LockDepth)
        .Jewel(Toy.Pink, Toy.Rose, 0.2f, sides: 4))
    {
        // The 0.62 matches StrapX in ChestModel, which stands the crystals on the straps; change
        // both together.
        Crest = mesh => mesh.Paint(Toy.Pink, Toy.Rose).Flat().Mirrored(side => side.At(new(0.62f, 0, 0), new(0, 0, -14), crystal =>
            crystal.Lathe(Vector3.Zero, [new(0, 0), new(0.1f, 0), new(0.16f, 0.26f), new(0, 0.52f)], sides: 5))),
    };

    public static ChestLook Legendary { get; } = new(CatalogueColours.Orange, Color.Hex(0xB84A08), s_Gold, mesh => mesh
        .Extrude(Vector3.Zero, Outline.Star(5, 0.47f, 0.26f), LockDepth)
        .Jewel(Toy.Red, Toy.Coral, 0.15f, sides: 12))
    {
        // Sets no paint, so the crown takes whatever the builder holds when the crest is added.
        // Fifteen sides divide evenly among the five points.
        Crest = mesh => mesh
            .Taper(new(0, -0.1f, 0), new(0, 0.17f, 0), 0.3f, 0.36f, sides: 15)
            .Around(5, point => point.Cone(new(0, 0.14f, -0.24f), new(0, 0.42f, -0.37f), 0.13f)
                .Sphere(new(0, 0.42f, -0.37f), 0.05f, 8)),
    };

    /// <summary>
    /// The dial's face is at z = -0.09 and the hands run along -0.1, so they are partly sunk in it.
    /// </summary>
    public static ChestLook Coach { get; } = new(CatalogueColours.Green, Color.Hex(0x1F7A22), s_Enamel, mesh => mesh
        .Cylinder(new(0, 0, 0.07f), new(0, 0, -0.09f), 0.31f, sides: 20)
        .Paint(Toy.Red).RoundedBox(new(0, 0.38f, 0), new(0.22f, 0.15f, LockDepth), 0.04f)
        .Paint(Toy.Ink).Ink(0)
        .Capsule(new(0, 0, -0.1f), new(0, 0.18f, -0.1f), 0.03f)
        .Capsule(new(0, 0, -0.1f), new(0.12f, -0.08f, -0.1f), 0.03f));

    /// <summary>
    /// Narrows towards the viewer to 0.6 of the radius, such as 0.15 to 0.09, which gives a cut
    /// stone's sloping sides.
    /// </summary>
    private static MeshBuilder Jewel(this MeshBuilder mesh, Color full, Color light, float radius, int sides) =>
        mesh.Paint(full, light).Glow(0.3f).Taper(new(0, 0, -0.06f), new(0, 0, -0.17f), radius, radius * 0.6f, sides);
}
