namespace Zolt.Journeys;

public sealed class AllocationTests
{
    [Fact]
    public void AFrameWithAMovingSceneAndAStillCanvasAllocatesNothing()
    {
        using var host = new HeadlessHost();
        _ = new SampleScene();
        var list = new DrawList();
        Play(frames: 240);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 240);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Contains(list.Commands.ToArray(), command => command.Pass != null);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                App.Draw(list);
            }
        }
    }
}
