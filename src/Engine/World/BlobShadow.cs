namespace Zolt.Engine;

/// <summary>A soft round shadow on the ground at its node. It does not count towards a tree's bounds.</summary>
public sealed class BlobShadow(float radius) : Drawable
{
    private const float Lift = 0.03f;
    private const float Opacity = 0.34f;

    private static readonly Material[] s_Materials = [new("BlobShadow") { Shading = Shading.Unlit, Blending = Blending.Alpha }];

    private static readonly Mesh s_Disc = new MeshBuilder()
        .Paint(point => Color.White.WithAlpha(point.Length() < 0.9f ? 1 : 0))
        .Lathe(Vector3.Zero, [new(1, 0), new(0.72f, 0), new(0, 0)], sides: 18)
        .Build("BlobShadow");

    public float Radius { get; set; } = radius;

    public override void Draw(ModelPass pass)
    {
        Matrix4x4 local = Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(0, Lift, 0);
        pass.Add(s_Disc, s_Materials, local * Node.WorldMatrix, pass.Light.Shadow.WithAlpha(pass.Light.Shadow.A * Opacity));
    }
}
