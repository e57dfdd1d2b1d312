/*
 * Checks the sizes and places that grids, parent-driven sizers and a text fitter give to widgets
 * on a headless canvas. Each test adds its widgets, steps the host so that layout runs, and
 * compares the result with sums worked out by hand. xunit makes a new instance for each test, so
 * host and canvas are not carried over.
 */
using static Tolvenak.Common.Runtime.PexoGrid;

namespace Zolt.Common.Tests;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Canvas m_Canvas = Scene.Add(new Canvas("Canvas"));

    public void Dispose() => m_Host.Dispose();

    // Five children in 620 by 410, 10 apart, with a padding of 10 at the left: 3 columns share 9 of it, 4 share 8.
    [Theory]
    [InlineData(eFitType.Width, 1, eDesiredCellSize.Absolute, 197, 200, 1, 1)]
    [InlineData(eFitType.Height, 1, eDesiredCellSize.Absolute, 300, 130, 0, 2)]
    [InlineData(eFitType.RowsMatchColumns, 1, eDesiredCellSize.Absolute, 197, 130, 1, 1)]
    [InlineData(eFitType.FixedRows, 2, eDesiredCellSize.StretchHeightFixedWidth, 100, 200, 2, 0)]
    [InlineData(eFitType.FixedColumns, 4, eDesiredCellSize.StretchWidthPreserveHeight, 145.5f, 218.25f, 0, 1)]
    public void AGridSizesAndOrdersItsCells(eFitType fit, int count, eDesiredCellSize scale, float width, float height, int column, int row)
    {
        // Fixed rows fill column by column, so the fifth child of 2 rows lands in column 2, row 0;
        // the other cases fill row by row. A preserved cell keeps the shape of 100 by 150: 145.5 *
        // 1.5 = 218.25.
        var grid = new PexoGrid
        {
            FitType = fit,
            DesiredCount = count,
            CellScaleType = scale,
            DesiredCellSize = new Vector2(100, 150),
            Spacing = new Vector2(10),
            Padding = new Edges(Left: 10),
        };
        m_Canvas.Add(grid.Sized(620, 410).With(Enumerable.Range(0, 5).Select(_ => new Widget())));
        m_Host.Step();

        var last = ((Widget)grid.Children[^1]).Bounds;
        // The grid is centred, so its left edge is at -310, or -300 after the padding, and its top
        // at 205. In the first case column 1, row 1 starts at -300 + 207 = -93 and 205 - 210 = -5.
        var corner = new Vector2(-300 + column * (width + 10), 205 - row * (height + 10));
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), last.Size), precision: 2);
        Assert.Equal(0, Vector2.Distance(corner, last.At(Anchor.TopLeft)), precision: 2);
    }

    [Fact]
    public void AGridAsksForTheHeightOfItsRows()
    {
        var grid = new PexoGrid
        {
            FitType = eFitType.FixedColumns,
            DesiredCount = 2,
            CellScaleType = eDesiredCellSize.StretchWidthHeightMatches,
            Padding = 20,
        };
        m_Canvas.Add(grid.DockTop());
        m_Host.Step();
        // Without children only the padding above and below is left, 20 + 20.
        Assert.Equal(40, grid.Size.Y);

        grid.With(new Widget(), new Widget(), new Widget());
        m_Host.Step();
        // The canvas is 1080 wide, which leaves (1080 - 40) / 2 = 520 for each square cell, and
        // three children need two rows.
        Assert.Equal(2 * 520 + 40, grid.Size.Y);
    }

    [Theory]
    [InlineData(300, 300, 61)]
    [InlineData(900, 100, 20)]
    [InlineData(200, 280, 40)]
    public void SizesFollowTheParentsSmallerShare(float width, float height, int expected)
    {
        var (text, icon) = (new PexoText(), new Widget());
        var parent = m_Canvas.Add(new Widget().With(text, icon));
        var (min, max) = (new Vector2(100), new Vector2(300));
        text.AddComponent(new ChangeFontSizeBasedOnParentSize(parent, text) { FontRange = (20, 61), ParentMin = min, ParentMax = max });
        icon.AddComponent(new ChangeLayoutElementBasedOnParentSize(parent, icon) { SizeRange = (20, 61), ParentMin = min, ParentMax = max });
        m_Host.Step();

        // No step follows, so the sizes have to react to the resize itself and not to the next
        // frame.
        parent.Sized(width, height);

        // For 200 by 280 the shares of the way from 100 to 300 are 0.5 and 0.9. The smaller gives
        // 20 + 0.5 * 41 = 40.5, which ends as 40.
        Assert.All([text.FontSize, text.MinFontSize, icon.PreferredWidth, icon.MinHeight], size => Assert.Equal(expected, size));
    }

    [Fact]
    public void AFitterSettlesOnItsTextsWidth()
    {
        var text = new PexoText("Bronze league");
        var natural = text.Measure().X;
        m_Canvas.Add(new LineLayout(Axis.Horizontal).With(text.With(new DynamicTextPreferredSizeFitter(text, text))));
        // Several frames run because a fitter that measured its own result would grow by 1 in each
        // of them.
        m_Host.Step(5);

        Assert.Equal(natural + 1, text.Size.X, precision: 2);
    }
}
