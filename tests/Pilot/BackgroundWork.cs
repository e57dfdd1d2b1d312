using System.Diagnostics;

namespace Zolt.Pilot;

/// <summary>
/// Holds the virtual clock to real speed while other threads are at work, so that a database read takes a frame or two
/// of game time, as it does for a player, and not thousands.
/// </summary>
internal sealed class BackgroundWork
{
    /// <summary>Work that outlasts this many frames is taken for a listener that will never finish.</summary>
    private const int LongestWork = 30;

    private long m_IdleLevel = Level;
    private int m_FramesBusy;

    private static long Level
    {
        get
        {
            ThreadPool.GetMaxThreads(out var all, out _);
            ThreadPool.GetAvailableThreads(out var free, out _);
            return all - free + ThreadPool.PendingWorkItemCount;
        }
    }

    public void WaitAtMost(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (Level > m_IdleLevel && Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            Thread.Sleep(1);
        }

        var level = Level;
        m_FramesBusy = level > m_IdleLevel ? m_FramesBusy + 1 : 0;
        if (level < m_IdleLevel || m_FramesBusy > LongestWork)
        {
            m_IdleLevel = level;
        }
    }
}
