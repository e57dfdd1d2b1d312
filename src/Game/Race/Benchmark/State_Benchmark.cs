namespace Zolt.Game;

/// <summary>For developers: holds a race made on the device under a frame-rate display. It does not run that race.</summary>
public sealed class State_Benchmark(RaceData race) : StateWithStateMachine
{
    private PerformanceOverlay? m_Overlay;

    public RaceData RaceData => race;

    public void OnRaceFinish()
    {
        Push(new State_BenchmarkResults(0, 0, 0, 0, OnResultsClose), IStateMachine.ePushType.Pop);
        m_Overlay?.Destroy();
    }

    public void OnResultsClose() => Push(new State_MainMenu(), IStateMachine.ePushType.Pop);

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Overlay = GameServices.UIManager.CanvasRect.Add(new PerformanceOverlay());
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (Input.BackPressed)
        {
            GameServices.GameStateManager.Pop();
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        m_Overlay?.Destroy();
    }
}
