/*
 * Models the flying gear and animates the parts that move. The glider's canopy, stem and veins
 * take their points from Leaf, so a change to that one formula reshapes them together. The pack
 * burns by adding two jets at its nozzles, and both wing variants come from Wings, which mirrors
 * one wing mesh and beats the pair around a gem.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>A glider, modelled over a standing character's head, and a pack and wings, about the middle of its back.</summary>
internal static class FlyGear
{
    /// <summary>Where the right hand holds the glider.</summary>
    public static readonly Vector3 GliderHandle = new(0.72f, 1.32f, 0.08f);

    private static readonly GearModel s_Exhaust = GearModel.Flame(Lemon, Orange);

    /// <summary>
    /// The stem stops at 8 / 8.4 = 0.95 of the leaf, short of the tip. For the veins, i / 2 is a
    /// whole-number division that gives four starting points, and i % 2 picks the side: i = 5
    /// starts at 0.48 and runs across 0, 0.4 and 0.8. The rods end at x = 0.8, y = 1.99, just under
    /// the canopy's 2.01 there, so a change to the arch must move them too.
    /// </summary>
    private static readonly GearModel s_Glider = new("LeafGlider", mesh => mesh
        .Paint(Green, Lime).Surface(10, 6, (u, v) => Leaf(u, 2 * v - 1, 1))
        .Paint(Green).Glow(0.5f).Surface(10, 6, (u, v) => Leaf(u, 2 * v - 1, -1)).Glow(0)
        .Paint(Color.Hex(0x2A9426)).Ink(0.6f)
        .Tube([Leaf(0, 0, 0).Position - new Vector3(0.2f, 0.06f, 0), .. Enumerable.Range(0, 9)
            .Select(i => Leaf(i / 8.4f, 0, 0).Position)],
            t => 0.05f - 0.025f * t, sides: 5)
        .Ink(0).Repeat(8, (veins, i) => veins
            .Tube([.. Enumerable.Range(0, 3)
                .Select(k => Leaf(0.14f + i / 2 * 0.17f + k * 0.06f, k * (i % 2 - 0.5f) * 0.8f, 0).Position)], 0.03f, 4))
        .Ink(1).Mirrored(side => side
            .Paint(Wood).Cylinder(GliderHandle, new(0.8f, 1.99f, 0), 0.032f, sides: 5)
            .Paint(Red).Capsule(
                GliderHandle - new Vector3(0.02f, 0.16f, -0.02f), GliderHandle + new Vector3(0.02f, 0.16f, -0.02f), 0.045f, 6)),
        Matte);

    private static readonly GearModel s_Pack = new("JetPack", mesh => mesh
        .Paint(Slate).RoundedBox(new(0, 0, -0.08f), new(0.42f, 0.5f, 0.26f), 0.06f, 1)
        .Paint(Mint).Glow(1).Sphere(new(0, 0.04f, -0.22f), 0.065f, sides: 8).Glow(0)
        .Mirrored(side => side.At(new Vector3(0.27f, 0, -0.18f), rocket => rocket
            .Paint(Frost, White).Cylinder(new(0, -0.3f, 0), new(0, 0.26f, 0), 0.17f)
            .Paint(Red, Coral)
            .Lathe(new(0, 0.26f, 0), [new(0.175f, 0), new(0.16f, 0.11f), new(0.1f, 0.23f), new(0, 0.33f)], sides: 10)
            .Paint(Slate).Taper(new(0, -0.43f, 0), new(0, -0.3f, 0), 0.145f, 0.1f, sides: 8)
            .Paint(Blue).Ink(0).Cylinder(new(0, -0.21f, 0), new(0, -0.11f, 0), 0.176f))));

    private static readonly GearModel s_WingGem = new("WingGem", mesh => mesh.Flat().Paint(Gold, Lemon)
        .Lathe(new(0, 0, -0.06f), [new(0, -0.22f), new(0.15f, 0), new(0, 0.22f)], sides: 4));

    /// <summary>
    /// Four feathers fan from -48 to -135 degrees, and shorten from 1.45 to 0.73. Steps of 0.02 in
    /// depth keep the overlapping feathers apart.
    /// </summary>
    private static readonly GearModel s_Wing = new("Wing", mesh => mesh.Glow(0.6f).Repeat(4, (wing, i) =>
    {
        float length = 1.45f - i * 0.24f;
        Color tip = ((Color[])[Mint, Ice, Lilac, Pink])[i];
        // The factor 1.5 brings in the full tip colour at two thirds of the feather's length.
        wing.Paint(point => Color.Lerp(Frost, tip, Scalar.Clamp01(point.Length() / length * 1.5f)))
            .At(new(0, 0, i * -0.02f), new(0, 0, -48 - i * 29), new(0.2f - i * 0.016f, length, 0.05f), feather => feather
                .Lathe(Vector3.Zero, [new(0, 0), new(0.6f, 0.25f), new(1, 0.55f), new(0.9f, 0.72f), new(0.55f, 0.88f), new(0, 1)],
                    sides: 6));
    }));

    public static Node Glider() => s_Glider.Create();

    public static Node Pack() => s_Pack.Create();

    /// <summary>
    /// The jets start at the nozzles' lower ends, x = -0.27 and 0.27, y = -0.43, z = -0.18. These
    /// numbers repeat those in s_Pack and must change along with them.
    /// </summary>
    public static Node BurningPack() => Pack().With(
        s_Exhaust.Burn(new(-0.27f, -0.43f, -0.18f), Vector3.Zero, 0.72f),
        s_Exhaust.Burn(new(0.27f, -0.43f, -0.18f), Vector3.Zero, 0.72f));

    public static Node FoldedWings() => Wings(size: 0.55f, sweep: 38, beat: 8);

    public static Node SpreadWings() => Wings(size: 1, sweep: 16, beat: 24);

    private static Node Wings(float size, float sweep, float beat)
    {
        // A side of -1 flips the mesh in x, so one model serves both wings.
        Node Wing(int side) => new Node("Wing") { LocalScale = new Vector3(side, 1, 1) * size }.Placed(new(0, 0, -0.05f))
            .With(s_Wing.Create());

        // The wiggle finds the wings by index, so the -1 wing has to be added first and nothing
        // may come before the two.
        return s_WingGem.Create().With(Wing(-1), Wing(1)).With(new Wiggle((wings, seconds) =>
        {
            // The roll trails the sweep by 0.15 of a beat, for a looser flap. At a wave of 1,
            // spread wings reach 16 + 24 = 40 degrees, and folded ones 38 + 8 = 46.
            var flap = new Vector3(0, sweep + beat * Posing.Wave(seconds * 1.7f), beat * 0.3f * Posing.Wave(seconds * 1.7f - 0.15f));
            wings.Children[0].LocalEuler = Pose.TurnAcross(flap);
            wings.Children[1].LocalEuler = flap;
        }));
    }

    /// <summary>The leaf lies across the flight, stalk to tip from -x to +x, and is arched like a canopy.</summary>
    private static (Vector3 Position, Vector3 Normal) Leaf(float along, float across, int facing)
    {
        float x = (along - 0.5f) * 2.3f;
        // Half the leaf's width at this point: zero at both ends and widest near along = 0.42,
        // closer to the stalk. Max keeps a negative sine out of Pow, which would return NaN for
        // it.
        float z = across * 0.66f * MathF.Pow(MathF.Max(float.SinPi(MathF.Pow(along, 0.8f)), 0), 0.8f);
        // Falls to zero at across = -1 and 1, so the upper and lower surfaces meet in a closed
        // rim. A facing of 0 gives the middle layer.
        float thickness = 0.02f * (1 - across * across * across * across);
        // The first vector is the slope of the arch below. At the rim, the added z is multiplied
        // by facing here and again on return, so it points outward for both surfaces.
        var normal = Vector3.Normalize(
            new Vector3(0.6f * x, 1, 0.8f * z) + new Vector3(0, 0, MathF.Abs(across) > 0.99f ? across * facing * 2 : 0));
        return (new Vector3(x, 2.2f - 0.3f * x * x - 0.4f * z * z + thickness * facing, z), normal * facing);
    }
}
