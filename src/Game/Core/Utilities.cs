namespace Zolt.Game;

/// <summary>Small helpers for lists and scene objects.</summary>
public static class Utilities
{
    /// <summary>For presentation only, by the dice.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, count => Dice.Range(0, count));

    /// <summary>Levels are rebuilt from their seeds, so the number and order of these draws must never change.</summary>
    public static void Shuffle<T>(IList<T> list, LevelBuilderContext context) => Shuffle(list, context.Next);

    /// <summary>Any element, for presentation only; the default when there is none.</summary>
    public static T? Random<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? Dice.Pick(list) : default;

    public static T Last<T>(IReadOnlyList<T> list) => list[list.Count - 1];

    /// <summary>The world bounds of the meshes of a tree, leaving out the nodes that carry a tag. It must have a mesh.</summary>
    public static Bounds GetBoundsFromObjects(Node root, string ignoreTag = "") => root.FindAll<MeshRenderer>()
        .Where(renderer => CheckTag(ignoreTag.Length > 0, renderer, ignoreTag))
        .Select(renderer => renderer.Bounds)
        .Aggregate((all, next) => all.Including(next));

    /// <summary>False only for a component whose node carries a tag that is in use.</summary>
    public static bool CheckTag(bool useTag, Component component, string tag) => !useTag || component.Node.Tag != tag;

    /// <summary>Lets a vertical list scroll only when it is taller than its view.</summary>
    public static void CheckScroll(ScrollView scrollView)
    {
        scrollView.RebuildLayout();
        scrollView.ScrollEnabled = scrollView.Content.Size.Y > scrollView.Size.Y;
    }

    public static DateTime UnixTimeStampToDateTime(long unixTimeStamp) => UnixTime.ToDateTime(unixTimeStamp);

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = drawBelow(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
