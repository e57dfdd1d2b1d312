/*
 * Defines the ovri skins as Look records: colours, plus functions that draw the costume, the tail
 * and the back piece. Making the records draws nothing; CharacterModel runs the functions later
 * and passes in the look. Costume and BackPiece work in body space, with y measured from the
 * ground, while Tail is modelled about its tie point. Pieces laid on with Spot, Frame and the
 * Clothes helpers follow the body's shape, but the hat, crown, sword, tanks and cape have fixed
 * coordinates that need adjusting by hand if it changes.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>The skins of the ovri: a tall egg.</summary>
internal static class OvriLooks
{
    /// <summary>
    /// Headband and the knots tied to it share this height, so they move together.
    /// </summary>
    private const float BandHeight = 1.27f;
    /// <summary>
    /// Raises the band by 0.045 at the front and lowers it as much at the back. There it spans 1.19
    /// to 1.295, which still takes in the knot at 1.27.
    /// </summary>
    private const float BandTilt = 0.045f;

    public static readonly Look Classic = Sporty("classic_ovri", Lemon, Gold, Red);

    /// <summary>
    /// Limbs and the default cheeks are worked out from Deep when the record is made. Changing Deep
    /// in a with expression would leave them as they were, so the colours go through Sporty.
    /// </summary>
    public static readonly Look Ruby = Sporty("red_ovri", Color.Hex(0xFF8A80), Red, Lemon) with { Cheeks = Color.Hex(0xFFB3B0) };

    public static readonly Look Aqua = Sporty("aqua_ovri", Color.Hex(0x8FFAE6), Teal, Purple) with { Cheeks = Color.Hex(0xFFA3BE) };

    /// <summary>
    /// The knot's 0.68 is the height of the neck roll at the back: 0.66, raised by its tilt of
    /// -0.02.
    /// </summary>
    public static readonly Look Chef = new("chef_ovri", BodyShape.Ovri, Color.Hex(0xFFD9A8), Color.Hex(0xFF9F55))
    {
        Limbs = Frost,
        Shoes = Slate,
        Costume = AddChef,
        Tail = (0.68f, (mesh, _) => mesh.Knot(Red, 0.2f)),
    };

    /// <summary>
    /// The headband takes the look's Accent, red by default, while the knot is set to Red outright;
    /// a new accent has to be given to both.
    /// </summary>
    public static readonly Look Ninja = new("ninja_ovri", BodyShape.Ovri, Color.Hex(0x8A90B8), Color.Hex(0x4C527E))
    {
        Gloves = Frost,
        Shoes = Slate,
        Cheeks = Color.Hex(0x8A80B0),
        HasMouth = false,
        Finish = Matte,
        Costume = AddNinja,
        Tail = (BandHeight, (mesh, _) => mesh.Knot(Red, 0.52f)),
        BackPiece = AddSword,
    };

    public static readonly Look Astro = new("astro_ovri", BodyShape.Ovri, White, Color.Hex(0xD5E0FA))
    {
        Accent = Orange,
        Gloves = Silver,
        Cheeks = Color.Hex(0xFFB38A),
        Finish = Polished,
        Costume = AddAstro,
        BackPiece = AddAirTanks,
    };

    public static readonly Look Royal = new("royal_ovri", BodyShape.Ovri, Color.Hex(0xFFC4E6), Color.Hex(0xFA74BE))
    {
        Accent = Gold,
        Shoes = Purple,
        Cheeks = Color.Hex(0xF0509E),
        Finish = Polished,
        Costume = AddRoyal,
        BackPiece = AddCape,
    };

    /// <summary>
    /// Costume and Tail read the accent from the look they are handed, not from the parameter, so a
    /// later with expression that changes Accent reaches both.
    /// </summary>
    private static Look Sporty(string id, Color light, Color deep, Color accent) => new(id, BodyShape.Ovri, light, deep)
    {
        Accent = accent,
        Costume = (mesh, look) => mesh.Belly(look, new(0, 0.565f), new(0.235f, 0.125f)).Headband(look),
        Tail = (BandHeight, (mesh, look) => mesh.Knot(look.Accent, 0.3f)),
    };

    /// <summary>
    /// At layer 2 the strip lies at 2.5 and its ink at 3: over a costume's default patches, and
    /// under the cheeks at 3.4.
    /// </summary>
    private static MeshBuilder Headband(this MeshBuilder mesh, Look look) =>
        mesh.Band(look, look.Accent, BandHeight - 0.035f, BandHeight + 0.07f, BandTilt, layers: 2);

    /// <summary>
    /// The band starts at 0, below the body, so it gets no lower edge. The Bark tube is held 11
    /// layers out, clear of the face, and its radius goes from 0.033 by way of 0.042 to a 0.012
    /// tip. The body is about 0.3 wide to a side at height 1.4, so the hat's base of 0.305 just
    /// closes around it.
    /// </summary>
    private static void AddChef(MeshBuilder mesh, Look look) => mesh
        .Band(look, White, 0, 0.62f)
        .Paint(Red).Ink(0.8f).Roll(look, 0.66f, 0.036f, tilt: -0.02f).Ink(1)
        .Kerchief(look, Red, 0.62f, new(0.11f, 0.12f))
        .Mirrored(side => side
            .Patch(look, Gold, new(0.17f, 0.53f), new(0.018f), layers: 3)
            .Paint(Bark).Ink(0.7f).Tube(
                [.. new Vector2[] { new(0.01f, 0.9f), new(0.08f, 0.88f), new(0.16f, 0.865f), new(0.225f, 0.885f), new(0.245f, 0.93f) }
                    .Select(spot => look.Shape.Spot(spot, 11).Position)],
                t => 0.012f + 0.03f * float.SinPi(0.25f + 0.75f * t)))
        .At(new(0, 1.4f, -0.02f), new(-6, 0, 7), hat => hat
            .Paint(Frost, White).Taper(Vector3.Zero, new(0, 0.2f, 0), 0.305f, 0.275f, sides: 16)
            .Paint(Red).Torus(new(0, 0.01f, 0), 0.3f, 0.028f, sides: 16, tubeSides: 4)
            .Paint(White).Sphere(new(0, 0.35f, 0), new Vector3(0.24f, 0.18f, 0.24f), sides: 10)
            .Around(5, puff => puff.Sphere(new(0, 0.28f, 0.22f), 0.17f, sides: 8)));

    /// <summary>
    /// The plate and the star sit on frames whose +z points out of the skin. At the front the
    /// tilted headband spans 1.28 to 1.385, so the plate at 1.335 is centred on it; the star
    /// likewise lies on the lower band.
    /// </summary>
    private static void AddNinja(MeshBuilder mesh, Look look) => mesh
        .Patch(look, Color.Hex(0xFFD9A8), new(0, 1.05f), new(0.37f, 0.165f))
        .Headband(look)
        .Band(look, Red, 0.55f, 0.63f)
        .At(look.Shape.Frame(0, 1.335f), plate => plate
            .Paint(Silver).Ink(0.7f).RoundedBox(Vector3.Zero, new(0.24f, 0.1f, 0.07f), 0.025f, 1))
        .At(look.Shape.Frame(0, 0.6f), star => star
            .Paint(Frost).Ink(0.7f).Extrude(new(0, 0, 0.03f), Outline.Star(4, 0.115f, 0.042f), 0.03f));

    /// <summary>
    /// Modelled upright about its middle, then tilted and moved behind the body, whose Depth is
    /// 0.42.
    /// </summary>
    private static void AddSword(MeshBuilder mesh, Look look) => mesh.At(new(0, 0.92f, -0.46f), new(8, 0, -36), sword => sword
        .Paint(Wine).Capsule(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.048f, sides: 6)
        .Paint(Gold).Cylinder(new(0, 0.5f, 0), new(0, 0.535f, 0), 0.11f, sides: 8)
        .Paint(Red).Capsule(new(0, 0.55f, 0), new(0, 0.78f, 0), 0.042f, sides: 6));

    /// <summary>
    /// The patch's colour lies at layer 2.1, so the cheeks and face show on top of it. Its ink rim
    /// reaches radii of 0.438 and 0.348, which the orange tube at 0.44 and 0.35 covers. The arc
    /// runs a full turn from -90 to 270 to close that ring. The aerial stands outside Mirrored, so
    /// there is one, on the +x side.
    /// </summary>
    private static void AddAstro(MeshBuilder mesh, Look look) => mesh
        .Patch(look, Color.Hex(0xA8F070), new(0, 1f), new(0.42f, 0.33f), layers: 1.2f)
        .Paint(Orange).Ink(0.8f)
        .Tube([.. Outline.Arc(new(0, 1f), new(0.44f, 0.35f), -90, 270, 24).Select(spot => look.Shape.Spot(spot, 3).Position)], 0.036f)
        .Ink(1).Mirrored(ear => ear
            .Paint(Blue).Taper(new(0.34f, 1.14f, -0.06f), new(0.47f, 1.16f, -0.06f), 0.14f, 0.11f))
        .Paint(Steel).Ink(0.7f).Cylinder(new(0.44f, 1.2f, -0.06f), new(0.5f, 1.64f, -0.06f), 0.014f, sides: 5)
        .Paint(Red).Ink(1).Sphere(new(0.505f, 1.68f, -0.06f), 0.055f, sides: 8)
        .At(look.Shape.Frame(0, 0.52f), panel => panel
            .Paint(Slate).Ink(0.7f).RoundedBox(Vector3.Zero, new(0.3f, 0.13f, 0.08f), 0.03f, 1).Ink(0).Glow(1)
            .Repeat(3, (lamp, i) => lamp.Paint(i == 0 ? Mint : i == 1 ? Lemon : Coral)
                .Sphere(new((i - 1) * 0.085f, 0, 0.035f), 0.028f, 6)));

    private static void AddAirTanks(MeshBuilder mesh, Look look) => mesh
        .Paint(Silver, White).RoundedBox(new(0, 0.9f, -0.45f), new(0.5f, 0.56f, 0.26f), 0.09f)
        .Paint(Orange).Ink(0.7f)
        .Mirrored(tank => tank.Capsule(new(0.11f, 0.78f, -0.57f), new(0.11f, 1.02f, -0.57f), 0.07f, sides: 8));

    /// <summary>
    /// The roll's tilt of -0.1 drops it to 0.6 at the front, onto the band's top edge and near the
    /// clasp, and lifts it to 0.8 at the back. Six spikes with bases 0.27 wide nearly match the 1.6
    /// circumference at their radius of 0.255, so changing their number means changing their width.
    /// </summary>
    private static void AddRoyal(MeshBuilder mesh, Look look) => mesh
        .Band(look, Purple, 0, 0.6f)
        .Paint(White).Roll(look, 0.7f, 0.062f, tilt: -0.1f)
        .At(look.Shape.Frame(0, 0.58f), clasp => clasp
            .Paint(Gold).Cylinder(new(0, 0, 0.04f), new(0, 0, 0.095f), 0.075f)
            .Ink(0).Paint(Mint).Sphere(new(0, 0, 0.09f), 0.045f, sides: 8))
        .At(new(0.02f, 1.44f, 0), new(-5, 0, -9), crown => crown
            .Paint(Red).Dome(new(0, 0.08f, 0), new(0.235f, 0.2f, 0.235f))
            .Paint(Gold, Lemon).Taper(Vector3.Zero, new(0, 0.13f, 0), 0.275f, 0.285f, sides: 18)
            .Around(6, point => point.At(new(0, 0.11f, 0.255f), new(12, 0, 0), spike => spike
                .Paint(Lemon).Ink(0.8f).Extrude(Vector3.Zero, [new(-0.135f, 0), new(0.135f, 0), new(0, 0.21f)], 0.035f)
                .Paint(White).Sphere(new(0, 0.22f, 0), 0.036f, sides: 6)
                .Ink(0).Paint(Blue).Sphere(new(0, -0.04f, 0.032f), 0.034f, sides: 6))));

    private static void AddCape(MeshBuilder mesh, Look look)
    {
        // Down runs from 0 at the neck to 1 at the hem, and across from 0 to 1 around the back,
        // 1.25 radians to either side of its middle.
        static (Vector3, Vector3) Cloth(float down, float across, int facing)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI + (across - 0.5f) * 2.5f);
            // The cape flares from 0.46 to 0.66. Its four ripples grow with down, so the neck edge
            // stays smooth. Facing moves the outer side out and the lining in by 0.008, which
            // keeps the two from coinciding.
            float reach = 0.46f + 0.2f * down + 0.03f * down * float.CosPi(across * 8) + 0.008f * facing;
            // At the middle of the back the top edge is at 0.79, just under the collar's 0.8
            // there. Facing also turns the lining's normals inwards.
            return (new Vector3(sin * reach, 0.74f - 0.05f * cos - down * 0.56f, cos * reach), new Vector3(sin, 0.3f, cos) * facing);
        }

        // The hem has 17 points for the cloth's 16 steps, so it bends where the cloth does, and a
        // facing of 0 runs it midway between the two sides to cover the gap.
        mesh.Paint(Color.Hex(0x6A35CC), Purple).Surface(2, 16, (u, v) => Cloth(u, v, 1))
            .Ink(0).Paint(Red).Surface(2, 16, (u, v) => Cloth(u, v, -1))
            .Ink(0.8f).Paint(Gold).Tube([.. Enumerable.Range(0, 17).Select(i => Cloth(1, i / 16f, 0).Item1)], 0.028f, sides: 5);
    }
}
