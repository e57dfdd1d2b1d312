namespace Zolt.Content;

/// <summary>
/// A rigid piece of gear. Its mesh is built ahead or when first worn, and shared from then on. Gear has no portrait of
/// its own model, so the window keeps the only copy of a piece that it has drawn.
/// </summary>
internal sealed class GearModel(string name, Action<MeshBuilder> shapes, Material? material = null)
{
    private readonly Lazy<Mesh> m_Mesh = Models.OnFirstUse(() => MeshBuilder.BuildWithCloseUp(name, shapes, windowOnly: true));

    public Node Create() => m_Mesh.Value.ToNode(material ?? Toy.Satin);

    /// <summary>A jet of fire along -y, one unit long.</summary>
    public static GearModel Flame(Color root, Color tip) => new("Flame", mesh => mesh.Glow(1).Paint(tip, root)
        .Lathe(Vector3.Zero, [new(0, -1), new(0.1f, -0.66f), new(0.2f, -0.36f), new(0.22f, -0.16f), new(0.13f, 0.02f)], sides: 8));

    public Node Burn(Vector3 position, Vector3 degrees, float length) =>
        new Node("Jet") { LocalScale = new Vector3(length) }.Placed(position, degrees).With(Create().With(Wiggle.Flicker()));

    /// <summary>A cut crystal, pointed at its far end.</summary>
    public static void AddCrystal(MeshBuilder mesh, Vector3 from, Vector3 tip, float radius)
    {
        Vector3 shoulder = Vector3.Lerp(from, tip, 0.5f);
        mesh.At(Vector3.Zero, crystal => crystal.Flat().Glow(0.35f)
            .Taper(from, shoulder, radius * 0.7f, radius, sides: 5)
            .Cone(shoulder, tip, radius, sides: 5));
    }
}
