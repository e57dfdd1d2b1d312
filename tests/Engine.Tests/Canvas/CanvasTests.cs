/*
 * Checks the canvas from layout to input and drawing. Layout tests step the host and read bounds
 * in canvas units, which have their origin in the middle and Y pointing up. Input tests send
 * pointer strokes through the host, one frame for each change. Drawing tests collect the triangles
 * of a frame and compare areas, corners and texture coordinates, so they need no graphics device.
 */
namespace Zolt.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Canvas m_Canvas;

    public CanvasTests()
    {
        m_Host.Step();
        m_Canvas = Scene.Add(new Canvas("Test"));
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ARepeatedImageDrawsOnlyItsInkedPartsWhereTheWholeQuadWouldPutThem()
    {
        var image = m_Canvas.Add(new Image(new PaintedSprite("stripes", new Vector2(100), _ => { }))
        {
            Fit = ImageFit.Repeat,
            UVRect = new Rect(0.5f, 0.25f, 2, 1),
        }.Sized(400, 200));
        var whole = Triangles();
        image.InkedParts = [new Rect(0, 0, 0.25f, 1)];
        var inked = Triangles();

        // Of the three repeats in view the first shows no ink, the other two a quarter of their width each.
        Assert.Equal(Area(whole) / 4, Area(inked), 0.01);
        // In an upright quad the smallest and largest sums of X and Y belong to opposite corners,
        // whatever the order of the vertices.
        var (topLeft, bottomRight) = (whole.MinBy(Sum), whole.MaxBy(Sum));
        foreach (var vertex in inked)
        {
            var fraction = (vertex.Position - topLeft.Position) / (bottomRight.Position - topLeft.Position);
            // The texture coordinate that the whole quad has at this vertex's place, found by its
            // fraction of the way between the two corners.
            var uv = topLeft.UV + fraction * (bottomRight.UV - topLeft.UV);
            Assert.Equal(uv.X, vertex.UV.X, 0.0001f);
            Assert.Equal(uv.Y, vertex.UV.Y, 0.0001f);
        }

        static float Sum(DrawVertex vertex) => vertex.Position.X + vertex.Position.Y;
    }

    [Fact]
    public void WhatIsOpaqueAndLargeOnScreenIsListedOpaqueAndTheRestBlendedAroundIt()
    {
        // The red square covers 60 by 60 of 100 by 100, hence the share of 0.36 below.
        var framed = new PaintedSprite("framed", new Vector2(100), canvas => canvas.DrawRect(20, 20, 60, 60, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red }));
        var cases = new (string Name, Func<Widget> Make, float OpaqueShare)[]
        {
            ("an opaque box", () => new Box(Color.White), 1),
            ("a see-through box", () => new Box(Color.White.WithAlpha(0.9f)), 0),
            ("a box too small to matter", () => new Box(Color.White).Sized(150), 0),
            ("a framed picture", () => new Image(framed), 0.36f),
            ("a faded framed picture", () => new Image(framed) { Alpha = 0.5f }, 0),
            ("a framed picture in a gradient", () => new Image(framed) { BottomColor = Color.Black }, 0),
        };
        foreach (var (name, make, opaqueShare) in cases)
        {
            var widget = m_Canvas.Add(make());
            // Widgets without a size of their own fill the canvas and are brought to 800 here; the
            // box of 150 stays as it is, because being small is its case.
            if (widget.Size.X > 150)
            {
                widget.Sized(800);
            }

            var (plain, opaque) = (Triangles(opaque: false), Triangles(opaque: true));
            var whole = Area(plain) + Area(opaque);
            // The tolerance leaves room for the margin that is kept around the solid part of a
            // picture.
            Assert.True(Math.Abs(Area(opaque) / whole - opaqueShare) < 0.03, $"{name}: {Area(opaque) / whole:0.00} of {whole} is opaque");

            // The pieces share their corners, and the outer ones are where the whole quad has them.
            var (box, shown) = (ScreenBox(plain.Concat(opaque)), Screen.CanvasToPixels(widget.Bounds));
            Assert.True(Vector2.Distance(box.Min, shown.Min) + Vector2.Distance(box.Max, shown.Max) < 0.01f, $"{name}: {box}");
            // Pieces that overlapped would add up to more than the box around them, and pieces
            // with gaps to less.
            Assert.Equal(box.Width * box.Height, whole, 1);
            // Triangles collects the whole canvas, so this widget must be gone before the next
            // case is measured.
            widget.Destroy();
        }
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndFollowsTheWindow()
    {
        var (left, middle, right) = (new Widget().Sized(100, 40), new Widget().Grow(), new Widget().Grow(3));
        m_Canvas.Add(new LineLayout(Axis.Horizontal) { Gap = 10, Padding = 20 }.With(left, middle, right).DockTop(sides: 60));
        // Half the canvas's width of 1080, so the canvas becomes 1080 by 2400 units.
        m_Host.Input.WindowSize = new Vector2(540, 1200);
        m_Host.Step();

        // X is -540 + 60 + 20. Y is the lower edge: 1200 - 20 - 40.
        Assert.Equal(new Rect(-460, 1140, 100, 40), left.Bounds);
        // The row is 960 wide; less padding, the fixed 100 and two gaps, 800 are spare. They are
        // shared 1 to 3, as 200 and 600.
        Assert.Equal(new Rect(-350, 1140, 200, 40), middle.Bounds);
        Assert.Equal(600, right.Size.X);
    }

    [Fact]
    public void TextWrapsToGrowItsParentOrShrinksToFit()
    {
        var wrapping = new Label("one two three four five six") { Wraps = true };
        var card = m_Canvas.Add(new Widget().With(wrapping.Inset(10)).Width(220).At(Anchor.Center));
        var shrinking = m_Canvas.Add(new Label("A rather long caption") { FontSize = 80 }.Sized(400, 100));
        m_Host.Step();

        // The card's 220 less an inset of 10 on both sides leaves lines of at most 200.
        Assert.InRange(wrapping.TextSize.X, 100, 200);
        Assert.InRange(wrapping.TextSize.Y, 3 * 40, 5 * 40);
        Assert.Equal(wrapping.TextSize.Y + 20, card.Size.Y, 0.01f);
        // The lower bound matters too: the text may shrink only as far as it must to fit 400.
        Assert.InRange(shrinking.TextSize.X, 360, 401);
    }

    [Fact]
    public void OnlyTheLinkedWordsAnswerToALink()
    {
        var label = m_Canvas.Add(new Label("2 < 3 <link=\"terms\"><u>terms</u></link>").At(Anchor.Center));
        m_Host.Step();

        // A "<" that opens no tag is kept as text.
        Assert.Equal("2 < 3 terms", label.PlainText);
        Assert.Equal("terms", label.LinkAt(label.Bounds.At(new Vector2(0.9f, 0.5f))));
        Assert.Null(label.LinkAt(label.Bounds.At(new Vector2(0.1f, 0.5f))));
    }

    [Fact]
    public void AButtonFiresOnReleaseUnlessLeftCoveredOrDisabled()
    {
        var clicks = 0;
        var button = m_Canvas.Add(new Button().Sized(200));
        button.Clicked += () => clicks++;

        // The button reaches 100 from the middle, so this release is outside it.
        Stroke(Vector2.Zero, new Vector2(300, 0));
        var cover = m_Canvas.Add(new Widget { BlocksInput = true });
        Stroke(Vector2.Zero, Vector2.Zero);
        // With the cover gone, only the disabled state can hold back the next click.
        cover.Active = button.Interactable = false;
        Stroke(Vector2.Zero, Vector2.Zero);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Stroke(Vector2.Zero, new Vector2(50, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsClipsThemAndSpringsBack()
    {
        var clicks = 0;
        var button = new Button().Height(1000);
        button.Clicked += () => clicks++;
        var scroll = m_Canvas.Add(new ScrollView(Axis.Vertical, new LineLayout(Axis.Vertical).With(button)).Sized(400));
        m_Host.Step();

        // The button is 1000 high and lies under this point, but the view ends at -200 and must
        // clip it.
        Stroke(new Vector2(0, -300), new Vector2(0, -300));
        // Pulls the content up by 1050, though it can scroll only 1000 - 400 = 600, so it has to
        // spring back.
        Stroke(new Vector2(0, -150), new Vector2(0, 900));
        m_Host.Run(3);

        Assert.Equal(0, clicks);
        // Equal lower edges mean that the content rests at its end.
        Assert.Equal(scroll.Bounds.Y, button.Bounds.Y, 0.01f);
    }

    private void Stroke(Vector2 from, Vector2 to)
    {
        // Press, move and release each get a frame of their own, so that the canvas sees every
        // change. The points are in canvas units.
        foreach (var (point, held) in new[] { (from, true), (to, true), (to, false) })
        {
            (m_Host.Input.Pointer, m_Host.Input.PointerHeld) = (Screen.CanvasToPixels(point), held);
            m_Host.Step();
        }
    }

    /// <summary>
    /// Takes three vertices as a triangle and halves the cross product of two sides; Abs makes the
    /// winding irrelevant. Corners (0,0), (4,0) and (0,2) give 4.
    /// </summary>
    private static double Area(List<DrawVertex> triangles) => triangles.Chunk(3).Sum(corners =>
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        return Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2.0;
    });

    private static Rect ScreenBox(IEnumerable<DrawVertex> vertices) => Rect.Between(
        vertices.Aggregate(new Vector2(float.MaxValue), (min, vertex) => Vector2.Min(min, vertex.Position)),
        vertices.Aggregate(new Vector2(float.MinValue), (max, vertex) => Vector2.Max(max, vertex.Position)));

    /// <summary>
    /// Steps first, so that changes made since the last frame are laid out, and then draws into a
    /// new list. Null takes opaque and blended commands alike.
    /// </summary>
    private List<DrawVertex> Triangles(bool? opaque = null)
    {
        var list = new DrawList();
        m_Host.Step();
        App.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.Texture != null && (opaque == null || command.Opaque == opaque))
            .SelectMany(command => list.Vertices.Slice(command.FirstVertex, command.VertexCount).ToArray())];
    }
}
