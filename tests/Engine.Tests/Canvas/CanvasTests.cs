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
    public void ARowSharesItsSpareRoomAndFollowsTheWindow()
    {
        var (left, middle, right) = (new Widget().Sized(100, 40), new Widget().Grow(), new Widget().Grow(3));
        m_Canvas.Add(new LineLayout(Axis.Horizontal) { Gap = 10, Padding = 20 }.With(left, middle, right).DockTop(sides: 60));
        m_Host.Input.WindowSize = new Vector2(540, 1200);
        m_Host.Step();

        Assert.Equal(new Rect(-460, 1140, 100, 40), left.Bounds);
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

        Assert.InRange(wrapping.TextSize.X, 100, 200);
        Assert.InRange(wrapping.TextSize.Y, 3 * 40, 5 * 40);
        Assert.Equal(wrapping.TextSize.Y + 20, card.Size.Y, 0.01f);
        Assert.InRange(shrinking.TextSize.X, 360, 401);
    }

    [Fact]
    public void OnlyTheLinkedWordsAnswerToALink()
    {
        var label = m_Canvas.Add(new Label("2 < 3 <link=\"terms\"><u>terms</u></link>").At(Anchor.Center));
        m_Host.Step();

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

        Stroke(Vector2.Zero, new Vector2(300, 0));
        var cover = m_Canvas.Add(new Widget { BlocksInput = true });
        Stroke(Vector2.Zero, Vector2.Zero);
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

        Stroke(new Vector2(0, -300), new Vector2(0, -300));
        Stroke(new Vector2(0, -150), new Vector2(0, 900));
        m_Host.Run(3);

        Assert.Equal(0, clicks);
        Assert.Equal(scroll.Bounds.Y, button.Bounds.Y, 0.01f);
    }

    private void Stroke(Vector2 from, Vector2 to)
    {
        foreach (var (point, held) in new[] { (from, true), (to, true), (to, false) })
        {
            (m_Host.Input.Pointer, m_Host.Input.PointerHeld) = (Screen.CanvasToPixels(point), held);
            m_Host.Step();
        }
    }
}
