/*
 * Checks how the main menu moves between its tabs, the screens opened from them and links from
 * outside. Tests mostly tap by name, wait for the state that should follow, and compare
 * CurrentState or GetStateCount on the menu's own state machine, where a count of one means that
 * nothing is stacked under the current screen. Badges and VisitSettings are shared steps.
 */
namespace Zolt.Journeys;

public sealed class HubTests
{
    [Fact]
    public void LockedTabsExplainThemselvesAndOpenOnceTheirFeaturesAreWon()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Events");
        game.WaitToSee(GameBooter.Instance.Meta.GetData(Mainline.EventsFeature)?.UnlockReason ?? "a reason");
        game.Escape();
        // The path shows that the locked tab only explained itself and that the menu never left
        // its home screen.
        Assert.Equal("State_MainMenu/State_Frontend", game.StatePath);
        Assert.Equal(["free"], Badges(game));

        game.Climb(690);
        game.ClaimDailyReward();
        GameServices.PipTracker.AddItem("red_ovri", "skin");
        GameServices.PipTracker.AddItem("jet_pack", "gear");
        var menu = game.ReopenMainMenu();
        Assert.Equal(["free", "1", "new", "1"], Badges(game));

        game.TapAt(0, 300);
        game.Tap("Events");
        var events = game.WaitFor<State_Events>();
        game.Tap("Events");
        // Tapping the open tab again must keep the very same state object, not build an equal one.
        Assert.Same(events, menu.CurrentState);
        game.Tap("Gear");
        game.WaitFor<State_GearUpgrade>();
        Assert.Equal(1, menu.GetStateCount());
    }

    [Fact]
    public void EnergyCountsDownAndRefillsWhileThePlayerWatches()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Await(GameServices.GameBackend.DebugConsumeCurrencyAsync("energy", 1));
        game.WaitToSee("24/25");
        game.WaitToSee("3m 5");

        // Four minutes outlast the countdown of under four that was just seen, so the one missing
        // unit comes back.
        game.Skip(minutes: 4);
        game.WaitToSee("25/25");
        // With energy full, the amount is the only label left; the countdown's label has to be
        // gone.
        Assert.Single(game.Find("Energy").FindAll<Label>());
    }

    /// <summary>
    /// The bare main_menu link names no screen, so the shop opened before it stays;
    /// main_menu/ladder ends on the home screen.
    /// </summary>
    [Theory]
    [InlineData("main_menu/event", nameof(State_Events))]
    [InlineData("gear", nameof(State_GearUpgrade))]
    [InlineData("main_menu/play", nameof(State_GearSelection))]
    [InlineData("main_menu/ladder", nameof(State_Frontend))]
    [InlineData("main_menu", nameof(State_Shop))]
    public void LinksLeadToTheirScreensWhateverIsLocked(string link, string screen)
    {
        using var game = new GamePilot();
        var menu = game.ReachMainMenu();
        // Opens the shop first, so that a link to the home screen has to move the menu and can't
        // pass by standing still.
        game.Tap("Coins");
        Deeplinks.Follow($"irvozolt://{link}");
        game.Run(1);
        Assert.Equal(screen, menu.CurrentState?.GetId());
    }

    [Fact]
    public void EveryDetourFromGearSelectionLeavesAWayBack()
    {
        using var game = new GamePilot();
        var menu = game.ReachMainMenuUnlocked();
        game.Tap("Events");
        game.Tap("sprint_challenge");
        game.WaitFor<State_GearSelection>();
        game.Tap("Gear");
        game.Tap("Back");
        game.WaitFor<State_GearSelection>();
        game.Tap("Back");
        game.Tap("Home");
        game.WaitFor<State_Frontend>();

        game.Tap("Play");
        game.WaitFor<State_GearSelection>();
        VisitSettings(game);
        Assert.Empty(game.All<MainMenuTabBar>());
        game.Tap("Gear");
        VisitSettings(game);
        // Gear was opened from gear selection here, so its Back button must still be there after
        // the visit to settings.
        Assert.NotNull(game.Find("Back").FindInParents<BottomButtonBar>());

        game.Tap("Coins");
        game.WaitFor<State_Shop>();
        // The shop must replace gear selection and the gear screen, not lie on top of them, or
        // Back would have stale screens to return to.
        Assert.Equal(1, menu.GetStateCount());
        VisitSettings(game);
        game.Tap("Home");
        game.WaitFor<State_Frontend>();
    }

    [Fact]
    public void TheLadderTakesTheWholeScreenAndGivesItBack()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Ladder");
        game.WaitFor<State_Ladder>();
        Assert.Empty(game.All<CurrencyButton>());
        game.Tap("Back");
        game.WaitFor<State_Frontend>();
        // This tap is itself the check: it can only land if the tab bar has come back.
        game.Tap("Shop");
    }

    [Fact]
    public void OnlyTheFirstMenuAfterAnEventRaceOpensOnTheEvents()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 690);
        game.Tap("Events");
        game.Tap("lucky_wheel");
        game.WaitFor<State_GearSelection>();
        // Sets by hand the flag that stands for a return from an event race. The first reopened
        // menu uses it up, so the second opens on the home screen.
        State_MainMenu.s_LinkBackToStart = true;

        Assert.IsType<State_Events>(game.ReopenMainMenu().CurrentState);
        Assert.IsType<State_Frontend>(game.ReopenMainMenu().CurrentState);
    }

    [Fact]
    public void ALevelThatCannotBeFetchedLeavesTheMenuAsItWas()
    {
        using var game = new GamePilot();
        // Calls the handler directly, since no button on screen leads to an event that the
        // configuration lacks.
        game.ReachMainMenu().OnEventCupPressed(new LadderEventDefinition { Id = "no_such_event" });
        game.ExpectError("unknown event");
        game.WaitToSee("[5]");
        game.Tap("Close");
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
    }

    /// <summary>
    /// Gives the first label's text for each badge on the tab bar, or null for a badge without one.
    /// It needs a tab bar on screen, as it indexes the first.
    /// </summary>
    private static IEnumerable<string?> Badges(GamePilot game) =>
        game.All<MainMenuTabBar>()[0].FindAll<PexoBadge>().Select(badge => badge.Find<Label>()?.Text);

    private static void VisitSettings(GamePilot game)
    {
        game.Tap("Settings");
        game.WaitFor<State_Settings>();
        game.Tap("Save");
        game.WaitToLeave<State_Settings>();
    }
}
