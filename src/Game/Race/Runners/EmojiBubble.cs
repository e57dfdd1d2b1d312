using SkiaSharp;

namespace Zolt.Game;

/// <summary>The speech bubble in which a runner's emoji plays.</summary>
public static class EmojiBubble
{
    private const float Side = 210;

    /// <summary>Leaves room for the name plate.</summary>
    private const float Lift = 72;

    private static readonly Sprite s_Bubble = new PaintedSprite("speech_bubble", new Vector2(100), canvas =>
    {
        using var shape = SKPath.ParseSvgPathData("M30 3h40q27 0 27 27v33q0 27-27 27H59l-9 8-9-8H30Q3 90 3 63V30Q3 3 30 3z");
        using var fill = Brush.Fill(Color.White);
        using var outline = Brush.Stroke(Palette.Ink, 3.6f);
        canvas.DrawPath(shape, fill);
        canvas.DrawPath(shape, outline);
    });

    public static Cell_Emoji Create() =>
        new Cell_Emoji(s_Bubble) { ScaleInOnStart = true, MaxScaleSize = 1 }.Sized(Side).At(Anchor.Bottom, 0, Lift);

    /// <summary>Plays an emoji once over a runner. The caller destroys it.</summary>
    public static Cell_Emoji Play(Func<Cell_Emoji> template, EmojiData emoji, Node runner, Action onFinished)
    {
        var bubble = Overhead.Show(template(), runner);
        bubble.Initialise(emoji, onFinished);
        bubble.Play(loops: 1);
        return bubble;
    }
}
