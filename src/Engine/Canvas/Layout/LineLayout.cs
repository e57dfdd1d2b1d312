namespace Zolt.Engine;

/// <summary>
/// A row or a column. Along the line each child gets the length it asks for, and those with a flex share the rest.
/// Across it, a child without a preferred size is stretched.
/// </summary>
public class LineLayout(Axis axis) : LayoutGroup
{
    private readonly int m_Along = (int)axis;
    private readonly int m_Across = 1 - (int)axis;
    private readonly List<Vector2> m_Sizes = [];

    public float Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => ChangeLayout(ref field, value); } = Anchor.Center;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var items = CollectItems();
        var room = new Vector2(maxWidth - Padding.Horizontal, float.PositiveInfinity);
        var size = Vector2.Zero;
        size[m_Along] = MeasureItems(items, room.X, countFlexible: true);
        if (axis == Axis.Horizontal && size.X > room.X)
        {
            Share(items, room);
            size.X = room.X;
        }

        foreach (var item in m_Sizes)
        {
            size[m_Across] = Math.Max(size[m_Across], item[m_Across]);
        }

        return size + Padding.Total;
    }

    protected override void Arrange()
    {
        var items = CollectItems();
        var room = Size - Padding.Total;
        var fromTopLeft = new Vector2(Alignment.X, 1 - Alignment.Y);
        var along = Share(items, room) * fromTopLeft[m_Along];
        for (var i = 0; i < items.Count; i++)
        {
            var size = m_Sizes[i];
            if (Preferred(items[i], m_Across) == null)
            {
                size[m_Across] = room[m_Across];
            }

            var position = ((room - size) * fromTopLeft).WithElement(m_Along, along);
            Place(items[i], position + new Vector2(Padding.Left, Padding.Top), size);
            along += size[m_Along] + Gap;
        }
    }

    private static float? Preferred(Widget item, int axis) => axis == 0 ? item.PreferredWidth : item.PreferredHeight;

    private float Least(Widget item) => Preferred(item, m_Along) ?? (m_Along == 0 ? item.MinWidth : item.MinHeight);

    /// <summary>Fills the list of sizes and gives the length of the line.</summary>
    private float MeasureItems(List<Widget> items, float width, bool countFlexible)
    {
        m_Sizes.Clear();
        var length = Gap * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            var size = item.Measure(width);
            if (item.Flex > 0 && !countFlexible)
            {
                size[m_Along] = Least(item);
            }

            m_Sizes.Add(size);
            length += size[m_Along];
        }

        return length;
    }

    /// <summary>Hands out spare room by flex, or takes a shortage from the unsized children. Gives what is left.</summary>
    private float Share(List<Widget> items, Vector2 room)
    {
        var spare = room[m_Along] - MeasureItems(items, room.X, countFlexible: false);
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            total += Weight(items[i], m_Sizes[i], spare);
        }

        var shared = total == 0 ? 0 : spare > 0 ? spare : Math.Max(spare, -total);
        for (var i = 0; i < items.Count && shared != 0; i++)
        {
            var length = m_Sizes[i][m_Along] + shared * Weight(items[i], m_Sizes[i], spare) / total;
            m_Sizes[i] = (axis == Axis.Horizontal ? items[i].Measure(length) : m_Sizes[i]).WithElement(m_Along, length);
        }

        return spare - shared;
    }

    private float Weight(Widget item, Vector2 size, float spare) => spare > 0 ? item.Flex : Math.Max(0, size[m_Along] - Least(item));
}
