using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A still of a model, such as a portrait for an icon: the part of the xy plane in <paramref name="frame"/>, seen along +z.</summary>
public sealed class ModelSprite(string name, Vector2 size, Rect frame, Func<Node> makeModel) : Sprite(name, size)
{
    private const int Supersampling = 2;
    private const int LargestSide = 1024;

    public override void Paint(SKCanvas canvas)
    {
        float scale = MathF.Min(MathF.Abs(canvas.TotalMatrix.ScaleX) * Supersampling, LargestSide / MathF.Max(Size.X, Size.Y));
        Vector2 pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var rasteriser = new Rasteriser((int)pixels.X, (int)pixels.Y);
        Node model = makeModel();
        rasteriser.Draw(PassOf(model));
        model.Destroy();

        using SKImage image = rasteriser.ToImage();
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private ModelPass PassOf(Node model)
    {
        Matrix4x4 projection = Matrix4x4.CreateTranslation(new Vector3(-frame.Center, 0))
            * Matrix4x4.CreateScale(2 / frame.Width, 2 / frame.Height, 0.1f / frame.Width);
        var pass = new ModelPass { LimitsOutlines = false };
        pass.Begin(projection, Vector3.UnitZ, LightSetup.Studio);
        pass.AddTree(model);
        pass.End();
        return pass;
    }
}
