namespace Zolt.Content;

/// <summary>
/// An egg of a body, measured as it stands at rest. A spot on it is (x, y): the height y, and the distance x around it from
/// the middle of the front. Faces and clothes are laid on it in those terms, each a little above the last.
/// </summary>
internal sealed record BodyShape(float Bottom, float Top, float Width, float Depth, float Squareness, float Taper)
{
    /// <summary>The step between things that are laid on one another.</summary>
    public const float Layer = 0.005f;

    private const int Sides = 18;
    private const int Rings = 14;

    public static readonly BodyShape Ovri =
        new(Bottom: 0.35f, Top: 1.6f, Width: 0.445f, Depth: 0.42f, Squareness: 2.12f, Taper: 0.17f)
        {
            Eye = new(0.135f, 1.055f),
            EyeSize = new(0.118f, 0.14f),
            MouthHeight = 0.85f,
            Shoulder = new(0.39f, 0.84f, 0),
            Hip = 0.16f,
            LimbWidth = 1,
        };

    public static readonly BodyShape Toro =
        new(Bottom: 0.29f, Top: 1.33f, Width: 0.545f, Depth: 0.45f, Squareness: 2.6f, Taper: 0.07f)
        {
            Eye = new(0.165f, 1f),
            EyeSize = new(0.125f, 0.135f),
            MouthHeight = 0.665f,
            Shoulder = new(0.48f, 0.82f, 0),
            Hip = 0.21f,
            LimbWidth = 1.25f,
        };

    public Vector2 Eye { get; private init; }

    public Vector2 EyeSize { get; private init; }

    public float MouthHeight { get; private init; }

    public Vector3 Shoulder { get; private init; }

    public float Hip { get; private init; }

    public float LimbWidth { get; private init; }

    /// <summary>The place and normal at a spot, some layers above the skin.</summary>
    public (Vector3 Position, Vector3 Normal) Spot(Vector2 spot, float layers) =>
        Around(spot.X / (Width * Girth(spot.Y)), spot.Y, layers);

    public Vector3 Point(float x, float y, float layers = 0) => Spot(new Vector2(x, y), layers).Position;

    /// <summary>A space on the skin whose +z points out of it.</summary>
    public Matrix4x4 Frame(float x, float y)
    {
        (Vector3 position, Vector3 normal) = Spot(new Vector2(x, y), 0);
        return Matrix4x4.CreateFromQuaternion(Rotations.Look(normal)) * Matrix4x4.CreateTranslation(position);
    }

    public (Vector3 Position, Vector3 Normal) Around(float angle, float y, float layers)
    {
        const float Step = 0.002f;
        y = Math.Clamp(y, Bottom, Top);
        (float sin, float cos) = MathF.SinCos(angle);
        float flare = (Girth(y + Step) - Girth(y - Step)) / (2 * Step);
        Vector3 normal = Vector3.Normalize(new Vector3(sin / Width, -flare, cos / Depth));
        return (new Vector3(sin * Width * Girth(y), y, cos * Depth * Girth(y)) + normal * layers * Layer, normal);
    }

    public void AddSkin(MeshBuilder mesh) => mesh.Surface(Rings, Sides, (u, v) => Around(v * MathF.Tau, HeightOfRing(u), 0));

    /// <summary>A strip right around the body, higher at the front by <paramref name="tilt"/>.</summary>
    public void AddBand(MeshBuilder mesh, float low, float high, float layers, float tilt = 0)
    {
        (float from, float to) = (RingAtHeight(low), RingAtHeight(high));
        mesh.Surface((int)MathF.Ceiling((to - from) * Rings), Sides, (u, v) =>
            Around(v * MathF.Tau, HeightOfRing(float.Lerp(from, to, u)) + tilt * float.CosPi(2 * v), layers));
    }

    /// <summary>An oval, whose spots <paramref name="reshape"/> may move, to cut or bend it.</summary>
    public void AddOval(MeshBuilder mesh, Vector2 center, Vector2 radii, float layers, Func<Vector2, Vector2>? reshape = null)
    {
        float size = MathF.Max(radii.X, radii.Y);
        mesh.Surface((int)MathF.Ceiling(size / 0.085f), size < 0.045f ? 8 : size < 0.2f ? 14 : 20, (u, v) =>
        {
            Vector2 spot = center + radii * u * new Vector2(float.CosPi(2 * v), float.SinPi(2 * v));
            return Spot(reshape?.Invoke(spot) ?? spot, layers);
        });
    }

    public void AddStroke(MeshBuilder mesh, IEnumerable<Vector2> spots, float width, float layers) =>
        mesh.Tube([.. spots.Select(spot => Spot(spot, layers).Position)], width / 2, sides: 4);

    private float HeightOfRing(float ring) => float.Lerp(Bottom, Top, 0.5f - 0.5f * float.CosPi(ring));

    private float RingAtHeight(float y) => float.AcosPi(1 - 2 * Scalar.InverseLerp(Bottom, Top, y));

    private float Girth(float y)
    {
        float u = 2 * Scalar.InverseLerp(Bottom, Top, y) - 1;
        return MathF.Pow(1 - MathF.Pow(MathF.Abs(u), Squareness), 1 / Squareness) * (1 - Taper * u);
    }
}
