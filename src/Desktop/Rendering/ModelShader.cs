/*
 * Compiles one variant of the model program and feeds its uniforms at two rates. Begin makes the
 * program current and sets what holds for a whole pass; Prepare then sets what changes from draw
 * to draw. The setters write to whichever program is in use, so Begin must come first, and again
 * after another program has been used.
 */
namespace Zolt.Desktop;

/// <summary>One variant of the model shader. Each leaves out what it can, since a software renderer pays for every line.</summary>
internal sealed class ModelShader : IDisposable
{
    private readonly ShaderProgram m_Program;
    private readonly bool m_Toon;
    private readonly int m_Model;
    private readonly int m_Tint;
    private readonly int m_Ink;
    private readonly int m_Surface;
    private readonly int m_Finish;

    public ModelShader(Variant variant)
    {
        m_Program = new ShaderProgram(
            "model", ("TOON", variant.Toon ? 1 : 0), ("FOG", variant.Fog), ("TEXTURED", variant.Textured ? 1 : 0));
        m_Toon = variant.Toon;
        // Looked up once here, because Prepare sets these five for each draw.
        m_Model = m_Program.Location("model");
        m_Tint = m_Program.Location("tint");
        m_Ink = m_Program.Location("ink");
        m_Surface = m_Program.Location("surface");
        m_Finish = m_Program.Location("finish");
    }

    public void Begin(ModelPass pass)
    {
        var light = pass.Light;
        var fog = light.Fog;
        // The floor keeps the division finite when start and end coincide. Linear fog from 10 to
        // 30 gives (0.05, -0.5), so x * distance + y is 0 at 10 and 1 at 30.
        var fogSpan = MathF.Max(fog.End - fog.Start, 1e-3f);
        m_Program.Use();
        ShaderProgram.Set(m_Program.Location("viewProjection"), pass.ViewProjection * ViewportToWindow());
        ShaderProgram.Set(m_Program.Location("fogRange"),
            fog.Mode == FogMode.Linear ? new Vector2(1, -fog.Start) / fogSpan : new(fog.Density, 0));
        ShaderProgram.Set(m_Program.Location("toSun"), m_Toon ? pass.ToKeyLight : light.ToSun);
        ShaderProgram.Set(m_Program.Location("halfway"), pass.Halfway);
        Set("sunColor", light.Sun);
        Set("ambientSky", light.Ambient.Sky);
        Set("ambientEquator", light.Ambient.Equator);
        Set("ambientGround", light.Ambient.Ground);
        Set("fogColor", fog.Color);
    }

    public void Prepare(in ModelDraw draw, float alpha)
    {
        var material = draw.Material;
        ShaderProgram.Set(m_Model, draw.Matrix);
        ShaderProgram.Set(m_Tint, draw.Color.WithAlpha(draw.Color.A * alpha).ToVector());
        // The draw's outline value travels in the alpha channel, in place of the colour's own
        // alpha.
        ShaderProgram.Set(m_Ink, material.OutlineColor.WithAlpha(draw.Outline).ToVector());
        ShaderProgram.Set(m_Surface,
            new Vector4(material.Shading == Shading.Unlit ? 1 : 0, material.Fog ? 1 : 0, material.Tiling, draw.Mirrored ? -1 : 1));
        ShaderProgram.Set(m_Finish, new Vector2(material.Gloss, material.Blending == Blending.Additive ? 0 : 1));
    }

    public void Dispose() => m_Program.Dispose();

    /// <summary>
    /// Shrinks clip space to the viewport's share of the window, then shifts it sideways: a centre
    /// at 400 of 1600 pixels gives 400 / 1600 * 2 - 1 = -0.5. Nothing shifts it vertically, so the
    /// viewport must be centred in the window's height.
    /// </summary>
    private static Matrix4x4 ViewportToWindow() =>
        Matrix4x4.CreateScale(new Vector3(Screen.Viewport.Size / Screen.WindowSize, 1))
        * Matrix4x4.CreateTranslation(Screen.Viewport.Center.X / Screen.WindowSize.X * 2 - 1, 0, 0);

    private void Set(string uniform, Color color) => ShaderProgram.Set(m_Program.Location(uniform), color.ToVector().AsVector3());

    /// <summary><paramref name="Fog"/> is a <see cref="FogMode"/>, or 0 for none.</summary>
    public readonly record struct Variant(bool Toon, int Fog, bool Textured);
}
