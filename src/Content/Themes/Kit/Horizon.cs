namespace Zolt.Content;

/// <summary>
/// The country around a level: a floor far below and copies of a few models strewn over it, always in the same places.
/// It keeps clear of the strip that the longest level covers.
/// </summary>
internal sealed class Horizon() : Node("Horizon")
{
    /// <summary>The rules stack every cliff down to here (game/race/courses.lua).</summary>
    public const float FloorLevel = -8;

    /// <summary>For what hangs in the sky, beyond the fog.</summary>
    public static readonly Material Clear = new("Clear") { Fog = false, Shading = Shading.Unlit };

    private static readonly Vector3 s_Center = new(14, FloorLevel, 85);
    private static readonly Vector2 s_TrackExtents = new(17, 105);
    private static readonly float[] s_FloorRings = [580, 460, 380, 310, 250, 200, 160, 125, 95, 70, 45, 20, 0];

    private readonly Random m_Random = new(7);

    /// <summary>The floor reaches well past the fog. It is laid in rings, as the fog is worked out corner by corner.</summary>
    public static MeshBuilder Floor(MeshBuilder mesh) =>
        mesh.Column(Vector3.Zero, 24, [.. s_FloorRings.Select(radius => new Vector2(radius, 0))]);

    /// <summary>Spreads shapes under and beside the track, giving each a number from 0 to 1 to vary by.</summary>
    public static MeshBuilder Sprinkle(MeshBuilder mesh, int count, int seed, Action<MeshBuilder, float> shapes)
    {
        var random = new Random(seed);
        return mesh.Repeat(count, (all, _) => all.At(
            new Vector3(random.NextFloat(-55, 55), 0.12f, random.NextFloat(-125, 115)), one => shapes(one, random.NextFloat())));
    }

    public Horizon Centered(Lazy<Mesh> model, Material? material = null)
    {
        this.AddMesh(model.Value, material ?? Material.Default).LocalPosition = s_Center;
        return this;
    }

    /// <summary>One model to each square of a grid, leaving out those that would touch the track.</summary>
    public Horizon Strew(Lazy<Mesh>[] models, float spacing, Vector2 scale, float reach = 120)
    {
        int columns = (int)(reach / spacing);
        int rows = (int)((reach + s_TrackExtents.Y) / spacing);
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
            {
                Vector2 place = new Vector2(column + Within(-0.35f, 0.35f), row + Within(-0.35f, 0.35f)) * spacing;
                Mesh model = models[m_Random.Next(models.Length)].Value;
                float size = Within(scale.X, scale.Y);
                Vector2 clearance = Vector2.Abs(place) - s_TrackExtents;
                if (MathF.Max(clearance.X, clearance.Y) > MathF.Max(model.Bounds.Extents.X, model.Bounds.Extents.Z) * size)
                {
                    Place(model, new Vector3(place.X, 0, place.Y), size, Material.Default);
                }
            }
        }

        return this;
    }

    /// <summary>Models all the way round, on an oval that follows the track at a distance.</summary>
    public Horizon Ring(
        Lazy<Mesh>[] models, int count, Vector2 distance, Vector2 scale, Vector2 height = default, Material? material = null)
    {
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + Within(-0.3f, 0.3f)) / count);
            float radius = Within(distance.X, distance.Y);
            var place = new Vector3(sin * radius, Within(height.X, height.Y), cos * (radius + s_TrackExtents.Y * 0.7f));
            Place(models[i % models.Length].Value, place, Within(scale.X, scale.Y), material ?? Material.Default);
        }

        return this;
    }

    private float Within(float min, float max) => m_Random.NextFloat(min, max);

    private void Place(Mesh model, Vector3 offset, float size, Material material)
    {
        Node node = this.AddMesh(model, material).Placed(s_Center + offset, new Vector3(0, Within(0, 360), 0));
        node.LocalScale = new Vector3(size);
    }
}
