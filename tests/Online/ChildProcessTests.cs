/*
 * Runs small shell scripts as child processes to check how ChildProcess handles one that ends too
 * early and one that won't stop. Both tests time the call, because the right outcome reached too
 * late would also be a failure.
 */
using System.Diagnostics;

namespace Zolt.Online;

public sealed class ChildProcessTests
{
    [Fact]
    public void AProgramThatEndsBeforeSayingWhatIsAwaitedFailsTheWaitAtOnceWithItsLastWords()
    {
        using var program = new ChildProcess("The program", ["sh", "-c", "echo starting; echo 'bind: address already in use' >&2; exit 1"]);
        var clock = Stopwatch.StartNew();

        // The wait allows 30 s and the test 10 s, so passing means that the exit ended the wait,
        // not the timeout.
        var error = Assert.Throws<InvalidOperationException>(() => program.WaitFor(line => line == "ready", TimeSpan.FromSeconds(30)));

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"The wait took {clock.Elapsed.TotalSeconds:0.0} s.");
        Assert.Contains("starting\nbind: address already in use", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AProgramThatIgnoresItsStopSignalIsKilledOnceTheGraceHasPassed()
    {
        var folder = Directory.CreateTempSubdirectory("zolt-child-").FullName;
        using var program = new ChildProcess("The program", ["sh", "-c", "trap '' TERM; echo ready; while :; do sleep 0.1; done"],
            grace: TimeSpan.FromSeconds(1), leave: folder);
        // The script prints ready after setting its trap, so the stop signal can't arrive before
        // it is ignored.
        program.WaitFor(line => line == "ready", TimeSpan.FromSeconds(30));
        var clock = Stopwatch.StartNew();

        program.Stop();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(8), $"Stopping took {clock.Elapsed.TotalSeconds:0.0} s.");
        Assert.True(program.HasExited);
        Assert.False(Directory.Exists(folder));
    }
}
