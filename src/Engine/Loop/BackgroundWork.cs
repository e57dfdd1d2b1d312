namespace Zolt.Engine;

/// <summary>
/// Counts the work that the game has handed to other threads and that has not ended yet: files and databases, web
/// requests, models built ahead. A host that keeps a clock of its own waits on the count, so that such work takes as
/// much game time as it takes a player, and no more.
/// </summary>
public static class BackgroundWork
{
    private static readonly object s_Lock = new();
    private static int s_Running;

    /// <summary>The work started and not ended yet.</summary>
    public static int Running
    {
        get
        {
            lock (s_Lock)
            {
                return s_Running;
            }
        }
    }

    /// <summary>Runs the work on a pool thread, counted until it ends.</summary>
    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Counts work that is already under way until its task ends, however it ends.</summary>
    public static TTask Track<TTask>(TTask work) where TTask : Task
    {
        lock (s_Lock)
        {
            s_Running++;
        }

        work.ContinueWith(static _ => End(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return work;
    }

    /// <summary>Blocks until no counted work is left, or the time is up. False when some is still running.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (s_Lock)
        {
            while (s_Running > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(s_Lock, left);
            }

            return true;
        }
    }

    private static void End()
    {
        lock (s_Lock)
        {
            if (--s_Running == 0)
            {
                Monitor.PulseAll(s_Lock);
            }
        }
    }
}
