/*
 * Models the running gear, and adds the moving parts for when it is in use. Footwear is drawn
 * upward from the sole and shifted by s_Sole to hang from the ankle. The plain Skate and Board
 * stand alone, while BlazingSkate and HoveringBoard take the same models and add a flame or
 * ripples.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>Boots and skates, modelled about the ankle, and a board, about the middle of its deck.</summary>
internal static class RunGear
{
    /// <summary>
    /// Lets the footwear's shapes count y from the sole. The 0.07 forward brings a shaft drawn at z
    /// = -0.08 back to about the ankle's own z.
    /// </summary>
    private static readonly Vector3 s_Sole = new(0, -CharacterModel.AnkleHeight, 0.07f);

    private static readonly GearModel s_CometTail = GearModel.Flame(Lemon, Pink);

    private static readonly GearModel s_Boot = new("TrailBoot", mesh => mesh.At(s_Sole, boot => boot
        .Paint(Gold, Lemon).RoundedBox(new(0, 0.06f, 0), new(0.37f, 0.1f, 0.56f), 0.045f, 1)
        .Paint(Wood, Tan).Dome(new(0, 0.1f, 0), new(0.175f, 0.2f, 0.265f))
        .Taper(new(0, 0.12f, -0.08f), new(0, 0.34f, -0.08f), 0.155f, 0.135f)
        .Paint(Bark).Ink(0.6f).Dome(new(0, 0.1f, 0.15f), new(0.145f, 0.145f, 0.13f), sides: 10)
        .Paint(Green, Lime).Ink(1).Torus(new(0, 0.35f, -0.08f), 0.12f, 0.052f, sides: 10, tubeSides: 5)
        .Paint(Coral).Ink(0).Repeat(2, (laces, i) => laces
            .Cylinder(new(-0.07f, 0.31f - i * 0.035f, 0.06f + i * 0.055f), new(0.07f, 0.31f - i * 0.035f, 0.06f + i * 0.055f),
                0.02f, 4))));

    /// <summary>
    /// The wheels reach down to -0.06 - 0.085 = -0.145, below the sole's zero, so a skater needs
    /// that much more room above the ground than a boot wearer.
    /// </summary>
    private static readonly GearModel s_Skate = new("CometSkate", mesh => mesh.At(s_Sole, skate => skate
        .Paint(White).RoundedBox(new(0, 0.04f, 0), new(0.32f, 0.07f, 0.54f), 0.03f, 1)
        .Paint(Purple, Lilac).Dome(new(0, 0.07f, 0), new(0.155f, 0.18f, 0.25f))
        .Taper(new(0, 0.1f, -0.08f), new(0, 0.31f, -0.08f), 0.135f, 0.12f)
        .Paint(Ice).Cylinder(new(0, 0.28f, -0.08f), new(0, 0.34f, -0.08f), 0.14f)
        .Repeat(3,
            (wheels, i) => wheels.Cylinder(new(-0.05f, -0.06f, (i - 1) * 0.185f), new(0.05f, -0.06f, (i - 1) * 0.185f), 0.085f, 8))
        .Paint(Frost).Ink(0).Dome(new(0, 0.07f, 0.14f), new(0.125f, 0.13f, 0.125f), sides: 8)
        .Paint(Lemon).Mirrored(side => side.At(new(0.145f, 0.18f, -0.07f), new(0, 90, 0), star => star
            .Extrude(Vector3.Zero, Outline.Star(5, 0.085f, 0.04f), 0.02f)))));

    /// <summary>
    /// The scale of 0.2 in y squashes the capsules into a flat deck. The silver one then tops out
    /// at (-0.3 + 0.38) * 0.2 = 0.016 and the teal one at 0.032, so the teal shows as a raised
    /// strip. The pads are outside the squash and keep their true height.
    /// </summary>
    private static readonly GearModel s_Board = new("HoverBoard", mesh => mesh
        .At(Vector3.Zero, Vector3.Zero, new(1, 0.2f, 1), deck => deck
            .Paint(Silver, White).Capsule(new(0, -0.3f, -0.5f), new(0, -0.3f, 0.5f), 0.38f, sides: 12)
            .Paint(Teal, Mint).Glow(0.6f).Ink(0.6f).Capsule(new(0, -0.1f, -0.48f), new(0, -0.1f, 0.48f), 0.26f, sides: 10))
        .Paint(Slate).Repeat(2, (pads, i) => pads.Taper(new(0, -0.19f, i - 0.5f), new(0, -0.1f, i - 0.5f), 0.17f, 0.23f)));

    /// <summary>
    /// The ring has radius 1, so the scale set in HoveringBoard is its radius.
    /// </summary>
    private static readonly GearModel s_Ripple = new("Ripple", mesh => mesh.Paint(Mint).Torus(Vector3.Zero, 1, 0.13f, 14, 4), Decal);

    public static Node Boot() => s_Boot.Create();

    public static Node Skate() => s_Skate.Create();

    /// <summary>
    /// A flame points along -y. Turning it by 98 degrees about x sends it backwards and slightly up
    /// from the heel.
    /// </summary>
    public static Node BlazingSkate() => Skate().With(s_CometTail.Burn(new(0, 0, -0.16f), new(98, 0, 0), 0.62f));

    public static Node Board() => s_Board.Create();

    /// <summary>
    /// Four ripples make two pairs: i % 2 picks the end of the board, and i / 2, a whole-number
    /// division, sets the second pair half a cycle behind.
    /// </summary>
    public static Node HoveringBoard() =>
        Board().With(Enumerable.Range(0, 4).Select(i => s_Ripple.Create().With(new Wiggle((ring, seconds) =>
        {
            // Age runs from 0 to 1 in 0.4 seconds and starts over. For i = 3 at zero seconds it is
            // 0.5, which puts the ring at y = -0.3 and z = 0.4 with a width of 0.23. The height
            // shrinks to zero at the end, so the jump back to the start is hard to see.
            float age = (seconds * 2.5f + i / 2 * 0.5f) % 1;
            ring.LocalPosition = new Vector3(0, -0.2f - 0.2f * age, i % 2 - 0.5f - 0.2f * age);
            ring.LocalScale = new Vector3(0.16f + 0.14f * age, 0.22f * (1 - age), 0.16f + 0.14f * age);
        }))));
}
