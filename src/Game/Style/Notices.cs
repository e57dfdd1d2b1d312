/*
 * Builds the widgets for toasts and tooltips and wraps them in their panels. Each panel is given a
 * method that makes its content, not a finished widget, and the tooltip's panel also gets an arrow
 * picture painted by Triangle.
 */
using SkiaSharp;
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The look of toasts and tooltips.</summary>
public static class Notices
{
    private const float WidestTooltip = 680;

    /// <summary>Its white runs on past its outline, to open the bubble's own where the two meet.</summary>
    private static readonly Sprite s_Arrow = new PaintedSprite("tooltip_arrow", new Vector2(72, 42), canvas =>
    {
        Triangle(canvas, new(36, 0), new(71, 37), new(1, 37), Palette.Ink);
        // Painted second, over the ink. Its base is at 42, 5 below the ink's 37, and that strip
        // covers the bubble's outline.
        Triangle(canvas, new(36, 9), new(67, 42), new(5, 42), Color.White);
    });

    public static Panel_Toast ToastPanel() => new(Toast);

    public static Panel_Tooltip TooltipPanel() => new(Tooltip, Picture(s_Arrow).Sized(s_Arrow.Size.X, s_Arrow.Size.Y));

    private static Toast Toast()
    {
        var icon = Icon(104);
        var body = Paragraph().Aligned(Anchor.Left);
        // The bottom gets 12 more than the top, because the plate's lip takes that much of it.
        var content = Row(Gap.M, icon, body.Grow()).Inset(Gap.L, Gap.M, Gap.L, Gap.M + Shapes.Lip);
        return new Toast(TapArea("Toast", Plate(Tone.Card), content), icon, body) { MinHeight = 150 }.DockTop(sides: Gap.Margin);
    }

    private static Tooltip_Text Tooltip()
    {
        var text = Paragraph(size: TextSize.Small);
        return new Tooltip_Text(text) { MaxWidth = WidestTooltip, MinWidth = 160, MinHeight = 128 }
            .With(Picture(Shapes.Bubble), text.Inset(Edges.Of(Gap.L, Gap.M)));
    }

    private static void Triangle(SKCanvas canvas, SKPoint a, SKPoint b, SKPoint c, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([a, b, c]);
        // Detach hands the path over from the builder, so it needs its own disposal.
        using var path = builder.Detach();
        using var paint = Brush.Fill(color);
        canvas.DrawPath(path, paint);
    }
}
