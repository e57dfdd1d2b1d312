/*
 * Plays a new game from the terms and age screen to the main menu, with each input chosen from the
 * state the game is in. PlayFirstRun runs the loop: IsDone ends it, s_Road checks that the screens
 * come in order, and TapOn makes the next input. On the way the game can be restarted at one
 * chosen screen, after which the same loop must still bring it home.
 */
using static Zolt.Game.OnboardingManager;

namespace Zolt.Journeys;

/// <summary>A first launch played to the end of the onboarding by taps alone, as a player who reads the screen.</summary>
public sealed class FirstRunTests
{
    /// <summary>
    /// Passes of the loop allowed before the run counts as stalled; the pass spent on a restart
    /// counts too.
    /// </summary>
    private const int MostSteps = 200;

    /// <summary>The screens of a first run, in order. The game may be closed at any of them.</summary>
    private static readonly string[] s_Road =
    [
        nameof(State_CharacterSelect), nameof(State_RaceOverlord), nameof(State_LadderResults), nameof(State_Ladder),
        nameof(State_Frontend), nameof(State_GearSelection), nameof(State_RaceOverlord), nameof(State_LadderResults),
        nameof(State_Ladder), nameof(State_Frontend),
    ];

    /// <summary>
    /// Each number from 0 is an index into s_Road; -1 matches none, so that run is never
    /// interrupted.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryOnboardingStepIsPassedByTapsAndAClosedGameCarriesOn(int closedAt) => PlayFirstRun(new GamePilot(), closedAt);

    [WindowFact]
    public void TheFirstRunPlaysInTheRealWindow() => PlayFirstRun(new GamePilot(new PilotOptions { Window = true }), closedAt: -1);

    private static void PlayFirstRun(GamePilot pilot, int closedAt)
    {
        using var game = pilot;
        game.PassTermsAndAge();
        var reached = 0;
        for (var steps = 0; !IsDone(game); steps++)
        {
            if (steps == MostSteps)
            {
                Assert.Fail($"The first run stalled at {game.StatePath} with: {string.Join(" | ", game.Texts)}.");
            }

            // The increment comes after the comparison, and only when the awaited screen shows.
            // With closedAt 2 the game restarts on first meeting State_LadderResults, and reached
            // is then 3, so it cannot restart there again.
            if (reached < s_Road.Length && game.StatePath.Split('/').Contains(s_Road[reached]) && reached++ == closedAt)
            {
                game.Restart();
                // The state read before the restart no longer holds, so the loop looks afresh
                // before any tap.
                continue;
            }

            TapOn(game);
        }

        // A screen that never showed holds reached at its index, so a run that got home by another
        // road fails here.
        Assert.Equal(s_Road.Length, reached);
    }

    /// <summary>Home, with the training taught that the second race unlocked.</summary>
    private static bool IsDone(GamePilot game) =>
        game.StatePath == "State_MainMenu/State_Frontend"
        && GameServices.GameBackend.FtueProgressData().IsSupersetOf(
            [MainStepCharacterSelect, MainStepFirstRace, MainStepVictoryPoint, MainStepMap, MainStepSecondRace, MainStepTraining]);

    /// <summary>Does what the screen asks for next, and lets it play.</summary>
    private static void TapOn(GamePilot game)
    {
        game.Run(1);
        // Prompts are looked for ahead of the screens, so that a hand or bubble is answered before
        // any button of the screen itself.
        if (game.Current<State_DabbyHand>() != null)
        {
            var hand = game.All<Panel_DabbyHand>().Single();
            game.TapAt(hand.Children.OfType<Widget>().Single(child => child is not Box).Bounds.Center);
        }
        else if (game.IsIn<State_HelperBubble>())
        {
            game.Tap("Bubble");
        }
        else if (game.IsIn<State_TutorialInfoDump>())
        {
            game.Tap("Continue");
        }
        else if (game.IsIn<State_CharacterSelect>())
        {
            game.Tap(game.Sees("Race!") ? "Race!" : "Select");
        }
        else if (game.IsIn<State_RaceTutorial>())
        {
            game.Tap("Watch");
        }
        else if (game.IsIn<State_PlayerResults>())
        {
            game.Tap("Continue");
        }
        else if (game.IsIn<State_GearSelection>())
        {
            game.Tap("Race");
        }
        else if (game.StatePath == "State_MainMenu/State_Frontend"
            && !GameServices.GameBackend.FtueProgressData().Contains(MainStepSecondRace))
        {
            // Once the second race is done, the menu gets the plain tap below instead, so that no
            // third race starts.
            game.Tap("Play");
        }
        else if (!game.IsIn<State_Race>())
        {
            game.TapAt();
        }
    }
}
