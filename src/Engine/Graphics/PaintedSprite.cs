using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A sprite drawn by code. Keep and share it: each instance is rasterised anew.</summary>
public sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint) : Sprite(name, size)
{
    public override void Paint(SKCanvas canvas) => paint(canvas);
}
