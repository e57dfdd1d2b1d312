using SkiaSharp;

namespace Zolt.Game;

/// <summary>
/// A screen's background: a gradient under a quiet, drifting pattern of bolts, carried on into the bars of a wide window.
/// It stops presses.
/// </summary>
public sealed class Backdrop : Box
{
    private const float TileSide = 360;

    public static readonly Vector2 Drift = new(-0.03f, -0.045f);

    /// <summary>How far the ink of a bolt and of a dot reaches from its centre, with room for a smaller copy's filtering.</summary>
    private static readonly Vector2 s_BoltReach = new(44, 64);
    private static readonly Vector2 s_DotReach = new(16);

    public static readonly Sprite Pattern = new PaintedSprite("bolts", new Vector2(TileSide), PaintPattern);

    /// <summary>The parts of the pattern that hold its ink: between them it is empty, and a fifth of it is inked.</summary>
    public static readonly IReadOnlyList<Rect> PatternInk =
    [
        Around(new(1, 1), s_BoltReach), Around(new(3, 1), s_DotReach),
        Around(new(1, 3), s_DotReach), Around(new(3, 3), s_BoltReach),
    ];

    private readonly Image m_Pattern = new(Pattern)
    {
        Fit = ImageFit.Repeat,
        Color = Color.White.WithAlpha(0.07f),
        InkedParts = PatternInk,
    };

    /// <summary>The sky blue of the home screen.</summary>
    public Backdrop() : this(Color.Hex(0x45B4FF), Color.Hex(0x3563E0))
    {
    }

    public Backdrop(Tone tone) : this(tone.Bottom, tone.Lip)
    {
    }

    public Backdrop(Color top, Color bottom) : base(top)
    {
        BottomColor = bottom;
        BlocksInput = true;
        FillsBars = true;
        Add(m_Pattern);
    }

    // By the game's clock, so that the pattern does not jump when one screen replaces another.
    protected override void Draw(Painter painter)
    {
        var offset = new Vector2((float)(Time.Game * Drift.X % 1), (float)(Time.Game * Drift.Y % 1));
        m_Pattern.UVRect = new Rect(offset, Size / TileSide);
        base.Draw(painter);
    }

    /// <summary>
    /// A box about a point of the tile given in its quarters from the top left, as painted, in fractions from its lower
    /// left, as an image shows it.
    /// </summary>
    private static Rect Around(Vector2 quarters, Vector2 reach)
    {
        var centre = quarters * TileSide / 4;
        return Rect.Between(new Vector2(centre.X - reach.X, TileSide - centre.Y - reach.Y) / TileSide,
            new Vector2(centre.X + reach.X, TileSide - centre.Y + reach.Y) / TileSide);
    }

    private static void PaintPattern(SKCanvas canvas)
    {
        using var bolt = SKPath.ParseSvgPathData("M14-52-32 8h26l-10 44 48-64H6z");
        using var paint = Brush.Stroke(Color.White, 12);
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.Translate(TileSide / 4, TileSide / 4);
        canvas.DrawPath(bolt, paint);
        canvas.DrawCircle(TileSide / 2, 0, 6, paint);
        canvas.DrawCircle(0, TileSide / 2, 6, paint);
        canvas.Translate(TileSide / 2, TileSide / 2);
        canvas.DrawPath(bolt, paint);
    }
}
