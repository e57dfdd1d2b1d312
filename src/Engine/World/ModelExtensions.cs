namespace Zolt.Engine;

/// <summary>Building and measuring trees of meshes.</summary>
public static class ModelExtensions
{
    /// <summary>A new node, named after the mesh, that shows it.</summary>
    public static Node ToNode(this Mesh mesh, params Material[] materials) =>
        new Node(mesh.Name).With(new MeshRenderer(mesh, materials));

    /// <summary>Adds a child that shows the mesh, and returns the child.</summary>
    public static Node AddMesh(this Node parent, Mesh mesh, params Material[] materials) => parent.Add(mesh.ToNode(materials));

    /// <summary>Sets the local position and the local rotation in degrees.</summary>
    public static T Placed<T>(this T node, Vector3 position, Vector3 degrees = default) where T : Node
    {
        node.LocalPosition = position;
        node.LocalEuler = degrees;
        return node;
    }

    /// <summary>The world bounds of the active mesh renderers of a tree, leaving out nodes with a tag. A point when there are none.</summary>
    public static Bounds MeshBounds(this Node root, string? ignoredTag = null) => root.FindAll<MeshRenderer>()
        .Where(renderer => renderer.Node.Tag != ignoredTag)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Bounds(root.Position, root.Position))
        .Aggregate((all, next) => all.Including(next));
}
