namespace Zolt.Pilot;

// The pointer and the keys. Points and distances are canvas units: the origin at the centre, y up.
public sealed partial class GamePilot
{
    /// <summary>A target that moves further than this in a frame is still on its way in.</summary>
    private const float RestingMove = 4;

    /// <summary>The notches that the wheel turns in a frame: slow enough not to coast past the target.</summary>
    private const float WheelSpeed = 0.2f;

    /// <summary>
    /// Presses what has this name, whole text or picture, once it is there, at rest and uncovered; scrolls to it if need be.
    /// </summary>
    /// <param name="target">A widget's name, a label's text or a sprite's name.</param>
    /// <param name="near">Picks, of several, the one in the same cell or panel as this other name, text or picture.</param>
    /// <param name="index">Picks, of several, by their order in the tree.</param>
    public void Tap(string target, string? near = null, int? index = null) => Tap($"\"{target}\"", () => Match(target, near), index);

    public void Tap(Widget widget) => Tap(widget.ToString(), () => widget.IsLive ? [widget] : [], null);

    /// <summary>Presses the text inside a <c>link</c> tag with this id.</summary>
    public void TapLink(string id)
    {
        WaitUntil(() => Letters().Count > 0, what: $"the link \"{id}\"");
        TapAt(Letters()[0].Center);

        List<Rect> Letters() => Sight.Shown().OfType<Label>()
            .SelectMany(label => label.Links())
            .Where(link => link.Id == id)
            .Select(link => link.Bounds)
            .ToList();
    }

    /// <summary>Presses a point, whatever is there.</summary>
    public void TapAt(float x = 0, float y = 0) => TapAt(new Vector2(x, y));

    public void TapAt(Vector2 point)
    {
        SetPointer(point, held: true);
        SetPointer(point, held: false);
        Step();
    }

    /// <summary>The front-most widget with this name, whole text or picture, once there is one.</summary>
    public Widget Find(string target, string? near = null)
    {
        WaitUntil(() => Match(target, near).Count > 0, what: $"\"{target}\"");
        return Match(target, near)[^1];
    }

    /// <summary>Turns the wheel until the target is in view.</summary>
    public void ScrollTo(string target, string? near = null)
    {
        var widget = Find(target, near);
        WaitUntil(() => !ScrollTowards(Reach.Of(widget)), what: $"\"{target}\" to scroll in");
        Run(0.5);
    }

    /// <summary>Drags from the middle of a target.</summary>
    public void Drag(string target, float x = 0, float y = 0)
    {
        var from = Sight.VisiblePart(Find(target)).Center;
        Drag(from, from + new Vector2(x, y));
    }

    /// <summary>Drags, and lets go while still moving, as a swipe does.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        var frames = Math.Max(1, (int)(seconds / Host.FrameSeconds));
        for (var frame = 0; frame <= frames; frame++)
        {
            SetPointer(Vector2.Lerp(from, to, (float)frame / frames), held: true);
        }

        SetPointer(to, held: false);
    }

    /// <summary>Presses the back key. A state does not see keys in its first frame, so that frame is let pass.</summary>
    public void Escape()
    {
        Step();
        Press(ConsoleKey.Escape);
    }

    public void Press(ConsoleKey key)
    {
        Host.Input.Keys.Add(key);
        Step(2);
    }

    /// <summary>Types into the text field that was last tapped.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Host.Input.Text = character.ToString();
            Step();
        }
    }

    private static List<Widget> Match(string target, string? near)
    {
        var matches = Sight.Shown().Where(widget => Sight.IsCalled(widget, target)).ToList();
        if (near == null)
        {
            return matches;
        }

        var aroundLandmark = Match(near, null).SelectMany(landmark => Sight.Above(landmark).Prepend(landmark)).ToHashSet();
        var byKinship = matches.ToLookup(widget => Sight.Above(widget).Prepend(widget).Count(aroundLandmark.Contains));
        return [.. byKinship.Where(group => group.Key > 0).MaxBy(group => group.Key) ?? Enumerable.Empty<Widget>()];
    }

    /// <summary>The one match to press, or null and the reason why there is none.</summary>
    private static (Reach? Choice, string Problem) Choose(List<Widget> matches, int? index)
    {
        var all = matches.ConvertAll(Reach.Of);
        var open = all.Where(reach => reach.Obstacle == null).DistinctBy(reach => reach.Receiver).ToList();

        // A button's own caption wins over a heading of the same words.
        var onButtons = open.FindAll(reach => reach.Widget.FindInParents<IPressHandler>() != null);
        var choices = onButtons.Count > 0 ? onButtons : open;
        return choices.Count switch
        {
            0 when all.Count == 0 => (null, "nothing shown has that name, text or picture"),
            0 => (null, string.Join("; ", all.Select(reach => $"{reach.Widget} {reach.Obstacle}"))),
            > 1 when index == null => (null, $"it is ambiguous among {choices.Count}, so give near: or index:"),
            _ => (choices.ElementAtOrDefault(index ?? 0), $"there are only {choices.Count}"),
        };
    }

    private void Tap(string description, Func<List<Widget>> match, int? index)
    {
        (Reach? Choice, string Problem) now = default;
        if (!TryWait(IsReady) || now.Choice?.Point is not { } point)
        {
            var problem = now.Choice == null ? now.Problem : "it does not come to rest in view";
            throw Failure($"Cannot tap {description}: {problem}.");
        }

        TapAt(point);

        bool IsReady()
        {
            var before = now.Choice?.Point;
            now = Choose(match(), index);
            return now.Choice is { } choice && !ScrollTowards(choice) && (choice.Point - before)?.Length() < RestingMove;
        }
    }

    /// <summary>Turns the wheel for a frame. False when no scrolling is called for.</summary>
    private bool ScrollTowards(Reach reach)
    {
        if (reach.Scroll is not { } view || Reach.WheelPoint(view) is not { } point)
        {
            return false;
        }

        var offset = reach.Widget.Bounds.Center - view.Bounds.Center;
        Host.Input.Wheel = WheelSpeed * Math.Sign(view.Axis == Axis.Vertical ? offset.Y : -offset.X);
        SetPointer(point, held: false);
        return true;
    }

    private void SetPointer(Vector2 point, bool held)
    {
        Host.Input.Pointer = Screen.CanvasToPixels(point);
        Host.Input.PointerHeld = held;
        Step();
    }
}
