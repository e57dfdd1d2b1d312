/*
 * Shows a row of star buttons above a button that stays disabled until a star is chosen.
 * StarButton makes each star and collects its image in m_Stars, and Rate recolours them all at
 * each press. The rating is kept only as those colours, and both lower buttons just dismiss the
 * sheet.
 */
using SkiaSharp;
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>The store's five stars.</summary>
public sealed class ReviewSheet : SystemSheet
{
    private const int StarCount = 5;
    private const float StarSize = 120;

    private static readonly Color s_Unlit = Color.Hex(0xD5DBE4);
    private static readonly Sprite s_Star = new PaintedSprite("review_star", new Vector2(StarSize), PaintStar);

    private readonly List<Image> m_Stars = [];
    private readonly Button m_Submit;

    internal ReviewSheet() : base("Store")
    {
        Body.With(
            Heading("Rate this game"),
            Row(Enumerable.Range(1, StarCount).Select(StarButton)),
            Inset(Note("This is a test review. Your rating is not sent anywhere.")),
            Row(QuietButton("Not now", Dismiss).Grow(), m_Submit = AccentButton("Submit", Dismiss).Grow()));
        // Must follow the layout, which makes the stars and assigns m_Submit.
        Rate(0);
    }

    private static void PaintStar(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The coordinates assume a square of 120, so a change of StarSize needs a new path.
        using var star = SKPath.ParseSvgPathData("M60 6 L77 42 L116 47 L87 74 L95 113 L60 94 L25 113 L33 74 L4 47 L43 42 Z");
        canvas.DrawPath(star, paint);
    }

    private Button StarButton(int rating)
    {
        var button = new Button { Name = $"Star {rating}" }.Sized(StarSize);
        button.Clicked += () => Rate(rating);
        m_Stars.Add(button.Add(new Image(s_Star)));
        return button;
    }

    private void Rate(int rating)
    {
        for (var i = 0; i < m_Stars.Count; i++)
        {
            // Index i stands for rating i + 1, so a rating of 3 lights indexes 0 to 2.
            m_Stars[i].Color = i < rating ? Amber : s_Unlit;
        }

        m_Submit.Interactable = rating > 0;
    }
}
