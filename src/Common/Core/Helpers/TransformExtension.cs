namespace Tolvenak.Common.Runtime;

/// <summary>Searches among the children of a node.</summary>
public static class TransformExtension
{
    /// <summary>The direct children that match, in order.</summary>
    public static Node[] FindChildrenByPredicate(this Node transform, Func<Node, bool> predicate)
    {
        return [.. transform.Children.Where(predicate)];
    }
}
