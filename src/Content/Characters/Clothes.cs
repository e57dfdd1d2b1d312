/*
 * Draws costume pieces onto a MeshBuilder and returns it, so that a costume reads as one chain of
 * calls. Flat pieces (Belly, Band, Patch, Kerchief) go through Painted, which turns the outline
 * off, and are laid on the look's BodyShape; their ink edges are shapes of their own, a layer or
 * so above or below the colour. The solid pieces are tubes, spheres and lathes, and Roll and
 * Forelock take whatever paint the caller has set.
 */
namespace Zolt.Content;

/// <summary>The garments and markings that several costumes are made of.</summary>
internal static class Clothes
{
    /// <summary>
    /// The width of an inked edge. Band adds it beyond its ends, Patch adds it to both radii, and
    /// Kerchief uses 1.3 times as much.
    /// </summary>
    public const float Seam = 0.018f;

    public static MeshBuilder Belly(this MeshBuilder mesh, Look look, Vector2 center, Vector2 radii) =>
        mesh.Painted(belly => look.Shape.AddOval(belly.Glow(0.6f).Paint(Color.Lerp(look.Light, Toy.White, 0.15f)), center, radii, 1));

    /// <summary>A strip around the body, edged in ink.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, Look look, Color color, float low, float high, float tilt = 0, float layers = 1) =>
        mesh.Painted(band =>
        {
            // By default the colour lies at layer 1.5 and its edges at 2, so the ink covers the
            // strip's rim.
            look.Shape.AddBand(band.Paint(color), low, high, layers + 0.5f, tilt);
            band.Paint(Toy.Ink).Glow(1);
            // A strip that runs to or past the end of the body has no rim to ink. A low of 0 on
            // Ovri, whose Bottom is 0.35, gets no lower edge.
            if (high < look.Shape.Top)
            {
                // The edge starts 0.002 inside the strip, so that no skin shows between the two.
                look.Shape.AddBand(band, high - 0.002f, high + Seam, layers + 1, tilt);
            }

            if (low > look.Shape.Bottom)
            {
                look.Shape.AddBand(band, low - Seam, low + 0.002f, layers + 1, tilt);
            }
        });

    /// <summary>An oval on the body, edged in ink.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Look look, Color color, Vector2 center, Vector2 radii, float layers = 1) =>
        mesh.Painted(patch =>
        {
            // The ink is a larger oval 0.9 of a layer below, of which just the rim shows. A spot
            // of radius 0.018 gets an ink oval of 0.036.
            look.Shape.AddOval(patch.Paint(color), center, radii, layers + 0.9f);
            look.Shape.AddOval(patch.Paint(Toy.Ink).Glow(1), center, radii + new Vector2(Seam), layers);
        });

    /// <summary>A thick roll around the body, such as a collar.</summary>
    public static MeshBuilder Roll(this MeshBuilder mesh, Look look, float height, float thickness, float tilt = 0) => mesh.Tube(
        [.. Enumerable.Range(-10, 21)
            .Select(i => look.Shape.Around(i * MathF.PI / 10, height + tilt * float.CosPi(i / 10f), 2).Position)],
        thickness);

    /// <summary>A kerchief's point, hanging from a height at the front.</summary>
    public static MeshBuilder Kerchief(this MeshBuilder mesh, Look look, Color color, float top, Vector2 size) =>
        mesh.Painted(cloth =>
        {
            // At u = 0 the cloth is at its full width, at u = 1 it closes to a point; size.X is
            // half the width and size.Y the drop. Growing widens and lengthens it but leaves the
            // top edge at the same height. For a size of (0.11, 0.12) the ink is 0.157 to a side
            // and drops 0.143.
            void Point(float grow, float layers) => cloth.Surface(3, 6, (u, v) =>
                look.Shape.Spot(new Vector2((2 * v - 1) * (1 - u) * (size.X + 2 * grow), top - u * (size.Y + grow)), layers));

            cloth.Paint(color);
            Point(0, 4.5f);
            cloth.Paint(Toy.Ink);
            Point(Seam * 1.3f, 3.5f);
        });

