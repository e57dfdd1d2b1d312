namespace Zolt.Engine;

/// <summary>
/// Shows its plain nodes as 3D models on the canvas: in canvas units about its pivot, seen along +z without perspective.
/// They take their turn among the widgets and may overhang the rectangle, but scroll views and masks clip them.
/// </summary>
public class ModelView(string? name = null) : Widget(name)
{
    /// <summary>How far before and behind the canvas a model may reach.</summary>
    private const float Depth = 5000;

    private readonly ModelPass m_Pass = new();

    /// <summary>How far the view looks down on the models, in degrees. Whatever is at z = 0 stays where the canvas has it.</summary>
    public float Pitch { get; set; } = 10;

    public LightSetup Light { get; set; } = LightSetup.Studio;

    protected override void Draw(Painter painter)
    {
        Matrix3x2 pixelsToView = Matrix3x2.CreateTranslation(-Screen.Viewport.Center)
            * Matrix3x2.CreateScale(new Vector2(2, -2) / Screen.Viewport.Size);
        float slope = float.TanPi(Pitch / 180);
        var oblique = Matrix4x4.CreateScale(1, 1, 1 / Depth) with { M32 = slope };

        m_Pass.Begin(
            oblique * new Matrix4x4(painter.State.CanvasToPixels * pixelsToView),
            Vector3.Normalize(new Vector3(0, -slope, 1)),
            Light,
            painter.State.Clip.Transformed(pixelsToView));
        m_Pass.Alpha = painter.State.Alpha;
        m_Pass.AddTree(this);
        m_Pass.Submit(painter.List);
    }
}
