using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Runs the engine in a window, on the real clock and the player's own mouse and keys.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const int FallbackRefreshRate = 60;

    /// <summary>How long the program for links has to fail in, when it finds no browser.</summary>
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(3);

    private readonly DataFolderLock m_Claim;
    private readonly LogFile m_Log;
    private readonly GameWindow m_Window;
    private readonly SoundOutput m_Sound;
    private readonly ScreenSaver m_ScreenSaver = new();
    private volatile bool m_Signalled;
    private bool m_ShowsHand;

    /// <exception cref="LaunchException">The game cannot run here.</exception>
    public WindowHost(LaunchOptions options)
    {
        m_Claim = new DataFolderLock(options.DataFolder);
        m_Log = new LogFile(options.DataFolder);
        m_Window = new GameWindow(options.Size);
        LaunchClock.Mark("window");
        m_Sound = new SoundOutput();
        LaunchClock.Mark("sound");
        Profile = new DeviceProfile(options.DataFolder)
        {
            LaunchLink = options.Link,
            Arguments = Environment.GetCommandLineArgs()[1..],
            GraphicsDevice = RaylibLog.GraphicsDevice,
        };
    }

    public DeviceProfile Profile { get; }

    public DateTime UtcNow => DateTime.UtcNow;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    private bool ShouldQuit => Raylib.WindowShouldClose() || App.QuitRequested || m_Signalled;

    /// <summary>Starts the engine, calls <paramref name="start"/>, and runs frames until the window or the game quits.</summary>
    public void Run(Action start)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var input = new WindowInput(m_Window);
        var refreshRate = Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), FallbackRefreshRate);
        App.Start(this);
        LaunchClock.Mark("engine");
        App.Frame(0, input.Poll());
        Guard.Run(start);
        for (var last = Stopwatch.GetTimestamp(); !ShouldQuit;)
        {
            var now = Stopwatch.GetTimestamp();
            App.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, input.Poll());
            last = now;
            UpdateCursor();
            m_ScreenSaver.Tick();
            m_Sound.Update();
            if (!Raylib.IsWindowMinimized())
            {
                m_Window.Present();
            }

            LaunchClock.Finish("first frame");

            SleepOutFrame(now, refreshRate);
        }

        App.Quit();
    }

    /// <summary>
    /// A program that hands pages on to the browser, as on Linux, fails soon when there is none; one that is still busy
    /// after a moment has found one.
    /// </summary>
    public Task<bool> OpenUrl(Uri url)
    {
        Process? opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception)
        {
            Log.Warning($"There is no browser to open {url} with.");
            return Task.FromResult(false);
        }

        if (opener == null)
        {
            return Task.FromResult(true);
        }

        return BackgroundWork.Run(() =>
        {
            using (opener)
            {
                var opened = !opener.WaitForExit(OpenerPatience) || opener.ExitCode == 0;
                if (!opened)
                {
                    Log.Warning($"No browser opened {url}: the program for links ended with {opener.ExitCode}.");
                }

                return opened;
            }
        });
    }

    public void SendSound(SoundCommand command) => m_Sound.Send(command);

    public void KeepScreenOn() => m_ScreenSaver.Hold();

    public void WriteLog(LogEntry entry) => m_Log.Write(entry);

    public void Dispose()
    {
        m_Sound.Dispose();
        m_Window.Dispose();
        m_Log.Dispose();
        m_Claim.Dispose();
    }

    /// <summary>Paces frames where the driver does not, waking early so as not to fight one that does.</summary>
    private static void SleepOutFrame(long frameStart, int rate)
    {
        var spare = (int)(1000.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        if (spare > 1)
        {
            Thread.Sleep(spare);
        }
    }

    private void UpdateCursor()
    {
        if (m_ShowsHand != Pointer.OverPressable)
        {
            m_ShowsHand = !m_ShowsHand;
            Raylib.SetMouseCursor(m_ShowsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <summary>The first signal ends the run after this frame; a second one ends the process at once.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !m_Signalled;
        m_Signalled = true;
    }
}
