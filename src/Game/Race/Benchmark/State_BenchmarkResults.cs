namespace Zolt.Game;

/// <summary>For developers: the frame rates of a benchmark.</summary>
public sealed class State_BenchmarkResults(float currentFPS, float averageFPS, float minFPS, float maxFPS, Action onClose)
    : State_UI<Panel_BenchmarkResults>
{
    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetData(currentFPS, averageFPS, minFPS, maxFPS);
        m_Panel.OnOk = onClose;
    }
}
