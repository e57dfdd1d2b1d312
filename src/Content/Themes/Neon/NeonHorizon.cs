/*
 * Creates the backdrop of the neon track: water, glints, a night sky, and towers both near and
 * far. The meshes are lazy static fields, so they are built once and shared by each Horizon that
 * Create returns. The random numbers come from fixed seeds inside the build actions, which makes
 * the stars and towers come out the same on every run.
 */
namespace Zolt.Content;

/// <summary>Lit towers standing in dark water, under the moon and stars.</summary>
internal static class NeonHorizon
{
    private const uint Water = 0x15175A;

    /// <summary>
    /// Kept above the models, since static fields are set in the order they are written and the
    /// build actions read this one. Tower uses only the first two entries; Glint can reach all
    /// three.
    /// </summary>
    private static readonly uint[] s_Lights = [NeonTheme.Cyan, NeonTheme.Pink, NeonTheme.Amber];

    private static readonly Lazy<Mesh> s_Harbour = Prop.Model("Harbour", harbour => Horizon.Floor(harbour.Glow(1).Paint(Water)));

    private static readonly Lazy<Mesh> s_Glints = Prop.Model("Glints", sea => Horizon.Sprinkle(sea.Glow(1), 110, 4, Glint));

    private static readonly Lazy<Mesh>[] s_Towers =
        [Tower(1, 5, 8), Tower(2, 6.5f, 5), Tower(3, 4, 11), Tower(4, 5.5f, 7), Tower(5, 4.5f, 9)];

    private static readonly Lazy<Mesh> s_NightSky = Prop.Model("NightSky", sky =>
    {
        var random = new Random(5);
        // Each star is a spot 520 away, tipped 9 to 50 degrees above the horizon and turned to any
        // bearing; the lowest stand about 81 high. A star draws three numbers in turn, so an added
        // draw would move the stars after it.
        sky.Paint(0xE6E9FF).Repeat(260, (stars, _) => stars
            .At(Vector3.Zero, new Vector3(-random.NextFloat(9, 50), random.NextFloat(360), 0), star => star
                .Spot(new Vector3(0, 0, 520), new Vector2(random.NextFloat(0.7f, 1.8f)), 4)));

        // The moon stands behind the start, where the race camera mostly looks.
        sky.At(new Vector3(50, 125, -440), new Vector3(0, 180, 0), moon => moon
            .Paint(0xFFC9EC, 0xFFFBE8).Spot(Vector3.Zero, new Vector2(34), 32)
            .Paint(0xF2CFE8).Spot(new Vector3(-11, 9, -3), new Vector2(7), 12).Spot(new Vector3(12, -2, -3), new Vector2(4.5f), 10));
    });

    public static Node Create() => new Horizon()
        .Centered(s_Harbour)
        .Centered(s_Glints)
        .Centered(s_NightSky, Horizon.Clear)
        .Strew(s_Towers, spacing: 31, scale: new Vector2(0.75f, 1.25f), reach: 80)
        .Ring(s_Towers, 56, distance: new Vector2(140, 220), scale: new Vector2(1.4f, 2.3f));

    /// <summary>
    /// The hue must be at least 0 and below about 1.3 to give a valid index: 0.3 gives 0, 0.5 gives
    /// 1 and 0.9 gives 2. Later streaks are shorter and closer to the water's colour, 0.25, 0.47
    /// and then 0.69 of the way.
    /// </summary>
    private static void Glint(MeshBuilder mesh, float hue) => mesh.Repeat(3, (streaks, i) => streaks
        .Paint(Color.Lerp(Color.Hex(s_Lights[(int)(hue * 2.3f)]), Color.Hex(Water), 0.25f + 0.22f * i))
        .Patch(-1.6f + 0.5f * i, 0.9f * i, 1.6f - 0.3f * i, 0.9f * i + 0.3f));

    private static Lazy<Mesh> Tower(int seed, float half, int storeys) => Prop.Model("Tower", tower =>
    {
        const float Storey = 3.4f;
        var random = new Random(seed);
        // The extra 2 leaves room for the trim: with 8 storeys the height is 29.2, the top windows
        // end at 26.3 and the trim starts at 28.6.
        float height = storeys * Storey + 2;
        Color trim = Color.Hex(s_Lights[seed % 2]);
        tower.Paint(0x1E1C66, 0x4038A8).Box(new Vector3(0, height / 2, 0), new Vector3(2 * half, height, 2 * half))
            .Box(new Vector3(0, height + 1.2f, 0), new Vector3(half, 2.4f, half))
            .Glow(1).Paint(trim).Column(new Vector3(0, height + 2.4f, 0), 3, new(0.35f, 0), new(0, 2 * (seed % 3) + 1))
            .Paint(Color.Hex(Water), Color.Lerp(Color.Hex(Water), trim, 0.8f))
            .Column(Vector3.Zero, 8, new(half * 2, 0.2f), new(0, 0.3f))
            .Around(4, side => side
                .Paint(trim).Panel(-half - 0.1f, height - 0.6f, half + 0.1f, height, -half - 0.1f)
                .Repeat(storeys, (windows, i) =>
                {
                    // A window starts at most 0.1 of half from the middle and is cut off at 0.8,
                    // so it is at least half of half wide and never inside out. For a half of 5 it
                    // starts between -4 and 0.5 and ends by 4.
                    float from = random.NextFloat(-0.8f, 0.1f) * half;
                    float to = MathF.Min(from + random.NextFloat(0.5f, 1.5f) * half, 0.8f * half);
                    windows.Paint(random.Next(3) == 0 ? 0x6FD8FF : NeonTheme.Amber)
                        .Panel(from, i * Storey + 1.5f, to, i * Storey + 2.5f, -half - 0.15f);
                }));
    });
}
