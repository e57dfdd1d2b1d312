namespace Zolt.Pilot;

/// <summary>The ways through the game that journeys, the tour and the bench share.</summary>
public static partial class Routes
{
    private static readonly string[] s_OnboardingSteps =
    [
        "ftue_ms_character_select",
        "ftue_ms_first_race",
        "ftue_ms_victory_point",
        "ftue_ms_map_explanation",
        "ftue_ms_second_race",
        "ftue_ms_training",
    ];

    /// <summary>Answers the two questions of a first launch. The game then signs in and loads.</summary>
    public static void PassTermsAndAge(this GamePilot game, string age = "25")
    {
        game.WaitFor<State_TermsPopUp>();
        game.Tap("Play");
        game.EnterAge(age);
    }

    public static void EnterAge(this GamePilot game, string age)
    {
        game.WaitFor<State_AgePopUp>();
        foreach (var digit in age)
        {
            game.Tap(game.All<KitButton>().Single(key => key.Name == $"{digit}"));
        }

        game.Tap("OK");
    }

    /// <summary>Takes a first launch to the main menu, as a player who has done the whole onboarding and nothing else.</summary>
    public static State_MainMenu ReachMainMenu(this GamePilot game)
    {
        game.LoadWithOnboardingDone(s_OnboardingSteps.Length);
        return game.WaitFor<State_MainMenu>();
    }

    /// <summary>Starts the loading of a first launch, with that many of the onboarding's steps already done.</summary>
    public static void LoadWithOnboardingDone(this GamePilot game, int steps)
    {
        game.PassTermsAndAge();
        game.SkipOnboardingWhileLoading(steps);
    }

    /// <summary>
    /// Once the load has begun, does that many of the onboarding's steps, or all of them, as an account new to the
    /// device needs.
    /// </summary>
    public static void SkipOnboardingWhileLoading(this GamePilot game, int steps = int.MaxValue)
    {
        game.WaitFor<State_LoadGame>();

        // The load asks for the first open step only at its end, by when these have arrived.
        game.Await(Task.WhenAll(s_OnboardingSteps.Take(steps).Select(GameServices.GameBackend.FtueCompleteStepAsync)));
    }
}
