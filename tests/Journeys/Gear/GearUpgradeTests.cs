/*
 * Follows a gear upgrade from the gear tab through the pop-up to the reward card, and checks that
 * level and coins change together or not at all. Coins and BootsLevel read the current state at
 * each use, so they can be compared after a failure or a restart. OpenBoots brings the game to the
 * pop-up of one gear, and RehearseNextRace measures that gear by running a race and then restoring
 * the save. The remaining tests cover the tab itself: its groupings and its badge for new gear.
 */
namespace Zolt.Journeys;

public sealed class GearUpgradeTests
{
    private const string Boots = "trail_boots";
    /// <summary>
    /// The price of going from level 1 to level 2. With exactly this many coins the upgrade leaves
    /// 0; with one fewer, the mini shop opens instead.
    /// </summary>
    private const int BootsCost = 50;

    private static int Coins => GameServices.GameBackend.PlayerData().CoinValue;

    private static int BootsLevel => Mainline.Character.GearProgression[Boots].Level;

    [Fact]
    public void TheFilterCyclesThroughItsGroupingsAndKeepsTheChosenGear()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Grant("flag", Mainline.GearFeature);
        game.Grant("gear", "ice_picks");
        game.Grant("gear", "leaf_glider");
        game.ReopenMainMenu();
        game.Tap("Gear");
        game.Tap("jet_pack");
        // Each row counts the same 12 gears, 3 of them owned: by kind 1+0+1+1, by rarity 2+1. The
        // last row repeats the first because the filter wraps round after three groupings. Jet
        // Pack is not owned, yet stays chosen throughout.
        string[][] groupings =
        [
            ["Owned 3/12", "Unowned 9/12"],
            ["Run 1/3", "Smash 0/3", "Climb 1/3", "Fly 1/3"],
            ["Common 2/3", "Uncommon 1/2", "Rare 0/2", "Epic 0/2", "Legendary 0/2", "Unique 0/1"],
            ["Owned 3/12", "Unowned 9/12"],
        ];

