namespace Zolt.Content;

/// <summary>
/// Makes the templates of props. A mesh is modelled when first needed or ahead of it, and then shared. No picture is
/// painted of a prop, so the window keeps the only copy of one that it has drawn.
/// </summary>
internal static class Prop
{
    public static Lazy<Mesh> Model(string name, Action<MeshBuilder> shapes) =>
        Models.OnFirstUse(() => MeshBuilder.BuildWindowOnly(name, shapes));

    /// <summary>Its moving parts do not count towards its length.</summary>
    public static Func<Node> Of(string name, Action<MeshBuilder> shapes, params Func<Node>[] movingParts)
    {
        Lazy<Mesh> mesh = Model(name, shapes);
        return () => new Node(name).With(
            mesh.Value.ToNode().Named(ChunkData.PropPivotName).With(movingParts.Select(part => part())));
    }

    /// <summary>
    /// A template whose models are declared, and so built, only once a level first holds it: for a prop that races
    /// almost never meet, which would otherwise be built ahead and then held unused.
    /// </summary>
    public static Func<Node> OnFirstPlacing(Func<Func<Node>> declare)
    {
        var template = new Lazy<Func<Node>>(declare);
        return () => template.Value();
    }

    /// <summary>A part that <paramref name="pose"/> moves about its pivot, given the time in seconds.</summary>
    public static Func<Node> Moving(string name, Vector3 pivot, Action<MeshBuilder> shapes, Action<Node, float> pose)
    {
        Lazy<Mesh> mesh = Model(name, shapes);
        return () =>
        {
            Node part = mesh.Value.ToNode().With(new IdleMotion(pose));
            part.Tag = ChunkData.IgnoreTag;
            return new Node("Pivot").Placed(pivot).With(part);
        };
    }

    public static Action<Node, float> Spin(Vector3 axis, float degreesPerSecond) =>
        (node, time) => node.LocalRotation = Rotations.Around(axis, degreesPerSecond * time);

    public static Action<Node, float> Drift(float height, float speed) =>
        (node, time) => node.LocalPosition = Vector3.UnitY * height * MathF.Sin(speed * time);

    public static Action<Node, float> Hop(float height, float speed) =>
        (node, time) => node.LocalPosition = Vector3.UnitY * height * MathF.Abs(MathF.Sin(speed * time));
}
