namespace Zolt.Content;

/// <summary>The cheap shapes that scenery is mostly made of.</summary>
internal static class Shapes
{
    /// <summary>How far a marking floats above what it is painted on.</summary>
    public const float Decal = 0.015f;

    public static MeshBuilder Paint(this MeshBuilder mesh, uint rgb) => mesh.Paint(Color.Hex(rgb));

    public static MeshBuilder Paint(this MeshBuilder mesh, uint bottom, uint top) => mesh.Paint(Color.Hex(bottom), Color.Hex(top));

    /// <summary>A rectangle that faces up.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, float x0, float z0, float x1, float z1, float y = 0) =>
        mesh.Polygon(new(x0, y, z0), new(x0, y, z1), new(x1, y, z1), new(x1, y, z0));

    /// <summary>A rectangle that faces -z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, float x0, float y0, float x1, float y1, float z = 0) =>
        mesh.Polygon(new(x0, y0, z), new(x0, y1, z), new(x1, y1, z), new(x1, y0, z));

    /// <summary>A regular polygon that faces -z.</summary>
    public static MeshBuilder Spot(this MeshBuilder mesh, Vector3 center, Vector2 radii, int sides = 6) =>
        mesh.Polygon(
            [.. Outline.Arc(Vector2.Zero, radii, 360, 0, sides).SkipLast(1).Select(point => center + new Vector3(point, 0))]);

    /// <summary>A line with round ends that faces -z.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, Vector2 from, Vector2 to, float width, float z = 0)
    {
        float heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        Vector2[] Cap(Vector2 end, float facing) => Outline.Arc(end, new Vector2(width / 2), facing + 90, facing - 90, 5);

        return mesh.Polygon([.. Cap(to, heading).Concat(Cap(from, heading + 180)).Select(point => new Vector3(point, z))]);
    }

    /// <summary>An upright shape with no ends, from (radius, height) points listed from the bottom up.</summary>
    public static MeshBuilder Column(this MeshBuilder mesh, Vector3 foot, int sides, params Vector2[] profile) =>
        mesh.Lathe(foot, profile, sides);

    /// <summary>A group of shapes standing at a place on the ground.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, float x, float z, float scale, Action<MeshBuilder> shapes) =>
        mesh.At(new Vector3(x, 0, z), new Vector3(0, (x * 7 + z * 13) * 29, 0), new Vector3(scale), shapes);

    /// <summary>A shadow painted on the verge, which fades into it at the rim.</summary>
    public static MeshBuilder Shadow(this MeshBuilder mesh, TrackPalette palette, float radius) =>
        mesh.At(Vector3.Zero, shadow => shadow
            .Flat(false)
            .Paint(palette.Verge, palette.VergeShade)
            .Column(Vector3.UnitY * Decal, 8, new(radius, 0), new(radius * 0.8f, Decal), new(0, Decal)));

    /// <summary>The shapes, which face -z, and their twins facing +z.</summary>
    public static MeshBuilder BothWays(this MeshBuilder mesh, Action<MeshBuilder> shapes) => mesh.Around(2, shapes);
}
