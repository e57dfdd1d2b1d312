namespace Zolt.Pilot;

/// <summary>
/// How a widget can be pressed: at <paramref name="Point"/>, or after scrolling <paramref name="Scroll"/>, or not at all
/// because of <paramref name="Obstacle"/>.
/// </summary>
internal sealed record Reach(Widget Widget, Vector2? Point = null, ScrollView? Scroll = null, string? Obstacle = null)
{
    private static readonly float[] s_Fractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>What would take the press; widgets with the same one are one choice to a person.</summary>
    public object Receiver =>
        (Point is { } point ? Pointer.PressHandlerAt(point) : Widget.FindInParents<IPressHandler>()) ?? (object)Widget;

    public static Reach Of(Widget widget)
    {
        if (Sight.Above(widget).OfType<ScrollView>().LastOrDefault(view => IsScrolledAway(widget, view)) is { } scroll)
        {
            return scroll.ScrollEnabled && WheelPoint(scroll) != null
                ? new Reach(widget, Scroll: scroll)
                : new Reach(widget, Obstacle: $"is out of view in {scroll}, which cannot be scrolled");
        }

        var visible = Sight.VisiblePart(widget);
        if (visible.IsEmpty)
        {
            return new Reach(widget, Obstacle: "is clipped or off the screen");
        }

        if (FindPoint(visible, point => Receives(widget, point)) is not { } free)
        {
            return new Reach(widget, Obstacle: DescribeMiss(widget, visible.Center));
        }

        return Pointer.PressHandlerAt(free) is { CanBePressed: true }
            ? new Reach(widget, free)
            : new Reach(widget, Obstacle: "is disabled");
    }

    /// <summary>A point at which the wheel turns this view and no other.</summary>
    public static Vector2? WheelPoint(ScrollView view) =>
        FindPoint(Sight.VisiblePart(view), point => Pointer.HitTest(point)?.FindInParents<ScrollView>() == view);

    private static bool IsScrolledAway(Widget widget, ScrollView view) =>
        widget.Bounds.Center[(int)view.Axis] is var along
        && (along < view.Bounds.Min[(int)view.Axis] || along > view.Bounds.Max[(int)view.Axis]);

    private static Vector2? FindPoint(Rect area, Func<Vector2, bool> suits) => s_Fractions
        .SelectMany(y => s_Fractions.Select(x => area.At(new Vector2(x, y))))
        .Where(suits)
        .Cast<Vector2?>()
        .FirstOrDefault();

    // A caption that is part of no button may lie over or under one, as "Tap to continue" does; it must be its own panel's.
    private static bool Receives(Widget widget, Vector2 point)
    {
        if (Pointer.HitTest(point) is not { } hit || hit.FindInParents<IPressHandler>() is not { } handler)
        {
            return false;
        }

        return widget.FindInParents<IPressHandler>() is { } own ? own == handler : PanelOf(hit) == PanelOf(widget);
    }

    private static string DescribeMiss(Widget widget, Vector2 point) =>
        Pointer.HitTest(point) is { } hit && (widget.FindInParents<IPressHandler>() != null || PanelOf(hit) != PanelOf(widget))
            ? $"is covered by {hit}"
            : "takes no press";

    private static Widget? PanelOf(Widget widget) =>
        Sight.Above(widget).Prepend(widget).FirstOrDefault(each => each.Parent is Canvas);
}
