namespace Zolt.Engine;

/// <summary>A widget that places its active children itself.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<Widget> m_Items = [];

    public Edges Padding { get; set => ChangeLayout(ref field, value); }

    /// <summary>The children to place, in order. The list is reused by the next call.</summary>
    protected List<Widget> CollectItems()
    {
        m_Items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IgnoreLayout: false } child)
            {
                m_Items.Add(child);
            }
        }

        return m_Items;
    }

    /// <summary>Places a child by its distance from the group's left and top edges.</summary>
    protected static void Place(Widget child, Vector2 fromTopLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * child.Pivot;
    }
}
