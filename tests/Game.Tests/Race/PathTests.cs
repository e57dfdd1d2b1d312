/*
 * Follows a finished path by time: where the runner is, which node lies behind it, what the gauges
 * show and which events come due. The tests share one layout, built anew for each of them, whose
 * two middle nodes have the same time but different places. The lookups run in each frame of a
 * race, so one test also checks that they and the event timeline allocate nothing.
 */
namespace Zolt.Game.Tests;

public sealed class PathTests
{
    // Ten units in two seconds, a jump sideways that takes no time, then ten more in one.
    private readonly Path m_Path = new([At(0, 0, 0), At(0, 10, 2), At(4, 10, 2), At(4, 20, 3)]);

    /// <summary>
    /// Times outside the path are held at its ends. At time 2 two nodes qualify and the later one
    /// wins, so the runner is already at X = 4 after the jump.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(1, 0, 0, 5)]
    [InlineData(2, 2, 4, 10)]
    [InlineData(2.5f, 2, 4, 15)]
    [InlineData(3, 3, 4, 20)]
    [InlineData(9, 3, 4, 20)]
    public void TheRunnerIsPlacedBetweenItsNodes(float time, int node, float x, float z) =>
        Assert.Equal((node, new Vector3(x, 0, z)), (m_Path.EvaluateCurrentNodeIdx(time), m_Path.EvaluatePosition(time)));

    [Fact]
    public void AGaugeIsBlendedOnlyWhenBothEndsCarryIt()
    {
        m_Path.Nodes[0].GearRuntimeState = new GearRuntimeState { UsesRemaining = 2, UnlockGuage = 0, ChargeGuage = 1 };
        m_Path.Nodes[1].GearRuntimeState = new GearRuntimeState { UsesRemaining = 1, UnlockGuage = 1, ActiveDistanceGuage = 1 };

        // Half a second is a quarter of the first segment, hence an unlock gauge of 0.25. The uses
        // are a count and come unblended from the node behind, 2 rather than 1.75.
        var gauges = m_Path.EvaluateGauges(0.5f);

        Assert.Equal((2, 0.25f, null, null), (gauges.UsesRemaining, gauges.Unlock, gauges.Charge, gauges.ActiveDistance));
        Assert.Equal(GearGauges.Of(m_Path.GetLastNode().GearRuntimeState), m_Path.EvaluateGauges(3));
    }

    [Fact]
    public void FollowingThePathAndItsEventsAllocatesNothing()
    {
        m_Path.Nodes[0].GearRuntimeState = new GearRuntimeState { UnlockGuage = 0, ChargeGuage = 0 };
        m_Path.Nodes[1].GearRuntimeState = new GearRuntimeState { UnlockGuage = 1, ChargeGuage = 0.5f };
        var timeline = new EventTimeline();
        // The far event is added first, so meeting "near" before "far" shows that the timeline
        // goes by time and not by the order of adding.
        timeline.AddEvent(EventNode.Smash, "far", new Vector3(4, 0, 15));
        timeline.AddEvent(EventNode.Smash, "near", new Vector3(0, 0, 5));
        timeline.ComputeTimesUsingPath(m_Path);
        // Two runs meet two events each. Room for four keeps the list from growing, which would
        // count as an allocation in the measured run.
        var met = new List<string>(capacity: 4);
        long Follow()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var previous = 0f;
            for (var time = 0f; time < 4; time += 1f / 60)
            {
                _ = (m_Path.EvaluatePosition(time), m_Path.EvaluateGauges(time), m_Path.EvaluateCurrentNode(time));
                foreach (var due in timeline.Evaluate(previous, time))
                {
                    met.Add(due.Trigger);
                }

                // The end of this window becomes the start of the next, so no event falls between
                // two frames or is met twice.
                previous = time;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-off costs, such as setting up statics, so that the second
        // measures the steady state alone.
        Follow();
        Assert.Equal(0, Follow());
        Assert.Equal(["near", "far", "near", "far"], met);
    }

    [Fact]
    public void APointGetsTheTimeAtWhichItIsPassed()
    {
        Assert.Equal(1, m_Path.ComputeTimeFromNearestPosition(new Vector3(0.05f, 0, 5)), 0.001f);
        // A point 0.2 off the path is too far from it and gets -1, while one 0.05 off still counts
        // as passed.
        Assert.Equal(-1, m_Path.ComputeTimeFromNearestPosition(new Vector3(0.2f, 0, 5)));
        // Both nodes are in the same place, so the segment has no length to divide by, and the
        // earlier time is given.
        Assert.Equal(1, new Path([At(0, 0, 1), At(0, 0, 2)]).ComputeTimeFromNearestPosition(Vector3.Zero));
    }

    private static PathNode At(float x, float z, float time) => new(new Vector3(x, 0, z)) { Time = time };
}
