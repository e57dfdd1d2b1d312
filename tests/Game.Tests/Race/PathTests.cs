namespace Zolt.Game.Tests;

public sealed class PathTests
{
    // Ten units in two seconds, a jump sideways that takes no time, then ten more in one.
    private readonly Path m_Path = new([At(0, 0, 0), At(0, 10, 2), At(4, 10, 2), At(4, 20, 3)]);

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

        var state = m_Path.EvaluateGearRuntimeState(0.5f);

        Assert.Equal(
            (2, 0.25f, null, null),
            (state.UsesRemaining, state.UnlockGuage, state.ChargeGuage, state.ActiveDistanceGuage));
        Assert.Same(m_Path.GetLastNode().GearRuntimeState, m_Path.EvaluateGearRuntimeState(3));
    }

    [Fact]
    public void APointGetsTheTimeAtWhichItIsPassed()
    {
        Assert.Equal(1, m_Path.ComputeTimeFromNearestPosition(new Vector3(0.05f, 0, 5)), 0.001f);
        Assert.Equal(-1, m_Path.ComputeTimeFromNearestPosition(new Vector3(0.2f, 0, 5)));
        Assert.Equal(1, new Path([At(0, 0, 1), At(0, 0, 2)]).ComputeTimeFromNearestPosition(Vector3.Zero));
    }

    private static PathNode At(float x, float z, float time) => new(new Vector3(x, 0, z)) { Time = time };
}