        foreach (var headers in groupings)
        {
            Assert.Equal(headers, game.All<Cell_Header>().Select(header => header.Find<Label>()?.Text));
            Assert.True(game.Sees("Jet Pack"));
            game.Tap("Filter");
        }
    }

    [Fact]
    public void TheGearTabsNewBadgeStaysThroughVisitsAndGoesOnceEachNewGearHasBeenPressed()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.Reveal(new RewardData("gear", "jet_pack", 1, newBalance: 1), new RewardData("gear", "magnet_gloves", 1, newBalance: 1));
        game.CollectRewards();
        game.ReopenMainMenu();
        Assert.Equal("new", GearBadge());

        game.Tap("Gear");
        game.WaitFor<State_GearUpgrade>();
        Assert.Equal(["jet_pack", "magnet_gloves"], NewDots(game));
        game.Tap("Home");
        game.Tap("Gear");
        Assert.Equal("new", GearBadge());

        game.Tap("jet_pack");
        // One of the two new gears is still unpressed, so the badge has to stay.
        Assert.Equal("new", GearBadge());
        game.Tap("magnet_gloves");
        Assert.NotEqual("new", GearBadge());
        Assert.Empty(NewDots(game));
        game.Restart();
        game.WaitFor<State_Frontend>();
        Assert.NotEqual("new", GearBadge());

        // Gives null for an inactive badge, so the checks for "not new" accept both no badge and a
        // badge with another text.
        static string? GearBadge() =>
            GameServices.PipTracker.NotifStates[PipTracker.ESection.Gear] is { active: true } badge ? badge.text : null;

        static string[] NewDots(GamePilot game) =>
            [.. game.All<Cell_UpgradeGear>().Where(cell => cell.FindAll<Label>().Any(label => label.Text == "New")).Select(cell => cell.Name).Order()];
    }

    [Fact]
    public void AnUpgradeTakesExactlyItsCostSurvivesARestartAndCountsInTheNextRace()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        OpenBoots(game, coins: BootsCost);

        game.Tap("Upgrade");
        game.WaitFor<State_GearUpgradeReward>();
        game.Run(2.9);
        // This tap must not close the card: its labels are read afterwards, and only the next tap
        // leads back to the gear tab.
        game.TapAt();
        game.Run(0.5);
        var card = game.All<Panel_GearUpgradeReward>().Single().FindAll<Label>().Select(label => label.Text);
        Assert.Equal(["Trail Boots", "4/4", "Level 2", "Run", "+25%", "Run", "+30%", "Tap to continue"], card);
        game.TapAt();
        game.WaitFor<State_GearUpgrade>();
        Assert.True(game.Sees("Trail Boots") && game.Sees("120"));

        game.Restart();
        game.WaitFor<State_MainMenu>();
        Assert.Equal((2, 0), (BootsLevel, Coins));
        Assert.Equal(2, game.RaceOutOfSight(Boots).Participants.Single(runner => runner.DisplayName == "You").GearLevel);
    }

    [Fact]
    public void TooFewCoinsSwapThePopUpForTheMiniShop()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        OpenBoots(game, coins: BootsCost - 1);

        game.Tap("Upgrade");

        game.WaitFor<State_MiniShopPopUp>();
        Assert.Empty(game.All<Panel_GearPopup>());
    }

    [Fact]
    public void AFailedUpgradeLosesNothingAndOneThatOutlivesItsScreensStillArrives()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenuUnlocked();
        OpenBoots(game, coins: BootsCost);
        var refused = Task.FromResult(IGameBackend.ResponseCode.InsufficientGearShards);
        foreach (var reply in new[] { refused, Task.FromException<IGameBackend.ResponseCode>(new IOException("No connection.")) })
        {
            backend.Replaced[nameof(IGameBackend.GearUpgradeAsync)] = () => reply;
            game.Tap("Upgrade");
            game.WaitToSee("[3]");
            game.Tap("Close");
            // The error closes onto the pop-up, which is why the next round can tap Upgrade again
            // without reopening it.
            game.WaitFor<State_GearPopup>();
        }

        Assert.Equal((1, BootsCost), (BootsLevel, Coins));
        backend.Replaced.Clear();
        game.Tap("Upgrade");
        // Leaves while the upgrade is under way; the reward must still appear over the reopened
        // menu.
        game.ReopenMainMenu();

        game.WaitFor<State_GearUpgradeReward>();
        game.Tap("Continue");
        game.WaitFor<State_Frontend>();
        Assert.Equal((2, 0), (BootsLevel, Coins));
    }

    [Fact]
    public void AGearAtItsLastLevelIsFasterByMoreThanLuckAndOffersNoUpgrade()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Grant("flag", Mainline.GearFeature);
        var before = RehearseNextRace(game);
        game.Grant("gear", Boots, 500);
        game.SetBalance("coin", 20_000);
        // Nine upgrades take the boots from level 1 to level 10. They go straight to the backend,
        // each awaited before the next, as each starts from the level that the last one reached.
        for (var level = 1; level < 10; level++)
        {
            game.Await(GameServices.GameBackend.GearUpgradeAsync(Mainline.Character.UUID, Boots));
        }

        // Both times belong to the same upcoming race. The upper bound asks for at least 1.5%
        // less: a race of 60 seconds must drop to 59.1 or below, but not under 30.
        Assert.InRange(RehearseNextRace(game) / before, 0.5, 0.985);
        game.Tap("Gear");
        game.Tap("Info");

        game.WaitToSee("Fully upgraded!");
        Assert.DoesNotContain("Upgrade", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/0"));
    }

    /// <summary>
    /// The Upgrade tapped here is the tab's button, which only opens the pop-up. The caller's next
    /// tap on Upgrade is the one that buys.
    /// </summary>
    private static void OpenBoots(GamePilot game, int coins)
    {
        game.GrantAllGear(coins);
        game.Tap("Gear");
        game.Tap(Boots);
        game.Tap("Upgrade");
        game.WaitFor<State_GearPopup>();
    }

    /// <summary>The player's time in the next race. The save is put back afterwards, so that it stays the next one.</summary>
    private static float RehearseNextRace(GamePilot game)
    {
        // The game is shut down before its files are copied, and again before they are
        // overwritten, so that it cannot write while they are read or save its own state over the
        // restored one.
        game.Quit();
        var save = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        game.Restart();
        game.WaitFor<State_MainMenu>();
        var race = game.RaceOutOfSight(Boots);

        game.Quit();
        foreach (var (file, bytes) in save)
        {
            File.WriteAllBytes(file, bytes);
        }

        game.Restart();
        game.WaitFor<State_MainMenu>();
        // Paths and Participants run in parallel, so the player's index in one finds the path in
        // the other; the time at its last node is the finish.
        return race.Paths[Array.FindIndex(race.Participants, runner => runner.DisplayName == "You")].Nodes[^1].Time;
    }
}
