namespace Zolt.Engine;

// The curved shapes. A shape with `sides` costs triangles in proportion: keep small and distant things coarse.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that turns by more than this (as a cosine) keeps a sharp edge there.</summary>
    private const float Crease = 0.55f;

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) => Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12)
    {
        sides = Refined(sides);
        int rings = Math.Max(2, (sides + 2) / 4 * 2);
        return Grid(rings + 1, sides, closed: true, (ring, side) =>
        {
            Vector3 direction = Direction(MathF.PI * ring / rings, MathF.Tau * side / sides);
            return (center + direction * radii, Vector3.Normalize(direction / radii));
        }).Commit();
    }

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 12)
    {
        sides = Refined(sides);
        int rings = Math.Max(2, (sides + 2) / 4);
        return Grid(rings + 1, sides, closed: true, (ring, side) =>
        {
            Vector3 direction = Direction(MathF.PI / 2 * ring / rings, MathF.Tau * side / sides);
            return (center + direction * radii, Vector3.Normalize(direction / radii));
        }).Commit();
    }

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> steps; one step is a bevel.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 2)
    {
        Vector3 core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        steps = Refined(steps);
        int arc = steps + 1;
        Grid(2 * arc, 4 * arc, closed: true, (row, column) =>
        {
            int half = row / arc;
            int quarter = column / arc;
            Vector3 normal = Direction(MathF.PI / 2 * (row - half) / steps, MathF.PI / 2 * (column - quarter) / steps);
            var corner = new Vector3(quarter < 2 ? 1 : -1, half == 0 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            return (center + core * corner + normal * radius, normal);
        });
        foreach (int up in (ReadOnlySpan<int>)[1, -1])
        {
            Vector3 Corner(int x, int z) => center + core * new Vector3(x, up, z) + Vector3.UnitY * radius * up;
            Fan(Vector3.UnitY * up, Corner(1, 1), Corner(1, -1), Corner(-1, -1), Corner(-1, 1));
        }

        return Commit();
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, IReadOnlyList<Vector2> profile, int sides = 12)
    {
        sides = Refined(sides);
        List<(Vector2 Point, Vector2 Normal)> rings = Rings(profile);
        return Grid(rings.Count, sides, closed: true, (ring, side) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            Vector3 Spun(Vector2 point) => new(point.X * sin, point.Y, point.X * cos);
            return (origin + Spun(rings[ring].Point), Spun(rings[ring].Normal));
        }).Commit();
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10) => Taper(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, int sides = 10) =>
        Along(from, tip, [new(0, 0), new(radius, 0), new(0, Vector3.Distance(from, tip))], sides);

    /// <summary>A cylinder with a different radius at each end.</summary>
    public MeshBuilder Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        float length = Vector3.Distance(from, to);
        return Along(from, to, [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], sides);
    }

    /// <summary>A cylinder with a half sphere centred on each end.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 10)
    {
        int steps = Refined(Math.Max(2, sides / 4));
        var top = new Vector2(0, Vector3.Distance(from, to));
        var radii = new Vector2(radius);
        return Along(from, to, [.. Outline.Arc(Vector2.Zero, radii, -90, 0, steps), .. Outline.Arc(top, radii, 0, 90, steps)], sides);
    }

    /// <summary>A ring lying flat, around the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, int sides = 16, int tubeSides = 6)
    {
        (sides, tubeSides) = (Refined(sides), Refined(tubeSides));
        return Grid(tubeSides + 1, sides, closed: true, (ring, side) =>
        {
            float around = MathF.Tau * side / sides;
            Vector3 normal = Direction(MathF.Tau * ring / tubeSides, around);
            return (center + Direction(MathF.PI / 2, around) * radius + normal * thickness, normal);
        }).Commit();
    }

    /// <summary>A circle lying flat and facing up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 16) => Lathe(center, [new(radius, 0), new(0, 0)], sides);

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A hose through the points, with closed ends, whose radius is given from 0 (its start) to 1 (its end).</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 6)
    {
        path = Refined(1) > 1 ? Subdivided(path) : path;
        sides = Refined(sides);
        int last = path.Count - 1;
        Vector3 Heading(int i) => Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);

        Vector3 across = Perpendicular(Heading(0));
        return Grid(path.Count + 2, sides, closed: true, (ring, side) =>
        {
            int i = Math.Clamp(ring - 1, 0, last);
            Vector3 heading = Heading(i);
            float radius = radiusAt((float)i / last);
            if (i != ring - 1)
            {
                Vector3 outwards = ring == 0 ? -heading : heading;
                return (path[i] + outwards * radius * 0.6f, outwards);
            }

            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            Vector3 normal = across * cos + Vector3.Cross(heading, across) * sin;
            return (path[i] + normal * radius, normal);
        }).Commit();
    }

    /// <summary>Any smooth sheet, from its position and outward normal at (u, v), both running from 0 to 1.</summary>
    public MeshBuilder Surface(int uSteps, int vSteps, Func<float, float, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        (uSteps, vSteps) = (Refined(uSteps), Refined(vSteps));
        return Grid(uSteps + 1, vSteps + 1, closed: false, (u, v) => pointAt((float)u / uSteps, (float)v / vSteps)).Commit();
    }

    /// <summary>Facets are meant to be seen, so they stay as they are.</summary>
    private int Refined(int steps) => m_Brush.Flat ? steps : steps * Detail;

    private MeshBuilder Along(Vector3 from, Vector3 to, Vector2[] profile, int sides)
    {
        Vector3 y = Vector3.Normalize(to - from);
        Vector3 x = Perpendicular(y);
        Vector3 z = Vector3.Cross(x, y);
        var frame = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
        return At(frame, shape => shape.Lathe(Vector3.Zero, profile, sides));
    }

    /// <summary>Puts a point on the curve between each two of a path.</summary>
    private static List<Vector3> Subdivided(IReadOnlyList<Vector3> path)
    {
        Vector3 PointAt(int i) => i < 0 ? 2 * path[0] - path[1] : i < path.Count ? path[i] : 2 * path[^1] - path[^2];

        List<Vector3> finer = [path[0]];
        for (int i = 1; i < path.Count; i++)
        {
            finer.AddRange([(9 * (path[i - 1] + path[i]) - PointAt(i - 2) - PointAt(i + 1)) / 16, path[i]]);
        }

        return finer;
    }

    /// <summary>The profile's points with their normals; a point on a crease comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> Rings(IReadOnlyList<Vector2> profile)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        Vector2 NormalAfter(int i) => Vector2.Normalize(new Vector2(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));

        var rings = new List<(Vector2, Vector2)>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = NormalAfter(Math.Max(i - 1, 0));
            Vector2 after = NormalAfter(Math.Min(i, points.Length - 2));
            if (Vector2.Dot(before, after) < Crease)
            {
                rings.Add((points[i], before));
                rings.Add((points[i], after));
            }
            else
            {
                rings.Add((points[i], Vector2.Normalize(before + after)));
            }
        }

        return rings;
    }

    private static Vector3 Direction(float fromTop, float around) =>
        new(MathF.Sin(fromTop) * MathF.Sin(around), MathF.Cos(fromTop), MathF.Sin(fromTop) * MathF.Cos(around));

    private static Vector3 Perpendicular(Vector3 axis)
    {
        Vector3 hint = MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(hint - axis * Vector3.Dot(hint, axis));
    }
}
