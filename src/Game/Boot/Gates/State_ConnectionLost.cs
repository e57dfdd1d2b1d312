namespace Zolt.Game;

/// <summary>Covers the game while the connection to the server is down, and offers a retry.</summary>
public sealed class State_ConnectionLost(Action? retry) : State_UI<Panel_ConnectionLost>
{
    public void Refresh() => m_Panel.ShowState(RetryPanel.VisualState.TapToRetry);

    public void Retry()
    {
        // Shown first: a retry that fails at once brings the button back before the call returns.
        m_Panel.ShowState(RetryPanel.VisualState.Retrying);
        retry?.Invoke();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetupButton(Retry);
        Refresh();
        Panel_LoadingSpinner.TryHide();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        Panel_LoadingSpinner.TryHide();
    }
}
