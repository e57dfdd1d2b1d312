/*
 * Describes each piece of gear once as a static model and makes a new node from it on every call.
 * The cracked gauntlet is the plain one with crystals added, and both drills are one body with a
 * separate bit, whose Wiggle differs only in speed. Parts meet only through repeated coordinates,
 * so move them together.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>A mallet and a drill, gripped at the origin and striking towards +z, and a gauntlet that reaches along +z.</summary>
internal static class SmashGear
{
    /// <summary>
    /// The head is modelled upright, then tipped 90 degrees about x so that its length runs along
    /// z. The cream core ends at 0.388, just past the wood's 0.38, so it shows on both faces.
    /// </summary>
    private static readonly GearModel s_Mallet = new("OakMallet", mesh => mesh
        .Paint(Tan).Capsule(new(0, -0.22f, 0), new(0, 0.7f, 0), 0.052f, sides: 6)
        .Paint(Green, Lime).Cylinder(new(0, -0.17f, 0), new(0, 0.24f, 0), 0.064f, sides: 6)
        .At(new(0, 0.84f, 0), new(90, 0, 0), head => head
            .Paint(Wood, Tan).Lathe(Vector3.Zero,
                [new(0, -0.38f), new(0.235f, -0.38f), new(0.28f, -0.15f), new(0.28f, 0.15f), new(0.235f, 0.38f), new(0, 0.38f)])
            .Ink(0).Paint(Cream).Cylinder(new(0, -0.388f, 0), new(0, 0.388f, 0), 0.2f, sides: 12)
            .Repeat(2, (end, i) => end
                .Paint(Wood).Torus(new(0, (i - 0.5f) * 0.776f, 0), 0.105f, 0.014f, sides: 10, tubeSides: 4)
                .Paint(Steel).Cylinder(new(0, (i - 0.5f) * 0.36f, 0), new(0, (i - 0.5f) * 0.52f, 0), 0.288f, sides: 12))),
        Matte);

    private static readonly GearModel s_Drill = new("PowerDrill", mesh => mesh
        .Paint(Slate).RoundedBox(new(0, 0.02f, 0), new(0.14f, 0.4f, 0.17f), 0.04f, 1)
        .Cylinder(new(0, 0.32f, 0.3f), new(0, 0.32f, 0.46f), 0.16f)
        .Paint(Gold, Lemon).RoundedBox(new(0, 0.32f, 0.04f), new(0.36f, 0.36f, 0.62f), 0.11f)
        .RoundedBox(new(0, -0.2f, 0.02f), new(0.24f, 0.13f, 0.32f), 0.045f, 1)
        .Paint(Mint).Glow(1).Ink(0.6f).RoundedBox(new(0, 0.32f, 0.12f), new(0.39f, 0.09f, 0.18f), 0.035f, 1)
        .Paint(Ink).Ink(0).Repeat(2, (vents, i) => vents.Box(new(0, 0.32f, -0.13f + i * 0.07f), new(0.368f, 0.13f, 0.025f))));

    /// <summary>
    /// The spiral hugs the cone: 22 points, 0.8 radians apart, make about 2.7 turns while the
    /// radius shrinks from 0.205 to 0.029 and z climbs to 0.504.
    /// </summary>
    private static readonly GearModel s_Bit = new("Bit", mesh => mesh
        .Paint(Silver, White).Cone(Vector3.Zero, new(0, 0, 0.58f), 0.21f)
        .Paint(Slate).Ink(0).Tube(
            [.. Enumerable.Range(0, 22).Select(
                i => new Vector3(Vector2.Create(MathF.Cos(i * 0.8f), MathF.Sin(i * 0.8f)) * (0.205f - i * 0.0084f), i * 0.024f))],
            0.022f,
            sides: 4),
        Polished);

    private static readonly GearModel s_Gauntlet = new("GeodeGauntlet", mesh => mesh
        .Paint(Gold, Lemon).Cylinder(new(0, 0, -0.22f), new(0, 0, -0.09f), 0.16f)
        .Paint(Slate, Steel).RoundedBox(new(0, 0, 0.08f), new(0.34f, 0.42f, 0.38f), 0.11f)
        .Sphere(new(0, -0.22f, 0.06f), new Vector3(0.09f, 0.08f, 0.12f), sides: 6)
        .Repeat(3, (knuckles, i) => knuckles.Sphere(new(0, (i - 1) * 0.13f, 0.23f), new Vector3(0.14f, 0.08f, 0.09f), sides: 6))
        .Paint(Pink).Flat().Glow(0.5f).Ink(0.6f).Sphere(new(0, 0, 0.05f), new Vector3(0.22f, 0.1f, 0.1f), sides: 6));

    /// <summary>
    /// The roots share the knuckles' heights of -0.13, 0 and 0.13, while the tips spread to 0.24
    /// either way.
    /// </summary>
    private static readonly GearModel s_Geodes = new("Geodes", mesh => mesh.Repeat(3, (spikes, i) =>
        GearModel.AddCrystal(spikes.Paint(i == 1 ? Lilac : Rose), new(0, (i - 1) * 0.13f, 0.26f),
            new(0, (i - 1) * 0.24f, i == 1 ? 0.6f : 0.53f), 0.08f)));

    public static Node Mallet() => s_Mallet.Create();

    public static Node Drill() => Drill(turnsPerSecond: 0);

    public static Node RunningDrill() => Drill(turnsPerSecond: 4);

    public static Node Gauntlet() => s_Gauntlet.Create();

    public static Node CrackedGauntlet() => Gauntlet().With(s_Geodes.Create());

    /// <summary>
    /// The remainder keeps the angle below a full turn: at 4 turns per second, 0.3 seconds gives
    /// 1.2, then 0.2, then 72 degrees. At 0 turns the angle stays 0.
    /// </summary>
    private static Node Drill(float turnsPerSecond) => s_Drill.Create().With(s_Bit.Create()
        .Placed(new(0, 0.32f, 0.46f))
        .With(new Wiggle((bit, seconds) => bit.LocalEuler = new Vector3(0, 0, seconds * turnsPerSecond % 1 * 360))));
}
