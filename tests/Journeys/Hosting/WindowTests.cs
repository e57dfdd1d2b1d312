/*
 * Checks the real window from both ends: what it draws, by reading pixels of a captured picture,
 * and what it hears, by sending X events through xdotool. The drawing tests step a GamePilot that
 * has a window, then compare pixels at canvas positions through AssertShows. The input tests go
 * through PlayInWindow, which runs a WindowHost in this process and plays an async script inside
 * its loop. Such a script sends events with PointAt or XdoTool and waits with Until, since their
 * effect shows only in later frames.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zolt.Desktop;

namespace Zolt.Journeys;

public sealed class WindowTests
{
    /// <summary>
    /// Fractions count from the bottom left, so a Y of 0.75 is in the upper half.
    /// </summary>
    private static readonly (Vector2 Fraction, Color Color)[] s_Quarters =
    [
        (new(0.25f, 0.75f), new Color(1, 0, 0)),
        (new(0.75f, 0.75f), new Color(0, 1, 0)),
        (new(0.25f, 0.25f), new Color(0, 0, 1)),
        (new(0.75f, 0.25f), new Color(1, 1, 0)),
    ];

    /// <summary>
    /// The window belongs to the test's own process here. This is the start of an xdotool command
    /// line, and the commands put after it act on the window found.
    /// </summary>
    private static string OwnWindow => XdoTool.FindWindow(Environment.ProcessId);

    [WindowFact]
    public void TheSceneIsDrawnInPlaceAtAnySize()
    {
        foreach (var size in new WindowSize[] { new(540, 960), new(1080, 1920), new(1200, 640) })
        {
            using var game = new GamePilot(new PilotOptions { Window = true, Size = size, Start = () => { } });
            var scene = new SampleScene();
            // 1 is the top of the list. On a canvas 1920 units high the list shows 1520 of its
            // 4060 units, so 0.935 scrolls by 0.065 × 2540, about 165, which brings the middle of
            // the first row, at 160, to the upper edge and cuts its model there.
            scene.List.NormalizedPosition = 0.935f;
            game.Run(0.5);
            using var picture = game.Window.Capture();
            var cutModel = scene.Views[0].Bounds.Center.X;
            var listTop = scene.List.Bounds.Max.Y;

            AssertShows(SampleScene.ButtonColor, picture, scene.Go.Bounds.At(new Vector2(0.1f)));
            // Just above the list's edge only the backdrop may show, under the dialog's 30% ink,
            // which proves that the model is clipped. Just below it the model must show; its
            // shading varies, so only a rough range of colour is asked for.
            AssertShows(Color.Lerp(SampleScene.Backdrop, Color.Hex(0x1B1F4B), 0.3f), picture, new Vector2(cutModel, listTop + 10));
            Assert.True(PixelAt(picture, new Vector2(cutModel, listTop - 10)) is { Red: > 100, Blue: < 100 }, "The model is missing.");
        }
    }

    [WindowFact]
    public void EachFrameCountsWhatItAskedOfTheCardAfresh()
    {
        using var game = new GamePilot(new PilotOptions { Window = true, Size = new(540, 960), Start = () => { } });
        _ = new SampleScene();
        game.Run(0.5);
        game.Window.Present();
        var first = game.Window.LastFrame;
        // Nothing moves between the two calls, so equal counts show that the counters start from
        // zero for each frame; added up, the second would be larger.
        game.Window.Present();

        Assert.Equal(first, game.Window.LastFrame);
        Assert.True(first is { TextureSwitches: > 0 } && first.DrawCalls > first.TextureSwitches && first.Triangles > first.DrawCalls, $"{first}");
    }

    [WindowFact]
    public void APictureShowsInPlaceWhicheverFrameFirstDrawsIt()
    {
        using var game = new GamePilot(new PilotOptions { Window = true, Size = new(540, 960), Start = () => { } });
        var canvas = Scene.Add(new Canvas("Test"));
        var shown = new List<Image>();

        // The first goes to a new shared page, the second to that page once the card holds it, the third, wider than a
        // page shares at 0.5 pixels a unit, to its own.
        foreach (var (side, x, y) in new[] { (80f, -250f, 400f), (120f, 250f, 400f), (1250f, 0f, -300f) })
        {
            shown.Add(canvas.Add(new Image(Quartered(side)).Sized(side).CenteredAt(Anchor.Center, x, y)));
            game.Step();
            using var picture = game.Window.Capture();
            // The earlier images are checked again each time, as adding a picture to a shared page
            // must not disturb those already on it.
            foreach (var image in shown)
            {
                foreach (var (fraction, color) in s_Quarters)
                {
                    AssertShows(color, picture, image.Bounds.At(fraction));
                }
            }
        }
    }

    // The frame stands still while xdotool runs, so each batch of events arrives all at once.
    [WindowFact(needs: "xdotool")]
    public void RealClicksAndKeysReachTheGameEvenWithinOneFrame() => PlayInWindow(async scene =>
    {
        PointAt(scene.Go, "click --repeat 2 --delay 1 1");
        PointAt(scene.Field, "click 1");
        await Until(() => scene.Field.HasFocus);
        // Events arrive in order, so once the later click has given the field its focus, both
        // clicks on Go have been handled.
        Assert.Equal(["Go", "Go"], scene.Pressed);

        XdoTool.Run("type Zolt");
        await Until(() => scene.Field.Text == "Zolt");
        XdoTool.Run("key Escape");
        await Until(() => Input.BackPressed);

        // The dialog blocks input to the list below it. Button 5 is the wheel turned down in X.
        scene.Dialog.Destroy();
        PointAt(scene.List, "click 5");
        await Until(() => scene.List.NormalizedPosition < 1);
    });

    [WindowFact(needs: "xdotool")]
    public void TheGameFollowsTheWindowsSizeAndFocus() => PlayInWindow(async scene =>
    {
        XdoTool.Run($"{OwnWindow} windowsize 1000 640 windowfocus");
        // The game keeps a 9:16 picture in the middle: 640 high gives 360 wide, and (1000 - 360) /
        // 2 leaves 320 at the left.
        await Until(() => Screen.Viewport == new Rect(320, 0, 360, 640) && !App.IsPaused);
        PointAt(scene.Go, "click 1");
        await Until(() => scene.Pressed.Count == 1);

        XdoTool.Run($"{OwnWindow} windowunmap");
        await Until(() => App.IsPaused);
    });

    /// <summary>Runs the real host on the sample scene until the script has ended.</summary>
    private static void PlayInWindow(Func<SampleScene, Task> script)
    {
        VirtualDisplay.Ensure();
        var folder = Directory.CreateTempSubdirectory("zolt-window-");
        var play = Task.CompletedTask;
        using (var host = new WindowHost(new LaunchOptions { DataFolder = folder.FullName, Size = new(540, 960) }))
        {
            host.Run(() => play = PlayAsync());
        }

        folder.Delete(recursive: true);
        // A script cut off by a closed window would never complete, so this must be checked before
        // GetResult, which would wait for ever. GetResult then throws whatever failed inside the
        // script.
        Assert.True(play.IsCompleted, "The window closed early.");
        play.GetAwaiter().GetResult();

        async Task PlayAsync()
        {
            try
            {
                var scene = new SampleScene();
                await Wait.Frames(5);
                await script(scene);
            }
            finally
            {
                // Asked for even when the script throws, as host.Run would otherwise go on and the
                // failure would stay hidden in the task.
                App.QuitRequested = true;
            }
        }
    }

    private static async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.Real + 20;
        // The wait also ends at the deadline, 20 seconds on, so that the assertion can fail with
        // the text of the condition that the compiler passes in as what.
        await Wait.Until(() => condition() || Time.Real > deadline);
        Assert.True(Time.Real <= deadline, $"Gave up waiting for {what}.");
    }

    private static void PointAt(Widget widget, string then)
    {
        var pixel = Screen.CanvasToPixels(widget.Bounds.Center);
        // %1 makes the position relative to the window found. The second command needs no window,
        // as it acts where the pointer now is.
        XdoTool.Run($"{OwnWindow} mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}");
        XdoTool.Run(then);
    }

    /// <summary>Red, green, blue and yellow quarters, from the top left.</summary>
    private static PaintedSprite Quartered(float side) => new($"quartered {side}", new Vector2(side), canvas =>
    {
        var half = side / 2;
        foreach (var (fraction, color) in s_Quarters)
        {
            using var paint = new SKPaint { Color = new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)) };
            // Skia counts Y downwards, so the fractions above one half start at 0: green, at
            // (0.75, 0.75), is drawn from (half, 0).
            canvas.DrawRect(fraction.X < 0.5f ? 0 : half, fraction.Y > 0.5f ? 0 : half, half, half, paint);
        }
    });

    private static SKColor PixelAt(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)Screen.CanvasToPixels(point).X, (int)Screen.CanvasToPixels(point).Y);

    private static void AssertShows(Color expected, SKBitmap picture, Vector2 point)
    {
        var pixel = PixelAt(picture, point);
        // The picture's alpha is left out by putting 255 in its place, so the expected colour must
        // be opaque. In one channel alone, 0.02 allows about 5 steps of 255.
        var error = Vector4.Distance(expected.ToVector(), new Vector4(pixel.Red, pixel.Green, pixel.Blue, 255) / 255);
        Assert.True(error < 0.02f, $"Expected #{expected.ToHex()} at {point}, found {pixel}.");
    }
}
