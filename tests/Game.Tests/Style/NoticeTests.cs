/*
 * Checks toasts and tooltips on a headless host, by running frames and reading the widgets found
 * in the scene. The constructor registers sounds, templates and the common services; each test
 * then gets its own host. Positions are in canvas units with the origin at the centre, and Click
 * turns them into pixels for the pointer.
 */
namespace Zolt.Game.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public NoticeTests()
    {
        Sounds.Register();
        PanelTemplates.Register();
        Assets.RegisterTemplate(CameraManager.TemplateKey, () => new CameraManager());
        GameServices.InitializeCommonServices();
    }

    private static ToastManager Toasts => GameServices.ToastManager;

    private static IEnumerable<string> ToastTexts =>
        Scene.Root.FindAll<Toast>().SelectMany(toast => toast.FindAll<Label>()).Select(body => body.Text);

    public void Dispose()
    {
        // The host goes first, so errors logged during its shutdown fail the test as well.
        m_Host.Dispose();
        Assert.Empty(m_Host.Errors);
    }

    [Fact]
    public void ToastsWaitForDisplayAndShowOnceEachInOrder()
    {
        var spawned = 0;
        var first = ToastFactory.InfoToast("First", "Sprite/icon_gem");
        first.ToastAction = () => spawned++;
        Toasts.AddToast(first);
        // A missing icon must neither hold the toast back nor log an error, which Dispose would
        // catch.
        Toasts.AddToast(ToastFactory.InfoToast("Second", "Sprite/no_such_icon"));
        Toasts.AddToast(ToastFactory.InfoToast("Third"));
        Assert.Empty(ToastTexts);

        Toasts.DisplayToast(true);
        // A repeated call must not show a second toast or run the first one's action again.
        Toasts.DisplayToast(true);
        m_Host.Run(3.9);
        Assert.Equal(["First"], ToastTexts);
        Assert.Equal(("Toast_0", 1), (first.Guid, spawned));

        m_Host.Run(0.3);
        // By now 4.2 seconds have passed and the second toast is up. Turning display off lets it
        // finish but holds back the third until display is turned on again.
        Toasts.DisplayToast(false);
        Assert.Equal(["Second"], ToastTexts);
        m_Host.Run(4.2);
        Assert.Null(Scene.Find<Panel_Toast>());

        Toasts.DisplayToast(true);
        Assert.Equal(["Third"], ToastTexts);
    }

    [Fact]
    public void AToastSlidesFromOffScreenIntoTheSafeAreaAndStaysWhenItsLinkIsPressed()
    {
        m_Host.Input.SafeArea = new Rect(0, 0, 1, 0.95f);
        m_Host.Step();
        Toasts.DisplayToast(true);
        Toasts.AddToast(ToastFactory.LinkToast("A sale is on", "irvozolt://shop"));
        var toast = Assert.Single(Scene.Root.FindAll<Toast>());
        // Its lower edge starts at the canvas's top, 960, so none of it shows yet.
        Assert.True(toast.Bounds.Min.Y > 959.9f);

        m_Host.Run(0.6);
        // The canvas is 1920 high, so the 5% outside the safe area is 96; a margin of 16 puts the
        // toast's top at 848.
        Assert.Equal(960 - 96 - 16, toast.Bounds.Max.Y, precision: 1);

        Click(toast.Bounds.Center);
        Assert.Equal("shop", GameServices.Deeplinking.PeekNextStepPath());
        Assert.True(toast.IsLive);
    }

    /// <summary>
    /// Bubble and arrow move together when pushed in. On the Right the arrow is 122 - 10 = 112 from
    /// the bubble's middle; on the Left at -500 the bubble stops at -436 and the arrow at -324,
    /// again 112 apart. Near the top, 936 - 776 keeps the usual 160.
    /// </summary>
    [Theory]
    [InlineData(TooltipSpawner.eDirection.Below, 0, 0, 0, -42, 0, -10)]
    [InlineData(TooltipSpawner.eDirection.Right, 0, 0, 122, 64, 10, 0)]
    [InlineData(TooltipSpawner.eDirection.Above, 500, 0, 436, 170, 500, 10)]
    [InlineData(TooltipSpawner.eDirection.Left, -500, 0, -436, 64, -324, 0)]
    [InlineData(TooltipSpawner.eDirection.Above, 0, 900, 0, 936, 0, 776)]
    public void ATooltipStaysOnScreenWithItsArrowAttached(
        TooltipSpawner.eDirection side, float x, float y, float middle, float top, float arrowX, float arrowY)
    {
        GameServices.TooltipSpawner.SpawnTooltip("Run", new Vector3(x, y, 0), side, 10);

        var bubble = Assert.Single(Scene.Root.FindAll<Tooltip>());
        // The arrow is expected to be the panel's last child.
        var arrow = (Widget)Assert.Single(Scene.Root.FindAll<Panel_Tooltip>()).Children[^1];
        Assert.Equal(new Vector2(middle, top), bubble.Bounds.At(Anchor.Top));
        Assert.Equal(new Vector2(arrowX, arrowY), arrow.AnchoredPosition);
    }

    [Fact]
    public void ATooltipOpenedByAButtonReplacesTheLastAndClosesOnTheNextPress()
    {
        GameServices.UIManager.MeshCanvasRect.Add(new PexoButton()).AddAction(Spawn);
        Click(Vector2.Zero);
        Spawn();
        m_Host.Step(2);
        Assert.Single(Scene.Root.FindAll<Panel_Tooltip>());

        // Click left the pointer released, so this counts as a new press.
        m_Host.Input.PointerHeld = true;
        m_Host.Step();
        Assert.Null(Scene.Find<Panel_Tooltip>());

        static void Spawn() => GameServices.TooltipSpawner.SpawnTooltip("Run", Vector3.Zero, TooltipSpawner.eDirection.Above);
    }

    /// <summary>
    /// A click takes two frames, one with the pointer held and one with it released.
    /// </summary>
    private void Click(Vector2 point)
    {
        m_Host.Input.Pointer = Screen.CanvasToPixels(point);
        m_Host.Input.PointerHeld = true;
        m_Host.Step();
        m_Host.Input.PointerHeld = false;
        m_Host.Step();
    }
}
