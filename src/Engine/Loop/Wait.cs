/*
 * Completes tasks by polling. A wait is an entry with a condition, added by Until and tested by
 * Update until its task has completed, failed or been cancelled. The other methods build their
 * condition from Time, with the end fixed at the call.
 */
namespace Zolt.Engine;

/// <summary>Tasks that the frame completes. Await one, or yield it from a routine.</summary>
public static class Wait
{
    private static readonly List<Pending> s_Pending = [];

    static Wait() => ProcessState.OnReset(s_Pending.Clear);

    public static Task NextFrame() => Frames(1);

    public static Task Frames(int count, CancellationToken cancel = default)
    {
        // Called in frame 10, a count of 2 ends at frame 12.
        var end = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= end, cancel);
    }

    public static Task Seconds(double seconds, CancellationToken cancel = default)
    {
        // Game time grows by at most a third of a second per frame, so a one-second stall counts
        // as a third here but in full in RealSeconds.
        var end = Time.Game + seconds;
        return Until(() => Time.Game >= end, cancel);
    }

    public static Task RealSeconds(double seconds, CancellationToken cancel = default)
    {
        var end = Time.Real + seconds;
        return Until(() => Time.Real >= end, cancel);
    }

    /// <summary>Completes in the first frame in which the condition holds; never before this call returns.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default)
    {
        var pending = new Pending(condition, new TaskCompletionSource(), cancel);
        s_Pending.Add(pending);
        return pending.Source.Task;
    }

    internal static void Update()
    {
        // The count is taken first, so waits added while polling are left for the next update; the
        // second test covers a list that shrinks meanwhile.
        for (int i = 0, count = s_Pending.Count; i < count && i < s_Pending.Count; i++)
        {
            s_Pending[i].Poll();
        }

        s_Pending.RemoveAll(static pending => pending.Source.Task.IsCompleted);
    }

    private sealed record Pending(Func<bool> Condition, TaskCompletionSource Source, CancellationToken Cancel)
    {
        public void Poll()
        {
            try
            {
                // Cancellation wins over a condition that holds in the same frame.
                if (Cancel.IsCancellationRequested)
                {
                    Source.TrySetCanceled(Cancel);
                }
                else if (Condition())
                {
                    Source.TrySetResult();
                }
            }
            catch (Exception exception)
            {
                Source.TrySetException(exception);
            }
        }
    }
}
