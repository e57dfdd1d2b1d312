/*
 * Steps visual components through a headless host at an eighth of a second per frame and checks
 * the resulting numbers instead of pictures: texture rectangles, scales, positions, materials and
 * lifetimes. The canvas, the sheet and the host are shared by the tests of sprites, patterns and
 * models, each adding its own component.
 */
namespace Zolt.Common.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.125f };
    private readonly Canvas m_Canvas = Scene.Add(new Canvas("Canvas"));
    private readonly Sprite m_Sheet = new PaintedSprite("sheet", new Vector2(540, 240), _ => { });

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Six images in 0.6 seconds last 0.1 each, less than a 0.125-second step, yet each step shows
    /// the next image and skips none. After the last loop the final image stays.
    /// </summary>
    [Theory]
    [InlineData(1, "0123455555555555", 1)]
    [InlineData(2, "0123450123455555", 1)]
    [InlineData(SpritePlayer.Endless, "0123450123450123", 0)]
    public void ASheetPlaysRowByRowForItsLoops(int loops, string frames, int finishes)
    {
        var (shown, finished) = ("", 0);
        var player = m_Canvas.Add(new SpritePlayer { OnFinishedPlaying = () => finished++ });
        player.Initialise(m_Sheet, duration: 0.6f, xFrames: 4, yFrames: 2, totalFrames: 6);
        player.Play(loops);
        for (; shown.Length < frames.Length; m_Host.Step())
        {
            var uv = player.ImgSprite.UVRect;
            // Four columns make X times 4 the column, and the row at Y 0 plays second, so it adds
            // 4. X 0.25 with Y 0 is image 5.
            shown += (int)(uv.X * 4 + (uv.Y == 0 ? 4 : 0));
        }

        Assert.Equal((frames, finishes), (shown, finished));
    }

    [Fact]
    public void APatternRepeatsAtItsOwnSizeAndScrolls()
    {
        // The random start is switched off so that the offset after one second equals the scroll
        // speed.
        var scroller = new UIUVScroller { ScrollSpeed = new Vector2(0.25f, -0.5f), RandomStartOffset = false };
        var image = m_Canvas.Add(new Image(m_Sheet).With(scroller));
        m_Host.Run(1);
        Assert.Equal(new Rect(0.25f, -0.5f, 2, 8), image.UVRect);

        scroller.SetScale(new Vector2(2));
        // Doubling the scale halves the repeats, from 2 by 8 to 1 by 4.
        Assert.Equal(new Vector2(1, 4), image.UVRect.Size);
    }

    [Fact]
    public void AModelStandsInItsViewAndTurnsAgainstADrag()
    {
        var (model, rotator) = (new Node(), new UIObjectRotator());
        var scaler = new UIMeshScaler { ScaleValue = 0.5f, PaddingVertical = (30, 10) };
        var view = m_Canvas.Add(new ModelView().With(model).With(scaler).With(rotator));
        scaler.SetObject(model);
        rotator.SetObject(model);
        view.Sized(1000, 440);
        // The height less both paddings is 440 - 30 - 10 = 400, and half of that gives the scale
        // of 200. The model stands 10 above the lower edge, at -220 + 10 = -210.
        Assert.Equal((new Vector3(200), new Vector3(0, -210, 0)), (model.LocalScale, model.Position));

        m_Host.Input.PointerHeld = true;
        foreach (var x in new[] { 0, 100, 300 })
        {
            // The input takes pixels, so the drag is given in canvas units and converted.
            m_Host.Input.Pointer = Screen.CanvasToPixels(new Vector2(x, 0));
            m_Host.Step();
        }

        // Minus 0.5 is the sine of -30 degrees: dragging right turns the model's front to the
        // left.
        Assert.Equal(-0.5f, model.Forward.X, precision: 3);
    }

    [Fact]
    public void OverlaidGraphicsShareOneCopyOfTheirMaterial()
    {
        var material = new Material("Sign");
        using var mesh = new MeshBuilder().Box(default, Vector3.One).Build("Sign");
        // The middle renderer has no material. It is reported in the log and must not keep the
        // other two from getting their shared copy.
        MeshRenderer[] graphics = [new(mesh, material), new(mesh, material) { Materials = [] }, new(mesh, material)];
        var sign = Scene.Add(new Node("Sign").With(new WorldSpaceOverlayUI(graphics)));
        Array.ForEach(graphics, graphic => sign.AddComponent(graphic));
        m_Host.Step();

        Assert.Same(graphics[0].Materials[0], graphics[2].Materials[0]);
        // Depth testing is changed on the copy, so other users of the material keep theirs.
        Assert.Equal((DepthTest.Always, DepthTest.Nearest), (graphics[0].Materials[0].DepthTest, material.DepthTest));
        Assert.EndsWith("without material Sign.MeshRenderer", Assert.Single(m_Host.Errors).Message);
    }

    [Fact]
    public void ATimedNodeGoesWithItsTweensUnfinished()
    {
        var node = Scene.Add(new Node().With(new DestroyAfterTime()).With(new TweenKillOnDestroy()));
        var tween = node.TweenScale(2, 5);
        // Seven steps make 0.875 seconds and the eighth completes one second, when the node goes.
        // The tween would need five, so a scale below 2 shows that it was stopped, not completed.
        m_Host.Step(7);
        Assert.True(node.IsLive);

        m_Host.Step();
        Assert.True(node.IsDestroyed && !tween.IsActive && node.LocalScale.X < 2);
    }
}
