namespace Zolt.Game;

/// <summary>Covers the game while the connection to the server is down, and offers a retry.</summary>
public sealed class State_ConnectionLost(Action? retry) : State_UI<Panel_ConnectionLost>
{
    /// <summary>Raised when the overlay leaves its stack, whichever way it goes.</summary>
    public event Action? Left;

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

    protected override void OnExit()
    {
        base.OnExit();
        Left?.Invoke();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        Panel_LoadingSpinner.TryHide();
    }
}
