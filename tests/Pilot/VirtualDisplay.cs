using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zolt.Pilot;

/// <summary>Finds a display for this process's windows, and starts Xvfb when there is none.</summary>
public static class VirtualDisplay
{
    private const string Screen = "2560x2600x24";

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
    private static string StartServer()
    {
        // The shell stops the server when its standard input closes, which is when this process ends, even by a crash.
        const string Script = $"Xvfb -displayfd 1 -screen 0 {Screen} -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        s_Server = Process.Start(new ProcessStartInfo("sh", ["-c", Script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        return s_Server?.StandardOutput.ReadLine() ?? throw new PilotException("Xvfb did not start.");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
