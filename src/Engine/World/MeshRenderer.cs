namespace Zolt.Engine;

/// <summary>Shows a mesh at its node: sub-mesh k in material k, or in the last material when there are fewer.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = materials.Length > 0 ? materials : [Material.Default];

    /// <summary>Multiplies the materials' colours, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    public override void Draw(ModelPass pass) => pass.Add(Mesh, Materials, Node.WorldMatrix, Tint);
}
