/*
 * Models the climbing tools and hands out a new node for each call, while the mesh behind it is
 * built once by its GearModel. Flat outlines are drawn in x and y and then turned by -90 about y,
 * which carries their +x to +z, the way the tools reach. ChargedMagnetGlove is the plain glove
 * with an animated spark added.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>A pick, gripped at the origin with its point to +z, and two gloves that reach along +z.</summary>
internal static class ClimbGear
{
    /// <summary>
    /// The head's tip at (0.44, -0.19) in the outline lands at z = 0.44 and y = 0.52 - 0.19 = 0.33
    /// after the turn.
    /// </summary>
    private static readonly GearModel s_Pick = new("IcePick", mesh => mesh
        .Paint(Wood, Tan).Capsule(new(0, -0.24f, 0), new(0, 0.52f, 0), 0.042f, sides: 6)
        .Paint(Red).Cylinder(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.052f, sides: 6)
        .Paint(Silver, White).At(new(0, 0.52f, 0), new(0, -90, 0), head => head.Extrude(
            Vector3.Zero,
            [
                new(-0.22f, -0.08f), new(-0.22f, 0.11f), new(-0.08f, 0.07f), new(0.12f, 0.09f), new(0.3f, 0.02f),
                new(0.44f, -0.19f), new(0.27f, -0.08f), new(0.22f, -0.11f), new(0.14f, -0.05f), new(-0.08f, -0.05f),
            ],
            0.09f)));

    /// <summary>
    /// The arc's x becomes y and its y becomes z, so the horseshoe opens forward and ends at y =
    /// -0.16 and 0.16, z = 0.3, where the two white poles start. The mint band has radius 0.137 to
    /// stand just clear of the 0.13 cuff.
    /// </summary>
    private static readonly GearModel s_MagnetGlove = new("MagnetGlove", mesh => mesh
        .Paint(Slate).Cylinder(new(0, 0, -0.2f), new(0, 0, -0.08f), 0.13f)
        .Paint(Ice).Sphere(Vector3.Zero, 0.15f, sides: 10)
        .Paint(Red).Tube([.. Outline.Arc(new(0, 0.3f), new(0.16f, 0.19f), 180, 360, 6).Select(p => new Vector3(0, p.X, p.Y))], 0.075f)
        .Paint(White)
        .Repeat(2, (poles, i) => poles.Cylinder(new(0, i * 0.32f - 0.16f, 0.3f), new(0, i * 0.32f - 0.16f, 0.42f), 0.08f, 6))
        .Paint(Mint).Glow(1).Ink(0).Cylinder(new(0, 0, -0.16f), new(0, 0, -0.125f), 0.137f));

    private static readonly GearModel s_Spark = new("Spark", mesh => mesh
        .Paint(Lemon).Glow(1).Ink(0.6f).At(Vector3.Zero, new(0, -90, 0), bolt => bolt.Extrude(
            Vector3.Zero,
            [new(-0.12f, -0.06f), new(0.03f, -0.05f), new(0, 0), new(0.16f, 0.06f), new(-0.04f, 0.06f), new(-0.02f, 0.01f)],
            0.03f)));

    /// <summary>
    /// The blades fan out by 0.24 in y to either side, and the middle one, i = 1, reaches further:
    /// 0.66 against 0.58.
    /// </summary>
    private static readonly GearModel s_Claw = new("PrismClaw", mesh => mesh
        .Paint(Gold, Lemon).Cylinder(new(0, 0, -0.2f), new(0, 0, -0.09f), 0.135f)
        .Paint(Purple, Lilac).Sphere(new(0, 0, 0.02f), new Vector3(0.145f, 0.185f, 0.17f), sides: 10)
        .Repeat(3, (claws, i) => GearModel.AddCrystal(
            claws.Paint(i == 0 ? Pink : i == 1 ? Ice : Mint),
            new(0, (i - 1) * 0.1f, 0.1f),
            new(0.06f, (i - 1) * 0.24f, i == 1 ? 0.66f : 0.58f),
            0.068f)));

    public static Node Pick() => s_Pick.Create();

    public static Node MagnetGlove() => s_MagnetGlove.Create();

    /// <summary>
    /// The spark sits at z = 0.54, beyond the poles' ends at 0.42. It flips top to bottom twelve
    /// times a second, and its size swings between 0.8 and 1.4 at an unrelated rate, so the flicker
    /// doesn't look regular.
    /// </summary>
    public static Node ChargedMagnetGlove() =>
        MagnetGlove().With(s_Spark.Create().Placed(new(0, 0, 0.54f)).With(new Wiggle((spark, seconds) =>
            spark.LocalScale = new Vector3(1, seconds * 6 % 1 < 0.5f ? 1 : -1, 1) * (1.1f + 0.3f * MathF.Sin(seconds * 23)))));

    public static Node Claw() => s_Claw.Create();
}
