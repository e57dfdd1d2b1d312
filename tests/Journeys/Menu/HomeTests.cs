/*
 * Covers what the main menu shows of coaches, stats, the daily reward and events. Each test starts
 * its own GamePilot, changes the player's state mostly through the backend or the pilot's
 * shortcuts, and then reopens the menu or changes tab before reading the screen. Waiting is
 * replaced by Skip, which moves the clock on.
 */
namespace Zolt.Journeys;

public sealed class HomeTests
{
    [Fact]
    public void OneCoachTrainsAtATimeAndIsCollectedWhenItsTimeIsUp()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.Grant("coach", "fly", rarity: eRarity.Epic);
        game.Grant("coach", "run");
        game.Await(GameServices.GameBackend.TrainingStartAsync(Mainline.Character.UUID, Mainline.Character.Coaches[0].Id));
        game.ReopenMainMenu();
        // Read after training has begun but before it is collected, so the comparison further down
        // measures only what collecting adds.
        var fly = Mainline.Character.GetStat("fly");
        Assert.DoesNotContain("TRAIN", game.Texts);
        Assert.Contains("WAITING", game.Texts);

        // Index 0 is the coach in training, so index 1 is the idle one, whose cell must explain
        // why it can't start.
        game.Tap(nameof(CoachCell), index: 1);
        game.WaitToSee("Already Training");
        game.Tap("Close");

        game.Skip(hours: 9);
        game.Tap("Collect");
        game.WaitFor<State_Rewards>();
        // Pops the rewards screen directly instead of tapping through it, which uncovers the menu
        // beneath.
        GameServices.GameStateManager.Pop();
        game.WaitToSee("TRAIN");
        Assert.True(Mainline.Character.GetStat("fly") > fly);
        Assert.Equal($"{Mainline.Character.GetStat("fly")}", game.Find("Fly").Find<Label>()?.Text);

        game.Tap(nameof(CoachCell), index: 3);
        game.WaitToSee("A free training slot");
    }

    [Theory]
    [InlineData("run", "Run")]
    [InlineData("smash", "Smash")]
    [InlineData("climb", "Climb")]
    [InlineData("fly", "Fly")]
    public void AStatThatTheCharacterLacksReadsNone(string stat, string shownAs)
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.Tap("Gear");
        game.WaitFor<State_GearUpgrade>();
        // Removes the key altogether, so the stat is missing rather than zero. It happens on the
        // Gear tab so that Home is entered afterwards and has to cope with the gap.
        Mainline.Character.Stats.Attributes.Remove(stat);

        game.Tap("Home");
        game.WaitFor<State_Frontend>();
        game.Run(1);

        Assert.Equal("0", game.Find(shownAs).Find<Label>()?.Text);
    }

    [Fact]
    public void TheDailyButtonCountsDownToTheNextRewardWhichThenOpensByItself()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        Assert.False(game.Find("Daily").FindInParents<Button>()?.Interactable);

        game.Climb(210);
        game.ClaimDailyReward();
        game.ReopenMainMenu();
        Assert.False(game.Sees("Claim!"));
        game.Skip(days: 1);
        // The menu is not reopened after the skip: the countdown has to turn into the claim by
        // itself while on screen.
        game.WaitToSee("Claim!");
        Assert.NotNull(game.Find("Daily").FindInParents<Button>()?.Find<PexoBadge>());

        // Nothing is tapped after the relaunch, so reaching the rewards state shows that it opened
        // unprompted.
        game.Restart();
        game.WaitFor<State_DailyRewards>();
    }

    [Fact]
    public void EventsAreGroupedAndShowHowFarEachHasCome()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 690);
        var sprint = (LadderEventDefinition)GameServices.GameBackend.GameConfiguration().EventDefinitions["sprint_challenge"];
        // Reaching the top of the segment at index 1 completes two segments, which is why two
        // ticks are expected below.
        game.Climb(sprint.SegmentDefinitions[1].VictoryPoints.Max, sprint.Id);
        game.Tap("Events");

        Assert.Equal(
            ["Seasonal", "Wheel", "Challenge", "Locked"], game.All<Cell_Header>().Select(header => header.Find<Label>()?.Text));
        var ticks = game.All<Widget>().Where(widget => widget.Name == Cell_EventStandard.CompleteMark).ToList();
        Assert.Equal((2, -120), (ticks.Count, (ticks[0].Parent?.Parent as Widget)?.AnchoredPosition.X));

        game.Tap("masters_challenge");
        game.WaitToSee("Reach Gold League");
        game.Tap("Close");

        // The top of the last segment finishes the event. Going Home and back enters the Events
        // tab afresh, and the finished event's button must then be gone.
        game.Climb(sprint.SegmentDefinitions[^1].VictoryPoints.Max, sprint.Id);
        game.Tap("Home");
        game.Tap("Events");
        Assert.DoesNotContain(game.All<PexoButton>(), button => button.Name == sprint.Id);
    }
}
