/*
 * Offers a retry button as soon as it is constructed, and runs a reachability check for each
 * press. A failed check brings the button back; a successful one pops the state stack and then
 * calls the callback handed in, if there is one.
 */
namespace Zolt.Game;

/// <summary>Holds the boot until the player's retry reaches the game server.</summary>
public sealed class State_InternetRequired : State_UI<Panel_InternetRequired>
{
    private readonly Action? m_InternetConnectionRestoredCallback;

    public State_InternetRequired(Action? internetConnectionRestoredCallback)
    {
        m_InternetConnectionRestoredCallback = internetConnectionRestoredCallback;
        m_Panel.SetupButton(RetryPressed);
        m_Panel.ShowState(RetryPanel.VisualState.TapToRetry);
        GameServices.Analytics.CustomEvent("internet_required_shown");
    }

    public void RetryPressed() => RetryInternetReachabilityCheckAsync().Forget();

    public async Task RetryInternetReachabilityCheckAsync()
    {
        m_Panel.ShowState(RetryPanel.VisualState.Retrying);
        if (!await InternetReachability.PerformCheckAsync(InternetReachability.TargetService.Tolvenak_Nakama))
        {
            m_Panel.ShowState(RetryPanel.VisualState.TapToRetry);
            return;
        }

        m_Panel.ShowState(RetryPanel.VisualState.None);
        // Popped before the callback runs: a state pushed by the callback would otherwise be on
        // top of the stack, and be the one popped.
        GameServices.GameStateManager.Pop();
        m_InternetConnectionRestoredCallback?.Invoke();
    }
}
