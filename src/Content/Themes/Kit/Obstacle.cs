/*
 * Turns a shape, debris and colours into a factory for smashable nodes. Of prepares the lazy mesh
 * and the colours once, and each call of the factory then builds a body on a turntable, a hidden
 * particle node beside it and the SmashObject that is handed all three. Cube is a helper for
 * drawing boxes marked alike on the sides and the lid.
 */
namespace Zolt.Content;

/// <summary>Makes the templates of things to smash. Each is centred on its lane and a little over a metre across.</summary>
internal static class Obstacle
{
    private static readonly Material s_Inked = new("Obstacle") { Outline = 0.025f };
    private static readonly Material s_Dust = new("Dust") { Shading = Shading.Unlit };
    private static readonly Lazy<Mesh> s_Puff = Prop.Model("Puff", puff => puff.Paint(0xD9DDF2, 0xFFFFFF).Sphere(Vector3.Zero, 1, 8));

    public static Lazy<Mesh> Plank { get; } = Prop.Model("Plank", plank => plank.Box(Vector3.Zero, new Vector3(1.8f, 0.5f, 0.18f)));

    public static Lazy<Mesh> Lump { get; } =
        Prop.Model("Lump", lump => lump.Rock(Vector3.Zero, new Vector3(0.7f), seed: 1, sides: 4));

    public static Lazy<Mesh> Spark { get; } = Prop.Model("Spark", spark => spark
        .Glow(1).Column(Vector3.Zero, 3, new(0, -0.8f), new(0.4f, 0), new(0, 0.8f)));

    /// <summary>
    /// The returned function shares one mesh and one colour array among its copies, but makes new
    /// nodes each time. The mesh is built when the first copy is made, or earlier by the warm-up.
    /// </summary>
    public static Func<Node> Of(
        string name, TrackPalette palette, IReadOnlyList<AudioClip> clips, Lazy<Mesh> debris, uint[] tints, Action<MeshBuilder> shapes)
    {
        Color[] colors = [.. tints.Select(Color.Hex)];
        // The dark disc is part of the body's mesh, so it turns and goes with it. It lies two
        // Decal steps above the ground to stay clear of the lane's surface.
        Lazy<Mesh> mesh = Prop.Model(name, model => model
            .At(Vector3.Zero, shapes)
            .Ink(0).Paint(Color.Lerp(palette.SmashLane.B, TrackPalette.Ink, 0.25f))
            .Disc(Vector3.UnitY * 2 * Shapes.Decal, 0.85f, 10));
        return () =>
        {
            Node body = mesh.Value.ToNode(s_Inked);
            Node turntable = new Node("Rotatable").With(body);
            // Placed beside the turntable and not under it, so the particles neither turn with the
            // body nor depend on it.
            Node particles = Burst(debris.Value, colors).Hidden();
            return new Node(name).With(turntable, particles).With(new SmashObject
            {
                Clips = clips,
                Particles = particles,
                DestroyableObject = body,
                FullDestructionLength = 1,
                Rotatable = turntable,
                MinRotation = new Vector3(0, -16, 0),
                MaxRotation = new Vector3(0, 16, 0),
            });
        };
    }

    /// <summary>A cube on the ground with the same markings on its sides and its lid. They are drawn centred, facing -z.</summary>
    public static MeshBuilder Cube(this MeshBuilder mesh, float size, Action<MeshBuilder> markings) => mesh
        .At(Vector3.UnitY * size / 2, cube =>
        {
            // The markings sit one Decal step in front of the face, as they would otherwise share
            // its plane.
            void Face(MeshBuilder face) => face.At(new Vector3(0, 0, -size / 2 - Shapes.Decal), markings);
            // Around covers the four sides. The last turn, 90 degrees about x, carries the -z face
            // up to +y, which makes the lid.
            cube.Box(Vector3.Zero, new Vector3(size)).Ink(0).Around(4, Face).At(Vector3.Zero, new Vector3(90, 0, 0), Face);
        });

    /// <summary>
    /// Both bursts share one node. The dust lasts 0.4 at most and the debris up to 0.9, so the dust
    /// has DestroysNode off to leave the node in place for the debris.
    /// </summary>
    private static Node Burst(Mesh debris, Color[] colors) => new Node("Particles")
        .Placed(new Vector3(0, 0.55f, 0), new Vector3(12, 0, 0))
        .With(new ParticleBurst(debris, Material.Default)
        {
            Count = 11,
            Colors = colors,
            Spread = 70,
            Radius = 0.35f,
            Speed = new Vector2(4.5f, 8),
            Size = new Vector2(0.25f, 0.42f),
            Lifetime = new Vector2(0.65f, 0.9f),
            Gravity = 17,
            Spin = 600,
        })
        .With(new ParticleBurst(s_Puff.Value, s_Dust)
        {
            Count = 5,
            Spread = 110,
            Radius = 0.35f,
            Speed = new Vector2(2, 3.5f),
            Size = new Vector2(0.22f, 0.36f),
            Lifetime = new Vector2(0.25f, 0.4f),
            Drag = 5,
            DestroysNode = false,
        });
}
