namespace Zolt.Game;

/// <summary>
/// Spreads the cost of a reflection probe by rendering it only on every n-th frame.
/// The themes light their levels without a probe, so nothing creates it.
/// </summary>
public sealed class CustomReflectionProbeManager(IReflectionProbe? probe, IReflectionProbe.Refresh mode, int skipIntervalFpsSteps)
    : Component
{
    private int m_Steps = 1;

    protected override void OnUpdate()
    {
        probe?.RefreshMode = mode;
        if (probe == null || mode != IReflectionProbe.Refresh.ByScript)
        {
            return;
        }

        if (m_Steps < skipIntervalFpsSteps)
        {
            m_Steps++;
        }
        else
        {
            probe.Render();
            m_Steps = 1;
        }
    }
}
