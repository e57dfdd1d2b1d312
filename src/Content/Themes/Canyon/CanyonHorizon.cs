/*
 * Sets the canyon's surroundings out on a Horizon: floor and river at the centre, rocks strewn
 * beside the track, larger ones and clouds in rings. The meshes are lazy and shared, while each
 * Create call makes new nodes. Strew and the rings draw from one seeded sequence in turn, so
 * reordering them or changing a count moves what comes after.
 */
namespace Zolt.Content;

/// <summary>A desert floor with a winding river, buttes and arches, under a low sun.</summary>
internal static class CanyonHorizon
{
    private static readonly Lazy<Mesh> s_Desert = Prop.Model("Desert", desert => Horizon.Floor(desert.Glow(1).Paint(0xE58F55)));

    private static readonly Lazy<Mesh> s_River = Prop.Model("River", desert =>
    {
        // Each ribbon is narrower and 0.15 higher than the one before, so the bank stays visible
        // at the edges and no two surfaces share a plane.
        Ribbon(desert.Glow(1).Paint(0xF9CF8A), halfWidth: 9.5f, y: 0.15f);
        Ribbon(desert.Paint(0x35C4C4), halfWidth: 7, y: 0.3f);
        Ribbon(desert.Paint(0x25A9BD), halfWidth: 3.5f, y: 0.45f);
        Horizon.Sprinkle(desert.Glow(0), 70, 3, (rock, size) => rock
            .Flat().Paint(0xB8463A, 0xE8804C)
            .Column(Vector3.Zero, 5, new(0.8f + 1.4f * size, 0), new(0.5f + size, 0.7f + size), new(0, 0.9f + size)));
    });

    /// <summary>
    /// The order matters: the far ring takes only the first two, while Strew picks from the whole
    /// array.
    /// </summary>
    private static readonly Lazy<Mesh>[] s_Buttes =
    [
        Butte(new(10, 0), new(7, 4), new(6.2f, 9), new(6.4f, 11), new(5.6f, 17), new(5.9f, 19), new(5, 23)),
        Butte(new(12, 0), new(9.5f, 3), new(9, 6), new(9.3f, 7.5f), new(8.4f, 11)),
        Butte(new(7, 0), new(3.6f, 6), new(3, 13), new(3.3f, 15), new(2.2f, 22), new(2, 26), new(3.4f, 28), new(2.8f, 31)),
        Prop.Model("Arch", arch => arch
            .Flat().Paint(point => Color.Hex(CanyonTheme.Strata[(int)MathF.Abs(point.Y / 4) % CanyonTheme.Strata.Length]))
            .Tube([.. Outline.Arc(Vector2.Zero, new Vector2(8.5f, 18), 0, 180, 8).Select(point => new Vector3(point, 0))],
                t => 3.6f - 1.7f * float.SinPi(t), 5)),
    ];

    private static readonly Lazy<Mesh>[] s_Clouds = Clouds.In(0xFFD9A0, 0xFF9FA0);

    // It stands behind the start, where the race camera mostly looks.
    private static readonly Lazy<Mesh> s_Sun = Prop.Model("Sunset", sky => sky
        .At(new Vector3(-45, 72, -470), new Vector3(0, 180, 0), sun => sun
            .Paint(0xFFCB8F, 0xFFA584).Spot(new Vector3(0, 0, 4), new Vector2(62), 36)
            .Paint(0xFFE08A, 0xFFFBD9).Spot(Vector3.Zero, new Vector2(46), 36)));

    /// <summary>
    /// With spacing 38 and reach 90, Strew tries 5 columns by 11 rows. Heights count from the floor
    /// at -8, so the clouds hang between 54 and 92.
    /// </summary>
    public static Node Create() => new Horizon()
        .Centered(s_Desert)
        .Centered(s_River)
        .Centered(s_Sun, Horizon.Clear)
        .Strew(s_Buttes, spacing: 38, scale: new Vector2(0.8f, 1.35f), reach: 90)
        .Ring(s_Buttes[..2], 30, distance: new Vector2(160, 235), scale: new Vector2(2, 3))
        .Ring(s_Clouds, 20, distance: new Vector2(190, 270), scale: new Vector2(10, 16), height: new Vector2(62, 100), Horizon.Clear);

    private static Lazy<Mesh> Butte(params Vector2[] profile) => Prop.Model("Butte", butte => CanyonProps.Butte(butte, 7, profile));

    /// <summary>
    /// The ribbons share one sine centre line, so they nest at every bend, which repeats about
    /// every 82 units. Width is measured along x: at z 0 a half-width of 7 spans -7 to 7.
    /// </summary>
    private static void Ribbon(MeshBuilder mesh, float halfWidth, float y) => mesh.Surface(140, 1, (along, across) =>
    {
        float z = float.Lerp(-260, 260, along);
        return (new Vector3(11 * MathF.Sin(z / 13) + halfWidth * (2 * across - 1), y, z), Vector3.UnitY);
    });
}