    /// <summary>The knot of a headband and its two loose ends.</summary>
    public static MeshBuilder Knot(this MeshBuilder mesh, Color color, float length) => mesh.Paint(color)
        .Sphere(new(0, 0, -0.02f), 0.06f, sides: 8)
        .Mirrored(end => end.At(new(0, 0, -0.03f), new(-48, -36, 0), ribbon => ribbon
            .Sphere(new(0, 0, -length / 2), new Vector3(0.062f, 0.02f, length / 2), sides: 8)));

    /// <summary>
    /// The power of 1.5 keeps the horn thick for longer: halfway along its radius is 0.086, where
    /// an even taper would give 0.07. The coordinates are fixed and do not follow the look's shape.
    /// </summary>
    public static MeshBuilder Horns(this MeshBuilder mesh, Color root, Color tip) => mesh.Mirrored(horn => horn.Paint(root, tip).Tube(
        [.. Outline.Arc(new(0.26f, 1.52f), new(0.38f, 0.35f), -85, 14, 5).Select(point => new Vector3(point, 0.04f))],
        t => float.Lerp(0.125f, 0.016f, MathF.Pow(t, 1.5f)),
        sides: 8));

    /// <summary>A toro's snout and ears.</summary>
    public static MeshBuilder Snout(this MeshBuilder mesh, Look look, Color color) => mesh
        .Paint(color).At(look.Shape.Frame(0, 0.785f), snout => snout
            .Sphere(new(0, 0, 0.02f), new Vector3(0.27f, 0.105f, 0.115f), sides: 12)
            .Ink(0).Paint(Toy.Ink)
            .Mirrored(nostril => nostril.Sphere(new(0.115f, 0.022f, 0.108f), new Vector3(0.032f, 0.026f, 0.02f), sides: 6)))
        .Mirrored(ear => ear.At(new(0.56f, 1.04f, 0), new(0, 0, -18), lobe => lobe
            .Paint(look.SkinAt).Sphere(Vector3.Zero, new Vector3(0.135f, 0.075f, 0.045f), sides: 8)
            .Ink(0).Paint(look.Cheeks).Sphere(new(0.02f, 0, 0.026f), new Vector3(0.075f, 0.038f, 0.025f), sides: 6)));

    /// <summary>
    /// Three tufts, the outer two leaning 32 degrees away from an upright middle one that is 1.25
    /// times as large.
    /// </summary>
    public static MeshBuilder Forelock(this MeshBuilder mesh, float size = 1) => mesh.Repeat(3, (hair, i) => hair
        .At(new((i - 1) * 0.085f, 1.27f, 0.12f), new(22, 0, (1 - i) * 32), new Vector3(i == 1 ? size * 1.25f : size), tuft => tuft
            .Lathe(Vector3.Zero, [new(0.04f, 0), new(0.07f, 0.06f), new(0.055f, 0.13f), new(0, 0.21f)], sides: 7)));

    /// <summary>
    /// The flat arc is stood on its side, its x becoming z, so the tail curves away behind the
    /// body. The tuft's fixed centre has to move with the arc's far end.
    /// </summary>
    public static MeshBuilder BullTail(this MeshBuilder mesh, Color color, Color tip) => mesh
        .Paint(color).Tube([.. Outline.Arc(new(-0.05f, 0.12f), new(0.23f, 0.16f), -70, -170, 4)
            .Select(p => new Vector3(0, p.Y, p.X))], 0.03f, sides: 5)
        .Paint(tip).Sphere(new(0, 0.13f, -0.28f), new Vector3(0.068f, 0.095f, 0.068f), sides: 8);

    /// <summary>Shapes that lie flat on the body, and so have no outline of their own.</summary>
    public static MeshBuilder Painted(this MeshBuilder mesh, Action<MeshBuilder> shapes) =>
        mesh.At(Vector3.Zero, flat => shapes(flat.Ink(0)));
}
