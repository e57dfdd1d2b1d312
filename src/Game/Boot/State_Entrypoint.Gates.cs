namespace Zolt.Game;

// What may stop the player: no internet, an outdated client, and a lost connection at any later time.
public sealed partial class State_Entrypoint
{
    private State_ConnectionLost? m_ConnectionLostState;
    private bool m_GameConnectionLost;

    public static async Task ContinueToInitialGameStateAsync()
    {
        if (IsConfigured("CDNConnectionSettings"))
        {
            await WaitOut(GameServices.Availability.FetchAvailabilityDataAsync());
        }

        if (!GameServices.Availability.IsClientVersionAllowed())
        {
            var popUp = PopUpFactory.UpdateNeeded();
            GameServices.GameStateManager.Push(popUp, IStateMachine.ePushType.Pause);
            await Wait.Until(() => !popUp.Active);
        }

        GameServices.GameStateManager.Push(CreateInitialGameState(), IStateMachine.ePushType.Pop);
    }

    /// <summary>The handlers stay for the whole run, long after this state has left the stack.</summary>
    public void InitializeConnectionLostHandling()
    {
        GameServices.GameBackend.OnConnectionLost += OnGameConnectionLost;
        GameServices.GameBackend.OnConnectionRestored += OnConnectionRestored;
    }

    // An offline game names no servers, and must not log their absence as an error.
    private static bool IsConfigured(string key) => GameServices.Configuration.GetRaw(key, out _) != ConfigurationResult.NotFound;

    private static async Task PassInternetGateAsync()
    {
        GameServices.Configuration.Get("InternetRequired", out var required, true);
        var reachable = (required || IsConfigured(GameServerKey))
            && await InternetReachability.PerformCheckAsync(InternetReachability.TargetService.Tolvenak_Nakama);
        if (reachable || !required)
        {
            await ContinueToInitialGameStateAsync();
            return;
        }

        var gate = new State_InternetRequired(() => BootFailure.Watch(ContinueToInitialGameStateAsync(), DebugChannel));
        GameServices.GameStateManager.Push(gate, IStateMachine.ePushType.Pop);
    }

    private static State CreateInitialGameState()
    {
        GameServices.Configuration.Get("InitialGamestate", out var name, nameof(State_TermsAndConditions));
        if (TryConstructState(name) is { } state)
        {
            return state;
        }

        DebugLog.ErrorFormat(DebugChannel, "Could not construct InitialGamestate : {0}", name);
        return new State_TermsAndConditions();
    }

    private static State? TryConstructState(string name)
    {
        var type = typeof(State_Entrypoint).Assembly.GetType($"{typeof(State_Entrypoint).Namespace}.{name}");
        try
        {
            return type?.IsSubclassOf(typeof(State)) == true ? (State?)Activator.CreateInstance(type) : null;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception.InnerException ?? exception);
            return null;
        }
    }

    private void OnGameConnectionLost()
    {
        m_GameConnectionLost = true;
        OnConnectionLost();
    }

    private void OnConnectionLost()
    {
        if (m_ConnectionLostState != null)
        {
            m_ConnectionLostState.Refresh();
            return;
        }

        var overlay = m_ConnectionLostState = new State_ConnectionLost(RetryConnection);
        overlay.Left += () => OnOverlayLeft(overlay);
        GameServices.GameStateManager.Push(overlay, IStateMachine.ePushType.Suspend);
    }

    // The overlay can also go without a restore, taken away with the stack or replaced; the next loss needs a new one.
    private void OnOverlayLeft(State_ConnectionLost overlay)
    {
        if (m_ConnectionLostState != overlay)
        {
            return;
        }

        m_ConnectionLostState = null;
        if (m_GameConnectionLost)
        {
            ShowAgainAsync().Forget();
        }
    }

    // A call still waits for a retry that only the overlay offers. It comes back over whatever took its place, once
    // the stack has settled.
    private async Task ShowAgainAsync()
    {
        await Wait.NextFrame();
        if (m_GameConnectionLost && m_ConnectionLostState == null)
        {
            OnConnectionLost();
        }
    }

    private void RetryConnection()
    {
        // Cleared first: a retry that fails at once reports the next loss before the call returns.
        if (m_GameConnectionLost)
        {
            m_GameConnectionLost = false;
            GameServices.GameBackend.RetryAndContinue();
        }
    }

    private void OnConnectionRestored()
    {
        if (m_ConnectionLostState is { } overlay)
        {
            m_ConnectionLostState = null;
            GameServices.GameStateManager.Pop(overlay);
        }
    }
}
