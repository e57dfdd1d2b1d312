namespace Zolt.Game;

/// <summary>
/// The one way into a race: asks the rules for it under the spinner, then reveals its field in place of the menus, or
/// says sorry.
/// </summary>
public static class RaceLauncher
{
    /// <param name="push">How the reveal goes onto the stack; the main menu leaves it either way.</param>
    /// <param name="faultChannel">Where a failed request is logged with its exception; without it, only a warning is.</param>
    /// <returns>The refusal that is showing, or null once the race is on its way.</returns>
    public static async Task<State_PopUp?> LaunchAsync(
        RaceContext context,
        RaceIdentifier identifier,
        string? gearId,
        IStateMachine.ePushType push,
        Sorry.eOperation refusal,
        string? faultChannel = null)
    {
        var request = await Panel_LoadingSpinner.While(() => RequestAsync(identifier, gearId, faultChannel));
        if (!request.IsCompletedSuccessfully)
        {
            return Sorry.Show(refusal, request.Exception);
        }

        var race = request.Result;

        State_MainMenu.s_LinkBackToStart = true;
        var states = GameServices.GameStateManager;
        states.Push(new State_FindingPlayers(context, race), push);
        states.Pop(nameof(State_MainMenu));
        return null;
    }

    /// <summary>The request once it has ended, its failure logged.</summary>
    private static async Task<Task<RaceData>> RequestAsync(RaceIdentifier identifier, string? gearId, string? faultChannel)
    {
        var request = GameServices.GameBackend.RaceAsync(identifier, Mainline.Character.UUID, "You", gearId);
        if (faultChannel == null)
        {
            await request.CompletesAsync();
            return request;
        }

        try
        {
            await request;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(faultChannel, exception);
        }

        return request;
    }
}
