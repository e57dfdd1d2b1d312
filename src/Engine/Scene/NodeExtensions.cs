/*
 * Each method changes the node and hands it back under its own static type, so calls chain without
 * a cast. Children are added in the order given, which becomes their sibling order.
 */
namespace Zolt.Engine;

/// <summary>Lets a tree be written as one nested expression.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        node.AddComponent(component);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }
}
