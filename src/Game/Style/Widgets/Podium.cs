/*
 * Draws a flat cylinder seen from slightly above, as one sprite that all podiums share. Paint
 * works in the sprite's own 660 by 196 space, and the constructor only scales the result, keeping
 * its proportions: a width of 330 gives a height of 98.
 */
using SkiaSharp;

namespace Zolt.Game;

/// <summary>A round platform for a character. The feet go at <see cref="FloorHeight"/> of its height.</summary>
public sealed class Podium : PexoImage
{
    public const float FloorHeight = 0.63f;

    private const float Thickness = 46;

    private static readonly Sprite s_Sprite = new PaintedSprite("podium", new Vector2(660, 196), Paint);

    public Podium(float width = 660) : base(s_Sprite) => this.Sized(width, width * s_Sprite.Size.Y / s_Sprite.Size.X);

    private static void Paint(SKCanvas canvas)
    {
        var top = SKRect.Create(4, 4, 652, 140);
        var bottom = SKRect.Create(top.Left, top.Top + Thickness, top.Width, top.Height);
        using var outline = Brush.Stroke(Palette.Ink, Shapes.Outline + 1);
        using var side = Brush.Gradient(bottom, Tone.Yellow.Bottom, Tone.Orange.Bottom);
        using var floor = Brush.Gradient(top, Color.Hex(0xD8F4FF), Color.Hex(0x8FDCFF));
        using var lane = Brush.Stroke(Color.White, 8);

        using var builder = new SKPathBuilder();
        // The lower half of the bottom oval runs from right to left, then the upper half of the
        // top oval from left to right. The lines that join them are the straight sides.
        builder.ArcTo(bottom, 0, 180, forceMoveTo: true);
        builder.ArcTo(top, 180, 180, forceMoveTo: false);
        builder.Close();
        using var body = builder.Detach();

        canvas.DrawPath(body, side);
        canvas.DrawPath(body, outline);
        // Painted after the body, to cover the side's gradient where the floor lies.
        canvas.DrawOval(top, floor);
        canvas.DrawOval(top, outline);
        canvas.DrawOval(SKRect.Inflate(top, -48, -17), lane);
    }
}
