using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zolt.Pilot;

/// <summary>Finds a display for this process's windows, and starts Xvfb when there is none.</summary>
public static class VirtualDisplay
{
    private const string Screen = "2560x2600x24";

    private static readonly TimeSpan s_StartPatience = TimeSpan.FromSeconds(30);

    private static Process? s_Server;

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? Obstacle => HasDisplay || IsInstalled("Xvfb") ? null : "There is no display, and Xvfb is not installed.";

    private static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Makes sure that this process, and those it starts, have a display.</summary>
    public static void Ensure()
    {
        if (HasDisplay)
        {
            return;
        }

        if (Obstacle is { } obstacle)
        {
            throw new PilotException(obstacle);
        }

        var display = ":" + StartServer();
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native libraries do not see the runtime's own copy of the environment.
        SetNativeVariable("DISPLAY", display, 1);
    }

    /// <summary>Starts Xvfb on a free display and returns its number.</summary>
    /// <remarks>
    /// Xvfb writes the number to a file, not to a pipe: reading a pipe would load the runtime's sockets into a process
    /// whose memory the bench measures, and the game itself never loads them.
    /// </remarks>
    private static string StartServer()
    {
        // The shell stops the server when its standard input closes, which is when this process ends, even by a crash.
        const string Script = $"exec >/dev/null 2>&1; Xvfb -displayfd 3 -screen 0 {Screen} -nolisten tcp -noreset 3>\"$0\" & read _; kill $!";
        var numberFile = Path.GetTempFileName();
        try
        {
            s_Server = Process.Start(new ProcessStartInfo("sh", ["-c", Script, numberFile]) { RedirectStandardInput = true })
                ?? throw new PilotException("Xvfb did not start.");
            return ReadNumber(s_Server, numberFile);
        }
        finally
        {
            File.Delete(numberFile);
        }
    }

    /// <summary>Xvfb ends the number with a line break once its display takes windows.</summary>
    private static string ReadNumber(Process server, string numberFile)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < s_StartPatience)
        {
            if (File.ReadAllText(numberFile) is var text && text.EndsWith('\n'))
            {
                return text.Trim();
            }

            if (server.HasExited)
            {
                break;
            }

            Thread.Sleep(20);
        }

        throw new PilotException("Xvfb did not start.");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
