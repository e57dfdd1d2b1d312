using SkiaSharp;
using Zolt.Desktop;

namespace Zolt.Journeys;

public sealed class WindowTests
{
    [WindowFact]
    public void TheSceneIsDrawnInPlaceAtAnySize()
    {
        foreach (var size in new WindowSize[] { new(540, 960), new(1080, 1920), new(1200, 640) })
        {
            using var game = new GamePilot(new PilotOptions { Window = true, Size = size, Start = () => { } });
            var scene = new SampleScene();
            scene.List.NormalizedPosition = 0.935f;
            game.Run(0.5);
            using var picture = game.Window.Capture();
            var cutModel = scene.Views[0].Bounds.Center.X;
            var listTop = scene.List.Bounds.Max.Y;

            AssertShows(SampleScene.ButtonColor, picture, scene.Go.Bounds.At(new Vector2(0.1f)));
            AssertShows(Color.Lerp(SampleScene.Backdrop, Color.Hex(0x1B1F4B), 0.3f), picture, new Vector2(cutModel, listTop + 10));
            Assert.True(PixelAt(picture, new Vector2(cutModel, listTop - 10)) is { Red: > 100, Blue: < 100 }, "The model is missing.");
        }
    }

    [WindowFact(needs: "xdotool")]
    public void RealClicksAndKeysReachTheGameEvenWithinOneFrame()
    {
        VirtualDisplay.Ensure();
        var folder = Directory.CreateTempSubdirectory("zolt-window-");
        SampleScene? scene = null;
        using (var host = new WindowHost(new LaunchOptions { DataFolder = folder.FullName, Size = new(540, 960) }))
        {
            host.Run(() => PlayAsync(scene = new SampleScene()).Forget());
        }

        folder.Delete(recursive: true);
        Assert.NotNull(scene);
        Assert.Equal(["Go", "Go"], scene.Pressed);
        Assert.Equal("Zolt", scene.Field.Text);
    }

    // The frame stands still while xdotool runs, so each batch of events arrives all at once.
    private static async Task PlayAsync(SampleScene scene)
    {
        try
        {
            await Wait.Frames(5);
            Click(scene.Go, "click --repeat 2 --delay 1 1");
            Click(scene.Field, "click 1");
            await Wait.Frames(20);
            XdoTool.Run("type Zolt");
            await Wait.Frames(10);
        }
        finally
        {
            App.QuitRequested = true;
        }
    }

    private static void Click(Widget widget, string clicks)
    {
        var pixel = Screen.CanvasToPixels(widget.Bounds.Center);
        XdoTool.Run($"{XdoTool.FindWindow(Environment.ProcessId)} mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}");
        XdoTool.Run(clicks);
    }

    private static SKColor PixelAt(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)Screen.CanvasToPixels(point).X, (int)Screen.CanvasToPixels(point).Y);

    private static void AssertShows(Color expected, SKBitmap picture, Vector2 point)
    {
        var pixel = PixelAt(picture, point);
        var error = Vector4.Distance(expected.ToVector(), new Vector4(pixel.Red, pixel.Green, pixel.Blue, 255) / 255);
        Assert.True(error < 0.02f, $"Expected #{expected.ToHex()} at {point}, found {pixel}.");
    }
}
