namespace Zolt.Engine;

/// <summary>
/// Throws a handful of small meshes from its node, once. They fly in the node's space, so the same effect serves in the
/// world and in a model view. Ranges are (least, most).
/// </summary>
public sealed class ParticleBurst(Mesh mesh, Material material) : Drawable
{
    private readonly Material[] m_Materials = [material];
    private Particle[] m_Particles = [];
    private float m_Age;

    public int Count { get; init; } = 12;

    /// <summary>Seconds before the burst, and over which its particles then set off.</summary>
    public Vector2 Delay { get; init; }

    public Vector2 Lifetime { get; init; } = new(0.5f, 0.8f);

    public Vector2 Speed { get; init; } = new(2, 4);

    public Vector2 Size { get; init; } = new(0.2f, 0.3f);

    /// <summary>The widest angle between a particle's course and +y, in degrees: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far out along its course a particle starts.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes a particle's speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Taken in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A particle's scale over its life, 0 to 1. By default it pops in and shrinks away.</summary>
    public Func<float, float> SizeOverLife { get; init; } = life => MathF.Min(1, 0.4f + life * 6) * (1 - life * life * life);

    /// <summary>Whether the node goes when the last particle has. Leave it on for one burst of an effect: the longest.</summary>
    public bool DestroysNode { get; init; } = true;

    public bool IsPlaying => m_Particles.Length > 0 && m_Age < Delay.Y + Lifetime.Y;

    /// <summary>
    /// Sends the particles that would fly between the main camera and the node to its far side instead, so that what
    /// they burst from stays in sight. Set it on a burst in the world, after it has started.
    /// </summary>
    public bool ClearsCameraSide { get; set; }

    /// <summary>Bursts anew. Coming to life does this too.</summary>
    public void Play()
    {
        m_Age = 0;
        m_Particles = [.. Enumerable.Range(0, Count).Select(Launch)];
    }

    public override void Draw(ModelPass pass)
    {
        Matrix4x4 world = Node.WorldMatrix;
        Vector3 cameraSide = CameraSide(world);
        foreach (Particle particle in m_Particles)
        {
            float age = m_Age - particle.Delay;
            if (age >= 0 && age < particle.Lifetime)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(particle.Size * SizeOverLife(age / particle.Lifetime))
                    * Matrix4x4.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(particle.Spin * (1 + age)));
                local.Translation = PositionOf(particle, age, cameraSide);
                pass.Add(mesh, m_Materials, local * world, particle.Color);
            }
        }
    }

    protected override void OnEnabled() => Play();

    protected override void OnUpdate()
    {
        m_Age += Time.Delta;
        if (DestroysNode && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    /// <summary>The way to the camera, level and in the node's space; zero when the burst need not keep clear of it.</summary>
    private Vector3 CameraSide(in Matrix4x4 world)
    {
        if (!ClearsCameraSide || Camera.Main is not { } camera || !Matrix4x4.Invert(world, out Matrix4x4 toLocal))
        {
            return Vector3.Zero;
        }

        Vector3 toCamera = Vector3.Transform(camera.Node.Position, toLocal) with { Y = 0 };
        return toCamera.LengthSquared() > 1e-6f ? Vector3.Normalize(toCamera) : Vector3.Zero;
    }

    // Solved rather than stepped, so that the flight is the same at any frame rate.
    private Vector3 PositionOf(in Particle particle, float age, Vector3 cameraSide)
    {
        float glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fall = Gravity * (Drag > 0 ? (age - glide) / Drag : age * age / 2);
        Vector3 course = particle.Course;
        float toward = Vector3.Dot(course, cameraSide);
        if (toward > 0)
        {
            course -= 2 * toward * cameraSide;
        }

        return course * (Radius + particle.Speed * glide) - Vector3.UnitY * fall;
    }

    private Particle Launch(int index)
    {
        // A jittered spiral covers the cone evenly, where plain chance would leave clumps and holes.
        const float GoldenAngle = 2.39996f;
        float height = float.Lerp(1, float.CosPi(Spread / 180), (index + Dice.Value) / Count);
        Vector3 course = OnSphere(height, index * GoldenAngle + Dice.Value);
        Vector3 axis = OnSphere(Dice.Range(-1f, 1f), Dice.Value * MathF.Tau);
        float spin = Spin * Dice.Range(0.4f, 1);
        return new Particle(
            course, Within(Speed), Within(Delay), Within(Lifetime), Within(Size), axis, spin, Colors[index % Colors.Count]);
    }

    private static float Within(Vector2 range) => Dice.Range(range.X, range.Y);

    private static Vector3 OnSphere(float height, float angle)
    {
        float reach = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Vector3(MathF.Cos(angle) * reach, height, MathF.Sin(angle) * reach);
    }

    private readonly record struct Particle(
        Vector3 Course, float Speed, float Delay, float Lifetime, float Size, Vector3 Axis, float Spin, Color Color);
}
