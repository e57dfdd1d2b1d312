/*
 * Builds tweens that read a widget's property when they begin and write it back as they play.
 * Vectors and colours go straight to Tween.Of with the widget as target, while single numbers go
 * through Number, which attaches it afterwards. Either way the tween plays without a further call,
 * dies with its widget and answers to KillTweens, which PopIn uses to clear the way.
 */
namespace Zolt.Engine;

/// <summary>Tweens of a widget's place, size and look.</summary>
public static class WidgetTweens
{
    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float seconds) =>
        Tween.Of(widget, seconds, () => widget.AnchoredPosition, (from, t) => widget.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>
    /// Reads y afresh at every step and changes only x, so it can run beside TweenAnchoredY;
    /// TweenAnchoredPosition writes both axes and would overrule either.
    /// </summary>
    public static Tween TweenAnchoredX(this Widget widget, float to, float seconds) =>
        Number(widget, () => widget.AnchoredPosition.X, to, seconds,
            x => widget.AnchoredPosition = widget.AnchoredPosition with { X = x });

    public static Tween TweenAnchoredY(this Widget widget, float to, float seconds) =>
        Number(widget, () => widget.AnchoredPosition.Y, to, seconds,
            y => widget.AnchoredPosition = widget.AnchoredPosition with { Y = y });

    /// <summary>Springs from a smaller scale to full size, in place of the widget's other tweens.</summary>
    public static Tween PopIn(this Widget widget, float from = 0, float seconds = 0.28f)
    {
        // This stops all the widget's tweens, not just those of its scale.
        widget.KillTweens();
        // Set at once rather than when the tween begins, so that a delayed pop waits at its small
        // size.
        widget.LocalScale = new Vector3(from);
        // From 0, the scale is already 1.0875 at half time, then settles back to 1.
        return widget.TweenScale(1, seconds).WithEase(Ease.OutBack);
    }

    public static void PopInOneByOne(this IEnumerable<Widget> widgets, float interval = 0.035f)
    {
        foreach (var (index, widget) in widgets.Index())
        {
            // PopIn has shrunk each widget by now, so all start small together. By default the
            // first waits 0.035 seconds and the third 0.105.
            widget.PopIn().WithDelay((index + 1) * interval);
        }
    }

    /// <summary>One hop to an anchored position.</summary>
    public static Tween TweenJump(this Widget widget, Vector2 to, float height, float seconds)
    {
        return Tween.Of(widget, seconds, () => widget.AnchoredPosition, Show).WithEase(Ease.Linear);

        // The added arc is 0 at both ends, 0.75 of the height at a quarter and the full height
        // halfway. Linear easing keeps the hop symmetrical in time.
        void Show(Vector2 from, float t) =>
            widget.AnchoredPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t));
    }

    /// <summary>Like the width and the height, this is of <see cref="Widget.SizeDelta"/>.</summary>
    public static Tween TweenHeight(this Widget widget, float to, float seconds) =>
        Number(widget, () => widget.SizeDelta.Y, to, seconds, height => widget.SizeDelta = widget.SizeDelta with { Y = height });

    public static Tween TweenAnchorMin(this Widget widget, Vector2 to, float seconds) =>
        Tween.Of(widget, seconds, () => widget.AnchorMin, (from, t) => widget.AnchorMin = Vector2.Lerp(from, to, t));

    public static Tween TweenAnchorMax(this Widget widget, Vector2 to, float seconds) =>
        Tween.Of(widget, seconds, () => widget.AnchorMax, (from, t) => widget.AnchorMax = Vector2.Lerp(from, to, t));

    /// <summary>Fades the widget and all below it through <see cref="Widget.Alpha"/>, leaving their colours alone.</summary>
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Number(widget, () => widget.Alpha, to, seconds, alpha => widget.Alpha = Scalar.Clamp01(alpha));

    public static Tween TweenColor(this Image image, Color to, float seconds) =>
        Tween.Of(image, seconds, () => image.Color, (from, t) => image.Color = Color.Lerp(from, to, t));

    public static Tween TweenColor(this Label label, Color to, float seconds) =>
        Tween.Of(label, seconds, () => label.Color, (from, t) => label.Color = Color.Lerp(from, to, t));

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image, () => image.FillAmount, to, seconds, fill => image.FillAmount = fill);

    /// <summary>Scrolls to a <see cref="ScrollView.NormalizedPosition"/>.</summary>
    public static Tween TweenScroll(this ScrollView view, float to, float seconds) =>
        Number(view, () => view.NormalizedPosition, to, seconds, position => view.NormalizedPosition = position);

    /// <summary>
    /// Tween.Value makes a tween without a target, so without WithTarget it would outlive the
    /// widget and ignore KillTweens.
    /// </summary>
    private static Tween Number(Widget widget, Func<float> from, float to, float seconds, Action<float> set) =>
        Tween.Value(from, to, seconds, set).WithTarget(widget);
}
