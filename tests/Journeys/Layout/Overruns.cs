namespace Zolt.Journeys;

/// <summary>
/// Finds what runs past the sides of the canvas: drawn widgets that the screen's edge, not a clip of their own, cuts. A bar
/// that spans the whole width is not cut, and neither is light, nor what carries on into the bars of a wide window.
/// </summary>
internal static class Overruns
{
    private const float Slack = 1;
    private const float FaintestAlpha = 0.05f;

    /// <summary>Each cut widget's name and path, with how far it reaches past the canvas's sides.</summary>
    public static List<string> OnScreen() =>
        [.. Canvas.Live.SelectMany(canvas => Find(canvas, canvas.Bounds, 1))];

    private static IEnumerable<string> Find(Widget widget, Rect clip, float alpha)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || widget.FillsBars || widget.SpillsIntoBars || IsLight(widget) || alpha <= FaintestAlpha || widget.LocalScale is { X: 0 } or { Y: 0 })
        {
            yield break;
        }

        var bounds = widget.Bounds;
        var canvas = Canvas.Live[0].Bounds;
        var isBar = bounds.X <= canvas.X && bounds.Max.X >= canvas.Max.X;
        if (Draws(widget) && !isBar && !bounds.Intersect(clip).IsEmpty
            && (bounds.X < canvas.X - Slack || bounds.Max.X > canvas.Max.X + Slack))
        {
            var past = MathF.Max(canvas.X - bounds.X, bounds.Max.X - canvas.Max.X);
            yield return $"{PathOf(widget)} by {past:0}";
        }

        var inner = widget.ClipsChildren ? clip.Intersect(bounds) : clip;
        foreach (var child in widget.Children.OfType<Widget>().SelectMany(child => Find(child, inner, alpha)))
        {
            yield return child;
        }
    }

    /// <summary>Rays, glows, confetti and flying particles may spill over the edge.</summary>
    private static bool IsLight(Widget widget) =>
        widget is Sunburst or Confetti or UIParticle || widget is Image { Sprite.Name: "glow" };

    /// <summary>A clipped child is left to its clip, which is itself checked.</summary>
    private static bool Draws(Widget widget) => widget switch
    {
        Label label => label.PlainText.Trim().Length > 0,
        Image image => image.Sprite != null,
        Box box => box.Color.A > 0,
        _ => false,
    } && !InClip(widget);

    private static bool InClip(Widget widget)
    {
        for (var above = widget.Parent as Widget; above is not (null or Canvas); above = above.Parent as Widget)
        {
            if (above.ClipsChildren)
            {
                return true;
            }
        }

        return false;
    }

    private static string PathOf(Widget widget)
    {
        var names = new List<string>();
        for (Node? node = widget; node is Widget and not Canvas; node = node.Parent)
        {
            names.Add(string.IsNullOrEmpty(node.Name) ? node.GetType().Name : node.Name);
            if (node == widget && widget is Image { Sprite: { } sprite })
            {
                names[^1] += $"({sprite.Name})";
            }
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
