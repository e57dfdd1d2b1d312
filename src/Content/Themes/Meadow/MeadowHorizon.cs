/*
 * Composes the meadow's distant scenery from a few shared models. The static fields only declare
 * lazy meshes through Prop.Model, and Create hands them to a Horizon, which places them at varied
 * distances and scales. Hills and mountains are therefore modelled about one unit in size and get
 * their real size from the ring's scale.
 */
namespace Zolt.Content;

/// <summary>A lake with wooded islands and sailing boats, ringed by snowy mountains.</summary>
internal static class MeadowHorizon
{
    private static readonly Lazy<Mesh> s_Lake = Prop.Model("Lake", lake => Horizon.Floor(lake.Glow(1).Paint(0x39B4F0)));

    private static readonly Lazy<Mesh> s_Ripples = Prop.Model("Ripples", lake =>
    {
        // The size sets both shape and tone: below 0.35 a ripple is pale and at most 3.4 long,
        // above it longer and bluer.
        Horizon.Sprinkle(lake.Glow(1), 240, 1, (ripple, size) => ripple
            .Paint(size < 0.35f ? 0xD6F5FFu : 0x72D2FAu)
            .Polygon(new(-1 - 2 * size, 0, 0), new(0, 0, 0.3f), new(1 + 2 * size, 0, 0), new(0, 0, -0.3f)));
        // The ripples' full glow has to be switched off first, or the hulls would shine as well.
        Horizon.Sprinkle(lake.Glow(0), 16, 2, (boat, turn) => boat.At(Vector3.Zero, new Vector3(0, 50 + turn * 80, 0), Boat));
    });

    private static readonly Lazy<Mesh>[] s_Islands = [Island(1, 9, 5), Island(2, 14, 4), Island(3, 6, 6)];
    private static readonly Lazy<Mesh>[] s_Hills =
        [Prop.Model("Hill", hill => hill.Paint(0x4DB850, 0x96E05C).Dome(Vector3.Zero, new Vector3(1, 0.5f, 0.8f), 12))];
    private static readonly Lazy<Mesh>[] s_Mountains = [Mountain(1.05f), Mountain(0.8f)];
    private static readonly Lazy<Mesh>[] s_Clouds = Clouds.In(0xD3E8FF, 0xFFFFFF);

    /// <summary>
    /// The distances grow outwards, with islands within 85, hills from 135 and mountains from 205,
    /// so that each belt stands behind the one before.
    /// </summary>
    public static Node Create() => new Horizon()
        .Centered(s_Lake)
        .Centered(s_Ripples)
        .Strew(s_Islands, spacing: 37, scale: new Vector2(0.85f, 1.45f), reach: 85)
        .Ring(s_Hills, 24, distance: new Vector2(135, 165), scale: new Vector2(40, 62))
        .Ring(s_Mountains, 24, distance: new Vector2(205, 245), scale: new Vector2(52, 85))
        .Ring(s_Clouds, 26, distance: new Vector2(170, 260), scale: new Vector2(10, 17), height: new Vector2(52, 100), Horizon.Clear);

    private static Lazy<Mesh> Island(int seed, float height, int trees) => Prop.Model("Island", island =>
    {
        const float Radius = 11;
        // Seeded inside the callback, so an island comes out the same each time it is modelled.
        // Changing the order of the draws below changes its wood.
        var random = new Random(seed);
        island.At(Vector3.Zero, foam => foam.Glow(1).Paint(0x9BE6FA).Disc(new Vector3(0, 0.2f, 0), Radius + 2.4f, 12));
        // The sand is an open ring. Its upper rim, of radius 10.5, ends inside the grassy dome,
        // which hides the opening.
        island.Paint(0xF7E3A1).Column(Vector3.Zero, 12, new(Radius + 1.5f, 0.2f), new(Radius - 0.5f, 0.9f));
        island.Paint(0x4DB850, 0x96E05C).Dome(Vector3.Zero, new Vector3(Radius, height, Radius), 12);
        island.Around(trees, wood =>
        {
            float reach = random.NextFloat(0.25f, 0.85f);
            // Follows the dome's curve, a little sunk so that no tree floats over its flat facets.
            // With height 9 and reach 0.6 the dome is 9 * 0.8 = 7.2 high, and the tree starts at
            // about 6.3.
            var place = new Vector3(reach * Radius, height * MathF.Sqrt(1 - reach * reach) * 0.93f - 0.4f, 0);
            wood.At(place, Vector3.Zero, new Vector3(random.NextFloat(1, 1.5f)), MeadowProps.FarFir);
        });
    });

    /// <summary>
    /// Rock and snow share the ring (0.26, 0.7) and have seven sides each, so they meet without a
    /// gap. Change both together.
    /// </summary>
    private static Lazy<Mesh> Mountain(float height) => Prop.Model("Mountain", mountain => mountain
        .At(Vector3.Zero, Vector3.Zero, new Vector3(1, height, 1), peak => peak
            .Flat().Paint(0x5F9FD6, 0x6F8FD9).Column(Vector3.Zero, 7, new(1, 0), new(0.26f, 0.7f))
            .Paint(Color.White).Column(Vector3.Zero, 7, new(0.26f, 0.7f), new(0, 1))));

    /// <summary>
    /// Squeezing x to 0.45 turns the round hull into a long one, and the disc closes its open top.
    /// The sail lies in the plane x = 0, so its mirror image only adds the other side.
    /// </summary>
    private static void Boat(MeshBuilder mesh) => mesh
        .At(Vector3.Zero, Vector3.Zero, new Vector3(0.45f, 1, 1), hull => hull
            .Flat().Paint(0xF5485A).Column(Vector3.Zero, 6, new(1.2f, -0.1f), new(1.7f, 0.6f))
            .Paint(0xF7C377).Disc(new Vector3(0, 0.6f, 0), 1.7f, 6))
        .Glow(0.7f).Paint(Color.White)
        .Mirrored(sail => sail.Polygon(new(0, 0.9f, -1.3f), new(0, 3.8f, 0.4f), new(0, 0.9f, 0.5f)));
}
