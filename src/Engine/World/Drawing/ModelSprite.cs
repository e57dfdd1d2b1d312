/*
 * Renders a model on the CPU and draws the picture into the sprite's rectangle. Each Paint builds
 * the model anew, frames it in a ModelPass, lets a Rasteriser draw that pass, and only then
 * destroys the model.
 */
using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A still of a model, such as a portrait for an icon. It is seen along +z, and as large as fits.</summary>
public sealed class ModelSprite(string name, Vector2 size, Func<Node> makeModel) : Sprite(name, size)
{
    private const int Supersampling = 2;
    private const int LargestSide = 1024;
    private const int CloseUpPixels = 320;
    private const float RoomForInk = 1.04f;

    public override void Paint(SKCanvas canvas)
    {
        // Twice the canvas's resolution smooths edges when scaled down; the cap holds the longer
        // side to 1024 pixels.
        float scale = MathF.Min(MathF.Abs(canvas.TotalMatrix.ScaleX) * Supersampling, LargestSide / MathF.Max(Size.X, Size.Y));
        Vector2 pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var rasteriser = new Rasteriser((int)pixels.X, (int)pixels.Y);
        Node model = makeModel();
        rasteriser.Draw(PassOf(model, closeUp: pixels.X > CloseUpPixels));
        model.Destroy();

        using SKImage image = rasteriser.ToImage();
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private ModelPass PassOf(Node model, bool closeUp)
    {
        Bounds bounds = model.MeshBounds();
        // Half the width and height in view, in Size's proportions: for a 100 by 50 sprite and
        // extents of 1 by 1, height decides and this is (2, 1) * 1.04.
        Vector2 reach = Size * MathF.Max(bounds.Extents.X / Size.X, bounds.Extents.Y / Size.Y) * RoomForInk;
        Matrix4x4 projection = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(reach, bounds.Size.Length()));
        var pass = new ModelPass { LimitsOutlines = false, CloseUpSpan = closeUp ? 0 : float.MaxValue };
        pass.Begin(projection, Vector3.UnitZ, LightSetup.Studio);
        pass.AddTree(model);
        pass.End();
        return pass;
    }
}
