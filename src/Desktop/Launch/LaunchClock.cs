using System.Diagnostics;

namespace Zolt.Desktop;

/// <summary>
/// When each stage of the launch was reached, counted from the process's start, so that a slow start can be pinned on
/// the runtime, the window or the first frame. They are logged together once the first frame is shown, and later
/// marks are ignored.
/// </summary>
internal static class LaunchClock
{
    public const string Channel = "[launch]";

    private static readonly DateTime s_ProcessStart = Process.GetCurrentProcess().StartTime;
    private static readonly List<string> s_Marks = [];
    private static bool s_Reported;

    public static void Mark(string stage)
    {
        if (!s_Reported)
        {
            s_Marks.Add(FormattableString.Invariant($"{stage} {(DateTime.Now - s_ProcessStart).TotalMilliseconds:0} ms"));
        }
    }

    /// <summary>Marks the last stage and logs them all.</summary>
    public static void Finish(string stage)
    {
        Mark(stage);
        if (!s_Reported)
        {
            s_Reported = true;
            Log.Info($"{Channel} {string.Join(", ", s_Marks)} after the process started");
        }
    }
}
