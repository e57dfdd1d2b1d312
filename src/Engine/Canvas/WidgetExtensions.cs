namespace Zolt.Engine;

/// <summary>Sizes and places widgets inside a nested layout expression.</summary>
public static class WidgetExtensions
{
    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Width(width).Height(height);

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Fixes the width. A widget that filled its parent's width is centred in it instead.</summary>
    public static T Width<T>(this T widget, float width) where T : Widget
    {
        (widget.PreferredWidth, widget.FitWidth) = (width, false);
        return widget.Fix(0, width);
    }

    public static T Height<T>(this T widget, float height) where T : Widget
    {
        (widget.PreferredHeight, widget.FitHeight) = (height, false);
        return widget.Fix(1, height);
    }

    /// <summary>Puts the widget's own such point on that point of the parent, then moves it. Unsized axes fit the content.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.AnchoredPosition = new Vector2(x, y);
        (widget.FitWidth, widget.FitHeight) = (widget.PreferredWidth == null, widget.PreferredHeight == null);
        return widget;
    }

    /// <summary>Like <see cref="At"/>, but it is the widget's centre that is placed, and that it scales and turns about.</summary>
    public static T CenteredAt<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.At(anchor, x, y).Pivot = Anchor.Center;
        return widget;
    }

    /// <summary>Spans the parent's top edge. Without a height, it is as tall as its content.</summary>
    public static T DockTop<T>(this T widget, float margin = 0, float sides = 0) where T : Widget =>
        widget.At(Anchor.Top, 0, -margin).SpanWidth(sides);

    public static T DockBottom<T>(this T widget, float margin = 0, float sides = 0) where T : Widget =>
        widget.At(Anchor.Bottom, 0, margin).SpanWidth(sides);

    /// <summary>Stretches a placed widget across its parent.</summary>
    public static T SpanWidth<T>(this T widget, float sides = 0) where T : Widget
    {
        widget.FitWidth = false;
        return widget.Span(0, sides);
    }

    public static T SpanHeight<T>(this T widget, float ends = 0) where T : Widget
    {
        widget.FitHeight = false;
        return widget.Span(1, ends);
    }

    /// <summary>Fills the parent, less these margins.</summary>
    public static T Inset<T>(this T widget, Edges margins) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.FitWidth, widget.FitHeight) = (Vector2.Zero, Vector2.One, false, false);
        widget.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return widget;
    }

    public static T Inset<T>(this T widget, float all) where T : Widget => widget.Inset((Edges)all);

    public static T Inset<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Widget =>
        widget.Inset(new Edges(left, top, right, bottom));

    /// <summary>Keeps a stretched widget between two fractions of its parent's height, counted from the bottom.</summary>
    public static T Between<T>(this T widget, float bottom, float top) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { Y = bottom }, widget.AnchorMax with { Y = top });
        return widget;
    }

    /// <summary>Takes a share of the room left in its row or column.</summary>
    public static T Grow<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Flex = share;
        return widget;
    }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public static T Floating<T>(this T widget) where T : Widget
    {
        widget.IgnoreLayout = true;
        return widget;
    }

    public static T Turned<T>(this T widget, float degrees) where T : Widget
    {
        widget.Angle = degrees;
        return widget;
    }

    public static T Faded<T>(this T widget, float alpha) where T : Widget
    {
        widget.Alpha = alpha;
        return widget;
    }

    /// <summary>Repeats the widget across the bars of a wide window: see <see cref="Widget.FillsBars"/>.</summary>
    public static T FillingBars<T>(this T widget) where T : Widget
    {
        widget.FillsBars = true;
        return widget;
    }

    /// <summary>Lets the widget draw over the bars of a wide window: see <see cref="Widget.SpillsIntoBars"/>.</summary>
    public static T SpillingIntoBars<T>(this T widget) where T : Widget
    {
        widget.SpillsIntoBars = true;
        return widget;
    }

    private static T Fix<T>(this T widget, int axis, float length) where T : Widget
    {
        if (widget.AnchorMin[axis] != widget.AnchorMax[axis])
        {
            widget.AnchorMin = widget.AnchorMin.WithElement(axis, 0.5f);
            widget.AnchorMax = widget.AnchorMax.WithElement(axis, 0.5f);
        }

        widget.SizeDelta = widget.SizeDelta.WithElement(axis, length);
        return widget;
    }

    private static T Span<T>(this T widget, int axis, float margin) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, 0);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, 1);
        widget.SetOffsets(widget.OffsetMin.WithElement(axis, margin), widget.OffsetMax.WithElement(axis, -margin));
        return widget;
    }
}
