/*
 * Defines the toro skins as Look records, each made by Bull from an id and a few colours and then
 * adjusted. A look carries functions rather than meshes: its Costume and Tail draw on a mesh
 * builder when a model is made. The plain skins use the costume that Bull supplies, while the
 * themed ones swap in an Add method of their own. Paint, ink and glow set in a chain carry on to
 * the shapes after them, so the order of calls matters.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>The skins of the toro: squat and broad, with horns.</summary>
internal static class ToroLooks
{
    private const float TailHeight = 0.52f;

    public static readonly Look Classic = Bull("classic_toro", Lilac, Purple, Gold, hair: Color.Hex(0x5A2BB0));

    public static readonly Look Azure = Bull("blue_toro", Color.Hex(0x6FD0FF), Blue, Orange, hair: Color.Hex(0x1757B0));

    public static readonly Look Amber = Bull("yellow_toro", Lemon, Gold, Blue, hair: Orange);

    /// <summary>
    /// Replacing Costume drops everything Bull's costume draws, including the belly and forelock,
    /// so AddCowboy has to add the head again. The hair colour still shows on the tail.
    /// </summary>
    public static readonly Look Cowboy = Bull("cowboy_toro", Color.Hex(0xF2B672), Color.Hex(0xC8793A), Red, hair: Bark) with
    {
        Shoes = Wood,
        Gloves = Cream,
        Costume = AddCowboy,
    };

    public static readonly Look Pirate = Bull("pirate_toro", Color.Hex(0x8FE87A), Color.Hex(0x2FAE6A), Red, hair: Orange) with
    {
        Shoes = Slate,
        Costume = AddPirate,
    };

    public static readonly Look Robot = Bull("robot_toro", Frost, Steel, Teal, hair: Mint) with
    {
        Limbs = Slate,
        Gloves = Silver,
        Shoes = Silver,
        EyeWhites = Mint,
        Cheeks = Mint,
        Finish = Polished,
        Costume = AddRobot,
    };

    public static readonly Look Lava = Bull("lava_toro", Color.Hex(0x7A5570), Color.Hex(0x4A3458), Orange, hair: Gold) with
    {
        Gloves = Orange,
        Shoes = Color.Hex(0x6A4A68),
        EyeWhites = Lemon,
        Cheeks = Orange,
        Finish = Matte,
        Costume = AddLava,
    };

    /// <summary>
    /// The lambdas capture hair but take the look as an argument, so a tail can follow Limbs set
    /// later by a with expression, as Robot does. Cheeks lie three quarters of the way from the
    /// light colour to pink.
    /// </summary>
    private static Look Bull(string id, Color light, Color deep, Color accent, Color hair) => new(id, BodyShape.Toro, light, deep)
    {
        Accent = accent,
        Cheeks = Color.Lerp(light, Color.Hex(0xFF7FA8), 0.75f),
        Costume = (mesh, look) => mesh.Head(look).Belly(look, new(0, 0.42f), new(0.22f, 0.07f)).Paint(hair).Forelock(),
        Tail = (TailHeight, (mesh, look) => mesh.BullTail(look.Limbs, hair)),
    };

    private static MeshBuilder Head(this MeshBuilder mesh, Look look) =>
        mesh.Horns(Color.Hex(0xFFE2A8), White).Snout(look, Color.Lerp(look.Light, Color.Hex(0xFFE8E8), 0.62f));

    /// <summary>
    /// The brim is drawn as two sheets, with facing 1 and then -1. Its cord runs i from 10 to 30,
    /// which is half a turn to one and a half: a full loop whose ends meet at the back, away from
    /// the star.
    /// </summary>
    private static void AddCowboy(MeshBuilder mesh, Look look) => mesh.Head(look)
        .Band(look, Color.Hex(0x3F7FDC), 0, 0.41f)
        .Paint(Red).Ink(0.8f).Roll(look, 0.52f, 0.036f, tilt: -0.09f).Ink(1)
        .Kerchief(look, Red, 0.43f, new(0.18f, 0.1f))
        .At(new(0, 1.27f, 0), new(-14, 0, 0), hat => hat
            .Paint(Wood).Repeat(2, (brim, below) => brim.Surface(3, 20, (u, v) => Brim(u, v, 1 - 2 * below)))
            .Ink(0.8f).Tube([.. Enumerable.Range(10, 21).Select(i => Brim(1, i / 20f, 0).Position)], 0.022f, sides: 5).Ink(1)
            .Paint(Wood, Tan)
            .Lathe(Vector3.Zero, [new(0.29f, 0), new(0.275f, 0.2f), new(0.24f, 0.33f), new(0.16f, 0.38f), new(0, 0.35f)], 14)
            .Paint(Bark).Ink(0).Taper(new(0, 0.02f, 0), new(0, 0.11f, 0), 0.3f, 0.292f, sides: 14)
            .Paint(Lemon).Ink(0.7f).Extrude(new(0, 0.15f, 0.3f), Outline.Star(5, 0.105f, 0.052f), 0.025f));

    /// <summary>
    /// Maps outwards (0 at the centre, 1 at the edge) and around (in turns) to an oval. Height
    /// grows with the cube of the sideways distance, so the front and back stay flat while the
    /// sides curl up: at x = 0.52 the rise is about 0.197. Facing moves the two sheets 0.012 either
    /// way and flips the normal; 0 lies midway, for the cord.
    /// </summary>
    private static (Vector3 Position, Vector3 Normal) Brim(float outwards, float around, int facing)
    {
        float x = float.SinPi(2 * around) * 0.52f * outwards;
        float z = float.CosPi(2 * around) * 0.56f * outwards;
        return (new Vector3(x, 1.4f * MathF.Abs(x * x * x) + 0.012f * facing, z), new Vector3(-x, 1, 0) * facing);
    }

    /// <summary>
    /// The red stripes cover 0.35 to 0.395 and 0.44 to 0.485, inside the white band that ends at
    /// 0.5. The strap's nine points go from (-0.1, 1.2) to (0.82, 0.848), dropping less at each
    /// step.
    /// </summary>
    private static void AddPirate(MeshBuilder mesh, Look look) => mesh.Head(look)
        .Band(look, White, 0, 0.5f)
        .Painted(stripes => stripes
            .Paint(Red).Repeat(2, (stripe, i) => look.Shape.AddBand(stripe, 0.35f + i * 0.09f, 0.395f + i * 0.09f, 2.6f)))
        .Patch(look, Color.Hex(0x2B3478), look.Shape.Eye, look.Shape.EyeSize + new Vector2(0.004f), layers: 11)
        .Painted(strap => look.Shape.AddStroke(
            strap.Paint(Ink), Enumerable.Range(0, 9)
                .Select(i => new Vector2(-0.1f + i * 0.115f, 1.2f - i * 0.06f + i * i * 0.002f)), 0.034f, 1))
        .At(new(-0.62f, 0.93f, 0.01f), new(90, 0, 0), earring => earring
            .Paint(Gold).Ink(0.7f).Torus(Vector3.Zero, 0.06f, 0.018f, 10, 4))
        .Band(look, Red, 1.2f, 1.4f, layers: 2)
        .At(new(0, 1.26f, 0.1f), new(-12, 0, 5), AddBicorne);

    private static void AddBicorne(MeshBuilder hat)
    {
        Vector2[] half = [new(0.47f, 0.06f), new(0.44f, 0.19f), new(0.31f, 0.22f), new(0.24f, 0.35f), new(0.12f, 0.43f)];
        // Runs over the top from right to left: five points, the peak, then the same five mirrored
        // in reverse. The extrusion adds two lower corners to close the shape, but the gold trim
        // follows the open rim alone.
        Vector2[] rim = [.. half, new(0, 0.45f), .. half.Reverse().Select(point => point with { X = -point.X })];
        hat.Paint(Color.Hex(0x3A4696)).Extrude(Vector3.Zero, [.. rim, new(-0.3f, -0.02f), new(0.3f, -0.02f)], 0.3f)
            .Paint(Gold).Ink(0.6f).Tube([.. rim.Select(point => new Vector3(point, 0.15f))], 0.024f, sides: 5)
            .Ink(0).Glow(0.6f).Paint(White)
            .Sphere(new(0, 0.25f, 0.16f), new Vector3(0.085f, 0.078f, 0.03f), sides: 10)
            .Box(new(0, 0.175f, 0.165f), new(0.085f, 0.06f, 0.03f))
            .Mirrored(side => side
                .Capsule(new(-0.14f, 0.07f, 0.155f), new(0.14f, 0.17f, 0.155f), 0.018f, sides: 5)
                .Paint(Ink).Sphere(new(0.034f, 0.245f, 0.182f), new Vector3(0.022f, 0.025f, 0.012f), sides: 6));
    }

    /// <summary>
    /// Vents sit at x = -0.0975, -0.0325, 0.0325 and 0.0975, astride the snout's front face at z =
    /// 0.11. The three cells, at heights 0.79, 0.88 and 0.97, are likewise centred on the
    /// backpack's rear face. Glow goes back to 0 after the red ball, or the pack would glow too.
    /// </summary>
    private static void AddRobot(MeshBuilder mesh, Look look) => mesh
        .Patch(look, Color.Hex(0x4A56A0), new(0, 1f), new(0.41f, 0.185f), layers: 1.2f)
        .Band(look, Slate, 0.38f, 0.45f)
        .At(look.Shape.Frame(0, 0.775f), snout => snout
            .Paint(Silver).RoundedBox(new(0, 0, 0.03f), new(0.36f, 0.15f, 0.16f), 0.05f)
            .Ink(0).Paint(Slate).Repeat(4, (vent, i) => vent.Box(new((i - 1.5f) * 0.065f, 0, 0.11f), new(0.026f, 0.08f, 0.012f))))
        .Mirrored(side => side
            .Paint(Teal).Cylinder(new(0.46f, 1.03f, 0), new(0.6f, 1.03f, 0), 0.115f, sides: 6)
            .Paint(Slate).Tube([new(0.3f, 1.2f, 0), new(0.5f, 1.27f, 0), new(0.57f, 1.33f, 0), new(0.58f, 1.42f, 0)], 0.06f)
            .Paint(Mint, White).Glow(0.8f).Cone(new(0.58f, 1.4f, 0), new(0.58f, 1.66f, 0), 0.09f, sides: 8))
        .Paint(Slate).Taper(new(0, 1.31f, 0), new(0, 1.5f, 0), 0.05f, 0.014f, sides: 6)
        .Paint(Red).Glow(0.5f).Sphere(new(0, 1.53f, 0), 0.06f, sides: 8).Glow(0)
        .Paint(Slate).RoundedBox(new(0, 0.88f, -0.42f), new(0.4f, 0.34f, 0.12f), 0.04f, 1)
        .Paint(Mint).Glow(1).Ink(0).Repeat(3, (cell, i) => cell.Box(new(0, 0.79f + i * 0.09f, -0.48f), new(0.26f, 0.05f, 0.012f)));

    private static void AddLava(MeshBuilder mesh, Look look)
    {
        mesh.Snout(look, Color.Hex(0xA8707E))
            .Glow(0.9f).Horns(Red, Lemon).Paint(Orange, Lemon).Forelock(size: 1.5f)
            .Ink(0).Glow(1).Paint(point => Color.Lerp(Lemon, Orange, Scalar.InverseLerp(0.3f, 0.8f, point.Y)));
        // Uses the glowing, height-shaded paint left by the chain above. The band reaches 0.38 and
        // the cracks start at 0.36, so they join without a gap.
        look.Shape.AddBand(mesh, 0, 0.38f, 1);

        // Cracks climb from the molten underside, and stop short of the face.
        for (int crack = 1; crack < 10; crack++)
        {
            // The circle has eleven slots and the loop skips 0 and 10, the two beside the front.
            // The nearest cracks are then about 49 degrees to either side.
            float angle = (crack + 0.5f) * MathF.Tau / 11;
            // Five rises above 0.36 put the tops at 0.735 for the two cracks by the face, 0.91 for
            // the even ones and 1.11 for the other odd ones.
            float rise = crack is 1 or 9 ? 0.075f : 0.11f + 0.04f * (crack % 2);
            // Steps swing 0.085 radians left and right in turn; adding crack makes neighbours
            // zigzag in opposite directions.
            Vector3 Bend(int step) => look.Shape.Around(angle + ((step + crack) % 2 - 0.5f) * 0.17f, 0.36f + step * rise, 0).Position;
            mesh.Flat().Tube([.. Enumerable.Range(0, 6).Select(Bend)], t => 0.042f - 0.03f * t, sides: 4);
        }
    }
}
