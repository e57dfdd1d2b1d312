/*
 * Supplies the colours and ready-made widgets from which the system sheets are composed. The
 * factories each build a new widget, while Spaced and Centered change the one they are given and
 * return it, so that calls can be chained. Surface draws with the one shared sprite, s_Rounded,
 * and gives each image its own colour; badges, insets and buttons are layered on top of it.
 */
using SkiaSharp;

namespace Zolt.Platform;

/// <summary>The plain look of the phone's own screens, which is meant not to be taken for the game's.</summary>
public static class SystemStyle
{
    /// <summary>
    /// SystemSheet also pushes its card this far below the foot of the screen and pads the card by
    /// as much again, which hides the lower rounded corners.
    /// </summary>
    public const float Radius = 32;

    public static readonly Color Paper = Color.White;
    public static readonly Color Pale = Color.Hex(0xEEF1F5);
    public static readonly Color Ink = Color.Hex(0x1E2530);
    public static readonly Color Faint = Color.Hex(0x657083);
    public static readonly Color Accent = Color.Hex(0x1F6FE5);
    public static readonly Color Amber = Color.Hex(0xFFC94A);

    /// <summary>
    /// The side is 2 * 32 + 8 = 72, so a border of 32 on each edge leaves 8 between the corners.
    /// </summary>
    private static readonly Sprite s_Rounded = new PaintedSprite("rounded", new(Radius * 2 + 8), PaintRounded) { Border = Radius };

    public static LineLayout Row(params IEnumerable<Widget> items) => new LineLayout(Axis.Horizontal) { Gap = 24 }.With(items);

    public static LineLayout Column(params IEnumerable<Widget> items) => new LineLayout(Axis.Vertical) { Gap = 16 }.With(items);

    public static LineLayout Spaced(this LineLayout line, float gap)
    {
        line.Gap = gap;
        return line;
    }

    public static Image Surface(Color color) => new(s_Rounded) { Color = color };

    /// <summary>What the phone darkens the game with behind what it shows, across the whole of a wide window.</summary>
    public static Box Shade() => new(Color.Black.WithAlpha(0.55f)) { FillsBars = true };

    /// <summary>Content on a pale, rounded patch.</summary>
    public static Image Inset(Widget content) => Surface(Pale).With(content.Inset(Edges.Of(32, 24)));

    public static Box Rule() => new Box(Pale).Height(3);

    public static Label Heading(string text) => Text(text, 50, Ink);

    public static Label Note(string text) => Text(text, 34, Faint);

    /// <summary>
    /// Text starts on the left and wraps; Centered changes only the alignment afterwards. RichText
    /// is off, so a product's title is shown as it is written.
    /// </summary>
    public static Label Text(string text, float size, Color color) =>
        new(text) { Font = Font.Body, FontSize = size, Color = color, Alignment = Anchor.Left, Wraps = true, RichText = false };

    public static Label Centered(this Label label)
    {
        label.Alignment = Anchor.Center;
        return label;
    }

    public static Image TestBadge() => Surface(Amber).With(Text("TEST", 28, Ink).Centered()).Sized(124, 56);

    public static Button AccentButton(string caption, Action onPressed) => TextButton(caption, Accent, Paper, onPressed);

    public static Button QuietButton(string caption, Action onPressed) => TextButton(caption, Pale, Ink, onPressed);

    /// <summary>A button named after its caption.</summary>
    public static Button TextButton(string caption, Color face, Color ink, Action onPressed)
    {
        var button = new Button { Name = caption, MinHeight = 108 };
        button.Clicked += onPressed;
        return button.With(Surface(face), Text(caption, 38, ink).Centered().Inset(Edges.Of(28, 12)));
    }

    private static void PaintRounded(SKCanvas canvas)
    {
        // White leaves the hue to the Color that Surface sets. The rectangle has to match the size
        // given to s_Rounded.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(Radius * 2 + 8, Radius * 2 + 8), Radius, Radius, paint);
    }
}
