namespace Zolt.Game;

/// <summary>Routes a link to one of the screens that the game can start on.</summary>
public static class Deeplinker
{
    private const string MainMenu = "main_menu";
    private const string CharacterSelect = "character_select";
    private const string Race = "race";

    /// <summary>False, and nothing changes, when the current link's next step is none of those screens.</summary>
    public static bool HandleBootupDeeplink(Action? beforeRouting = null)
    {
        if (GameServices.Deeplinking.GetNextStepIfValid([MainMenu, CharacterSelect, Race]) is not { } step)
        {
            return false;
        }

        beforeRouting?.Invoke();
        if (step.Path == Race)
        {
            OnboardingHelpers.EnterRaceImmediately(step);
        }
        else
        {
            State screen = step.Path == CharacterSelect ? new State_CharacterSelect(step.Vars ?? []) : new State_MainMenu();
            GameServices.GameStateManager.Push(screen, IStateMachine.ePushType.Pop);
        }

        return true;
    }
}
