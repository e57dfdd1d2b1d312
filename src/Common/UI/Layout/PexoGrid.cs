namespace Tolvenak.Common.Runtime;

/// <summary>
/// A grid of equal cells, whose rows, columns and cell size follow from its children and its own size.
/// One of the runtime's stock layouts; the game's own screens lay out with the style kit.
/// </summary>
public sealed class PexoGrid : LayoutGroup
{
    public enum eFitType
    {
        RowsMatchColumns = 0,
        Width = 1,
        Height = 2,
        FixedRows = 3,
        FixedColumns = 4,
    }

    public enum eDesiredCellSize
    {
        Absolute = 0,
        StretchWidthAndHeight = 1,
        StretchWidthFixedHeight = 2,
        StretchHeightFixedWidth = 3,
        StretchWidthPreserveHeight = 4,
        StretchHeightPreserveWidth = 5,
        StretchWidthHeightMatches = 6,
        StretchHeightWidthMatches = 7,
    }

    /// <summary>A direction for a grid to run in. No grid takes one: the fit type alone sets the order.</summary>
    public enum eAlignment
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public eFitType FitType { get; init; }

    /// <summary>The number of rows or columns, when that is fixed.</summary>
    public int DesiredCount { get; set => ChangeLayout(ref field, value); } = 1;

    /// <summary>How cells are sized when the rows or columns are fixed. Otherwise they share the grid's rectangle.</summary>
    public eDesiredCellSize CellScaleType { get; init; }

    public Vector2 DesiredCellSize { get; init; }

    public Vector2 Spacing { get; init; }

    public int Rows { get; private set; }

    public int Columns { get; private set; }

    public Vector2 CellSize { get; private set; }

    private Vector2 Counts => new(Columns, Rows);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var count = CollectItems().Count;
        if (count == 0)
        {
            return Padding.Total;
        }

        CountLines(count);
        var cell = SizeCells(float.IsFinite(maxWidth) ? Size with { X = maxWidth } : Size);
        return (cell + Spacing) * Counts - Spacing + Padding.Total;
    }

    protected override void Arrange()
    {
        var items = CollectItems();
        if (items.Count == 0)
        {
            return;
        }

        CountLines(items.Count);
        CellSize = SizeCells(Size);
        for (var i = 0; i < items.Count; i++)
        {
            var slot = FitType == eFitType.FixedRows ? new Vector2(i / Rows, i % Rows) : new Vector2(i % Columns, i / Columns);
            Place(items[i], new Vector2(Padding.Left, Padding.Top) + slot * (CellSize + Spacing), CellSize);
        }
    }

    /// <summary>A padding's share of each line, in whole units.</summary>
    private static int Share(float padding, int lines) => (int)padding / lines;

    private void CountLines(int count)
    {
        var side = (int)Math.Ceiling(Math.Sqrt(count));
        (Rows, Columns) = FitType switch
        {
            eFitType.RowsMatchColumns => (side, side),
            eFitType.Width => (Across(side), side),
            eFitType.Height => (side, Across(side)),
            eFitType.FixedRows => (DesiredCount, Across(DesiredCount)),
            eFitType.FixedColumns => (Across(DesiredCount), DesiredCount),
            _ => (Rows, Columns),
        };

        int Across(int lines) => (count + lines - 1) / lines;
    }

    private Vector2 SizeCells(Vector2 room)
    {
        var padding = new Vector2(
            Share(Padding.Left, Columns) + Share(Padding.Right, Columns),
            Share(Padding.Top, Rows) + Share(Padding.Bottom, Rows));
        var fitted = room / Counts - Spacing / Counts * (Counts - Vector2.One) - padding;
        var desired = DesiredCellSize;
        return FitType is not (eFitType.FixedRows or eFitType.FixedColumns) ? fitted : CellScaleType switch
        {
            eDesiredCellSize.Absolute => desired,
            eDesiredCellSize.StretchWidthAndHeight => fitted,
            eDesiredCellSize.StretchWidthFixedHeight => new Vector2(fitted.X, desired.Y),
            eDesiredCellSize.StretchHeightFixedWidth => new Vector2(desired.X, fitted.Y),
            eDesiredCellSize.StretchWidthPreserveHeight => new Vector2(fitted.X, fitted.X / desired.X * desired.Y),
            eDesiredCellSize.StretchHeightPreserveWidth => new Vector2(fitted.Y / desired.Y * desired.X, fitted.Y),
            eDesiredCellSize.StretchWidthHeightMatches => new Vector2(fitted.X),
            eDesiredCellSize.StretchHeightWidthMatches => new Vector2(fitted.Y),
            _ => CellSize,
        };
    }
}
