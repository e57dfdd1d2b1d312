namespace Zolt.Engine;

/// <summary>Rows of equal cells that share the group's width, filled from the top left.</summary>
public class GridLayout(int columns, float cellHeight) : LayoutGroup
{
    public float Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; init; }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var rows = (CollectItems().Count + columns - 1) / columns;
        return new Vector2(0, Math.Max(0, rows * (cellHeight + Gap) - Gap)) + Padding.Total;
    }

    protected override void Arrange()
    {
        var items = CollectItems();
        var cell = new Vector2((Size.X - Padding.Horizontal + Gap) / columns - Gap, cellHeight);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var missing = CentersLastRow ? Math.Max(0, (row + 1) * columns - items.Count) : 0;
            var position = new Vector2(column + missing / 2f, row) * (cell + new Vector2(Gap));
            Place(items[i], position + new Vector2(Padding.Left, Padding.Top), cell);
        }
    }
}
