namespace Zolt.Engine;

/// <summary>A gradient behind the world: <paramref name="horizon"/> at eye level and below, rising to <paramref name="top"/>.</summary>
public sealed class Sky(Color top, Color horizon)
{
    private static readonly Material s_Material = new("Sky") { Shading = Shading.Unlit, Fog = false, DoubleSided = true };
    private static readonly float[] s_Elevations = [-90, -30, 0, 3, 7, 12, 18, 26, 36, 60, 90];

    private Mesh? m_Dome;

    /// <summary>The colour a third of the way up the gradient, for a sunset's band.</summary>
    public Color Middle { get; init; } = Color.Lerp(horizon, top, 0.55f);

    internal void Draw(ModelPass pass, Vector3 center, float radius)
    {
        m_Dome ??= new MeshBuilder()
            .Paint(point => ColorAt(float.AsinPi(Math.Clamp(point.Y, -1, 1)) * 180))
            .Lathe(Vector3.Zero,
                [.. s_Elevations.Select(degrees => new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)))], 24)
            .Build("Sky");
        pass.AddBackdrop(m_Dome, s_Material, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center));
    }

    private Color ColorAt(float elevation) => elevation < 12
        ? Color.Lerp(horizon, Middle, Scalar.InverseLerp(0, 12, elevation))
        : Color.Lerp(Middle, top, Scalar.InverseLerp(12, 36, elevation));
}
