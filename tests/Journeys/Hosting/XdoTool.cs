using System.Diagnostics;

namespace Zolt.Journeys;

/// <summary>Works the X server's real mouse and keyboard.</summary>
internal static class XdoTool
{
    /// <summary>The command that waits for a process's window, for the commands after it to act on.</summary>
    public static string FindWindow(int processId) => $"search --sync --onlyvisible --all --pid {processId} --name Zolt";

    public static string Run(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true });
        if (tool == null || !tool.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            tool?.Kill();
            return "";
        }

        return tool.StandardOutput.ReadToEnd();
    }
}
