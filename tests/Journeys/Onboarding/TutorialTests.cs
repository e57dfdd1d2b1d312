/*
 * Checks the prompts that teach a new player: the order of the steps, the pointing hand, the chain
 * from bubble to pages, the race that starts by itself and a race link that is refused. Each test
 * makes its own GamePilot and brings it to a known point with LoadWithOnboardingDone or
 * ReachMainMenu. It then opens a prompt directly or lets the game do so, and reads the outcome
 * from the state path, the state count or the completed steps.
 */
using static Zolt.Game.OnboardingManager;

namespace Zolt.Journeys;

public sealed class TutorialTests
{
    [Fact]
    public void StepsComeInOrderAndTheTrainingPagesShowOnceAheadOfAnyOtherPrompt()
    {
        using var game = new GamePilot();
        game.LoadWithOnboardingDone(4);
        game.WaitFor<State_Frontend>();
        Assert.Null(GameServices.Onboarding.Get(MainStepTraining));
        // Of several ids, Get passes over the map step, already done here, and an id it does not
        // know, and gives the first one still open.
        Assert.Equal(MainStepSecondRace, GameServices.Onboarding.Get([MainStepMap, "unknown", MainStepSecondRace])?.Id);

        GameServices.Onboarding.Complete(MainStepSecondRace);
        game.Climb(210);
        game.ReopenMainMenu();
        game.WaitToSee("Training Tutorial");
        game.Tap("Continue");
        game.Run(1);
        // The run before this gives another prompt time to show; none may follow the training
        // pages.
        Assert.Equal("State_MainMenu/State_Frontend", game.StatePath);

        game.Restart();
        // After a restart the daily rewards come up, which shows that the training pages do not
        // return.
        game.WaitFor<State_DailyRewards>();
    }

    [Fact]
    public void TheHandLetsOnlyItsTargetBePressedAndMovesOnOnce()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var presses = 0;
        GameServices.GameStateManager.Push(new State_DabbyHand("Invite", 0, 0, () => presses++), IStateMachine.ePushType.Pause);
        game.Run(0.2);
        foreach (var blocked in new[] { "Shop", "Settings", "Ladder", "Play" })
        {
            game.TapAt(game.Find(blocked).Bounds.Center);
        }

        game.Run(1);
        Assert.True(game.IsIn<State_DabbyHand>());

        // The first press goes through the hand, the second finds the plain button. The invitation
        // opens both times, but presses stays at 1.
        for (var i = 0; i < 2; i++)
        {
            game.Tap("Invite");
            game.WaitToSee("Tell your friends!");
            game.Tap("Close");
        }

        Assert.Equal((1, "State_MainMenu/State_Frontend"), (presses, game.StatePath));
    }

    [Fact]
    public void AChainRunsFromBubbleToPagesAndAMissingTargetDoesNotTrapThePlayer()
    {
        using var game = new GamePilot();
        game.LoadWithOnboardingDone(2);
        game.WaitFor<State_Frontend>();
        OnboardingHelpers.HandleOnboardingScreenModifications(new OnboardingData("advice")
            .SetUIStates(new() { ["Play"] = OnboardingData.eUIState.Inactive, ["Invite"] = OnboardingData.eUIState.Off })
            .SetHelperText("Well run!")
            .SetChain(MainStepVictoryPoint));
        Assert.False(game.Sees("Invite"));
        // Inactive leaves the button in place but dead, while Off hides it. Without a Button above
        // it the value is null, which Assert.False rejects as well.
        Assert.False(game.Find("Play").FindInParents<Button>()?.Interactable);

        game.Run(1);
        game.TapAt();
        Assert.True(game.IsIn<State_HelperBubble>());
        game.Tap("Bubble");
        game.WaitToSee("Congratulations!");
        // Showing the pages does not complete the step; only Continue does.
        Assert.False(GameServices.Onboarding.IsComplete(MainStepVictoryPoint));
        game.Tap("Continue");
        Assert.True(GameServices.Onboarding.IsComplete(MainStepVictoryPoint));

        // No widget has this name, so the hand has nothing to point at and must leave without a
        // tap.
        OnboardingHelpers.HandleOnboardingScreenModifications(new OnboardingData("lost").SetHighlightTarget("Nowhere"));
        game.WaitToLeave<State_DabbyHand>();
    }

    [Fact]
    public void TheFirstRaceStartsByItself()
    {
        using var game = new GamePilot();
        game.LoadWithOnboardingDone(1);
        game.WaitFor<State_FindingPlayers>();
        Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
    }

    [Fact]
    public void ARefusedRaceLinkEndsAtTheMainMenu()
    {
        using var game = new GamePilot();
        var before = game.ReachMainMenu();
        GameServices.Deeplinking.ProcessLink("irvozolt://race?level=40");
        Deeplinker.HandleBootupDeeplink();
        // Announced before the wait runs the game on, because the pilot fails on an error that it
        // was not told to expect.
        game.ExpectError("not the player's current race");
        game.WaitToSee("[0]");
        Assert.Contains(game.Logged, entry => entry.Exception?.Message.Contains("not the player's current race") == true);
        game.Tap("Close");
        // A different menu object shows that the menu was opened anew, and the count below that
        // nothing was left stacked with it.
        Assert.NotSame(before, game.WaitFor<State_MainMenu>());
        Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
    }
}
