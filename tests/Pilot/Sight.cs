namespace Zolt.Pilot;

/// <summary>What a person can make out on the canvas.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>Widgets that are switched on and not faded or shrunk away, back to front. They may be out of view.</summary>
    public static IEnumerable<Widget> Shown() => Canvas.Live.SelectMany(canvas => canvas.Tree()).OfType<Widget>().Where(IsShown);

    public static IEnumerable<string> Texts() =>
        Shown().OfType<Label>().Where(IsInView).Select(label => OneLine(label.PlainText)).Where(text => text.Length > 0);

    /// <summary>The names of what could be pressed right now.</summary>
    public static IEnumerable<string> Buttons() => Pressable().Select(reach => reach.Widget.Name);

    /// <summary>What could be pressed right now, each with a point where a tap reaches it.</summary>
    public static IEnumerable<Reach> Pressable() => Shown()
        .Where(widget => widget.Get<IPressHandler>() != null)
        .Select(Reach.Of)
        .Where(reach => reach.Point != null);

    /// <summary>Whether this is the widget's name, its whole text in any letter case, or the name of its picture.</summary>
    public static bool IsCalled(Widget widget, string name) => widget.Name == name || widget switch
    {
        Label label => OneLine(label.PlainText).Equals(OneLine(name), StringComparison.OrdinalIgnoreCase),
        Image image => image.Sprite?.Name == name,
        _ => false,
    };

    /// <summary>The part of a widget that the screen's edges and the clips above it leave, in canvas units.</summary>
    public static Rect VisiblePart(Widget widget) => Above(widget)
        .Where(above => above.ClipsChildren || above is Canvas)
        .Aggregate(widget.Bounds, (part, above) => part.Intersect(above.Bounds));

    /// <summary>The widget's ancestors, nearest first.</summary>
    public static IEnumerable<Widget> Above(Widget widget)
    {
        for (var above = widget.Parent as Widget; above != null; above = above.Parent as Widget)
        {
            yield return above;
        }
    }

    public static string OneLine(string text) => string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    private static bool IsInView(Widget widget) => !VisiblePart(widget).IsEmpty;

    private static bool IsShown(Widget widget)
    {
        var own = widget.Alpha * ((widget as Label)?.Color.A ?? 1);
        return !widget.Bounds.IsEmpty && Above(widget).Aggregate(own, (alpha, above) => alpha * above.Alpha) > FaintestAlpha;
    }
}
