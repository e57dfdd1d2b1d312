/*
 * Gives guides two drawing helpers that scale a shared unit mesh, move it to a centre and tint it,
 * so that drawing a shape builds no mesh.
 */
namespace Zolt.Game;

/// <summary>An authoring aid that draws see-through shapes over a prop while it is attached and enabled.</summary>
public abstract class Guide : Drawable
{
    private static readonly Material[] s_Materials = [new("Guide") { Shading = Shading.Unlit, Blending = Blending.Alpha }];
    private static readonly Mesh s_Box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("GuideBox");
    private static readonly Mesh s_Sphere = new MeshBuilder().Sphere(Vector3.Zero, 1).Build("GuideSphere");

    /// <summary>
    /// Scaling must come first, since the left matrix acts first: in the other order a box of size
    /// 2 at x = 3 would land at x = 6.
    /// </summary>
    protected static void DrawBox(ModelPass pass, Vector3 center, Vector3 size, Color color) =>
        pass.Add(s_Box, s_Materials, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), color);

    protected static void DrawSphere(ModelPass pass, Vector3 center, float radius, Color color) =>
        pass.Add(s_Sphere, s_Materials, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center), color);
}
