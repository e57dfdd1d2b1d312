/*
 * Checks the process-wide count of background work: a task counts from Track or Run until it ends,
 * by success, failure or cancellation. Tests hold the work open with a completion source or a
 * gate, so they decide when it ends. They then read Running and WaitUntilIdle, which share that
 * static count.
 */
namespace Zolt.Engine.Tests;

public sealed class BackgroundWorkTests
{
    public static TheoryData<string> Endings => ["ran", "failed", "cancelled"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void WorkIsCountedUntilItEndsHoweverItEnds(string ending)
    {
        // The count is static, so work left over from another test must end first, or the exact
        // count of 1 below would fail.
        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(10)));
        var work = new TaskCompletionSource();
        BackgroundWork.Track(work.Task);
        // A timeout of zero makes the wait answer at once instead of blocking.
        Assert.Equal((1, false), (BackgroundWork.Running, BackgroundWork.WaitUntilIdle(TimeSpan.Zero)));

        _ = ending switch
        {
            "ran" => work.TrySetResult(),
            "failed" => work.TrySetException(new IOException()),
            _ => work.TrySetCanceled(),
        };

        Assert.Equal((0, true), (BackgroundWork.Running, BackgroundWork.WaitUntilIdle(TimeSpan.Zero)));
    }

    [Fact]
    public void WhoAwaitsTheWorkHearsOfItsEndBeforeTheCountDrops()
    {
        var work = new TaskCompletionSource();
        var runningWhenHeard = -1;
        // ExecuteSynchronously lets the continuation run inside SetResult, so the count is noted
        // before the assertion reads it.
        BackgroundWork.Track(work.Task).ContinueWith(
            _ => runningWhenHeard = BackgroundWork.Running,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

        work.SetResult();

        // Else a host could see no work left and step past the frame that the answer was posted to.
        Assert.Equal(1, runningWhenHeard);
    }

    [Fact]
    public async Task AWaitEndsAsSoonAsTheLastWorkDoes()
    {
        using var gate = new ManualResetEventSlim();
        var work = BackgroundWork.Run(gate.Wait);
        var waiting = Task.Run(() => BackgroundWork.WaitUntilIdle(TimeSpan.FromMinutes(2)));

        gate.Set();

        // A wait that is not woken runs to its end, long after this gives up.
        Assert.True(await waiting.WaitAsync(TimeSpan.FromMinutes(1)));
        await work;
    }
}
