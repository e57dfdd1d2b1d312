using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Zolt.Desktop;

/// <summary>
/// The window and its renderer. It draws whatever the engine holds, whichever host drives the frames.
/// A process has one at a time, used from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "IRVO Zolt";
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    private const float MonitorShare = 0.88f;

    private readonly DrawList m_List = new();
    private readonly Renderer m_Renderer;

    /// <summary>Without a size it opens at 9:16, as tall as fits the monitor.</summary>
    public GameWindow(WindowSize? size = null, bool visible = true)
    {
        NativeHeap.ReturnLargeBlocks();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.Msaa4xHint;

        // Elsewhere windows are measured in real pixels already, and the flag would have Raylib rescale them.
        flags |= OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        flags |= visible ? ConfigFlags.VSyncHint : 0;
        var (width, height) = size ?? WindowSize.Smallest;
        RaylibLog.Listen();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (size == null)
        {
            FitMonitor();
        }

        m_Renderer = new Renderer();
        if (visible)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        Raylib.PollInputEvents();
    }

    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>What the last frame drawn asked of the graphics card.</summary>
    public FrameCounts LastFrame => m_Renderer.Counts;

    /// <summary>The size of the models' copies on the graphics card.</summary>
    public long ModelBytes => m_Renderer.ModelBytes;

    /// <summary>Draws the engine's last frame and shows it.</summary>
    public void Present()
    {
        Draw();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the engine's last frame and reads it back.</summary>
    public unsafe SKBitmap Capture()
    {
        Draw();
        var bitmap = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // Reading the window itself can give one sample of each pixel; copying it first blends them as the display does.
        var copy = Raylib.LoadRenderTexture(bitmap.Width, bitmap.Height);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, bitmap.Width, bitmap.Height, 0, 0, bitmap.Width, bitmap.Height, ColorBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        var pixels = Rlgl.ReadScreenPixels(bitmap.Width, bitmap.Height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The package's own binding of this function has lost its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var steps = (int)Math.Min(room.X / 9, room.Y * MonitorShare / 16);
        var size = Vector2.Max(new Vector2(9, 16) * steps, new Vector2(WindowSize.Smallest.Width, WindowSize.Smallest.Height));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Draw()
    {
        App.Draw(m_List);
        m_Renderer.Draw(m_List);
    }
}
