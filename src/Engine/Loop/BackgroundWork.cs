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
    /// <returns>A task that ends as the work does, to be awaited in its place.</returns>
    public static Task Track(Task work)
    {
        var tracked = new TaskCompletionSource();
        Follow(work, () => tracked.SetFromTask(work));
        return tracked.Task;
    }

    /// <inheritdoc cref="Track(Task)"/>
    public static Task<T> Track<T>(Task<T> work)
    {
        var tracked = new TaskCompletionSource<T>();
        Follow(work, () => tracked.SetFromTask(work));
        return tracked.Task;
    }

    /// <summary>Blocks until no counted work is left, or the time is up. False when some is still running.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        // A monotonic clock: the wall clock may be set back or forward meanwhile.
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        lock (s_Lock)
        {
            while (s_Running > 0)
            {
                var left = timeout - System.Diagnostics.Stopwatch.GetElapsedTime(started);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(s_Lock, left);
            }

            return true;
        }
    }

    // The awaiting code hears of the end first, and its continuation is posted to the frame, before the count drops:
    // a host that sees no work left finds the answers waiting for its next frame.
    private static void Follow(Task work, Action finish)
    {
        lock (s_Lock)
        {
            s_Running++;
        }

        work.ContinueWith(
            _ =>
            {
                try
                {
                    finish();
                }
                finally
                {
                    End();
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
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
