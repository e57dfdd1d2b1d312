/*
 * Checks the step between the main menu and a race, where the player chooses a gear and pays
 * energy to start. GamePilot taps through the selection screen, while FaultyBackend counts the
 * race requests or replaces their replies. Energy is read from the player data before and after,
 * so a test can tell a race that was paid for from one that was refused.
 */
namespace Zolt.Journeys;

public sealed class GearSelectionTests
{
    private static int Energy => GameServices.GameBackend.PlayerData().EnergyValue;

    [Fact]
    public void ALockedGearCannotRaceAndADoubleTapStartsOneRaceWithTheChosenOne()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        game.RaceOutOfSight();
        game.Grant("gear", "ice_picks");
        // Drops the calls of the preparation, so that the single RaceAsync expected below can only
        // come from the taps.
        backend.Calls.Clear();
        game.OpenGearSelection();
        var energy = Energy;

        game.Tap("jet_pack");
        // The centre is kept as a point because TapAt presses that place whatever is shown there,
        // even when the gear is locked or the first tap has already started the race.
        var raceButton = game.Find("Race").Bounds.Center;
        game.TapAt(raceButton);
        game.Tap("ice_picks");
        game.Tap("ice_picks");
        game.TapAt(raceButton);
        game.TapAt(raceButton);

        game.WaitFor<State_FindingPlayers>();
        Assert.Equal("ice_picks", Assert.Single(backend.Calls, call => call.Name == nameof(IGameBackend.RaceAsync)).Arguments[^1]);
        Assert.Equal(energy - 1, Energy);
        Assert.Empty(game.All<Panel_MainMenu>());
        // Choosing ice_picks twice in a row reports one selection, and the locked jet_pack is
        // reported with level 0.
        Assert.Equal(
            ["button_gear_select_gear id=jet_packlevel=0", "button_gear_select_gear id=ice_pickslevel=1"],
            game.SentEvents().Where(sent => sent.StartsWith("button_gear_select_gear")));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    public void EveryGearTheRunnerHoldsStaysClearOfTheGearsCard(int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenuUnlocked();
        game.GrantAllGear();
        game.ReopenMainMenu();
        game.OpenGearSelection();
        var runner = game.All<UICharacterHandler>().Single();
        var card = game.All<GearInfoPanel>().Single();

        // The names are copied first, since the taps change the screen that they are read from.
        foreach (var gear in game.All<Cell_GearSelectable>().Select(cell => cell.Name).ToList())
        {
            game.Tap(gear);
            // Twenty steps of 0.1 follow the runner through two seconds of movement, as a single
            // pose could miss the widest reach.
            for (var frame = 0; frame < 20; frame++)
            {
                game.Run(0.1);
                var reach = runner.MeshBounds().Max.X;
                Assert.True(reach < card.Bounds.X, $"{gear} reaches {reach}, behind the card from {card.Bounds.X}");
            }
        }
    }

    [Fact]
    public void ARaceThatFailsOrIsRefusedCostsNothingAndCanBeAskedForAgain()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        game.RaceOutOfSight();
        game.OpenGearSelection();
        var energy = Energy;
        var race = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, 0);
        // Made before any reply is replaced, so this is the backend's own refusal, for a gear that
        // the test never grants. Energy was read a line earlier, so the check below covers this
        // request too.
        var refused = GameServices.GameBackend.RaceAsync(race, Mainline.Character.UUID, "You", "aurora_wings");

        foreach (var reply in new[] { refused, Task.FromException<RaceData>(new IOException("No connection.")) })
        {
            backend.Replaced[nameof(IGameBackend.RaceAsync)] = () => reply;
            game.Tap("Race");
            game.WaitToSee("[4]");
            game.Tap("Close");
        }

        Assert.Equal(energy, Energy);
        backend.Replaced.Clear();
        game.Tap("Race");
        game.WaitFor<State_FindingPlayers>();
    }

    [Fact]
    public void WithoutEnergyTheRaceButtonOpensTheMiniShop()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.SetBalance("energy", 0);
        game.OpenGearSelection();

        game.Tap("Race");

        game.WaitFor<State_MiniShopPopUp>();
    }

    [Fact]
    public void UpgradesInThePopUpAndInTheGearTabBothShowOnTheCells()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.GrantAllGear();
        game.OpenGearSelection();
        game.Tap("jet_pack");

        game.Tap("Info");
        game.UpgradeInPopUp();
        Assert.True(game.Sees("+84%"));

        game.Tap("Gear");
        // The jet pack is upgraded once from the pop-up and once here, the ice picks only here,
        // hence levels 3 and 2 at the end.
        foreach (var id in new[] { "jet_pack", "ice_picks" })
        {
            game.Tap(id);
            game.Tap("Upgrade");
            game.UpgradeInPopUp();
        }

        game.Tap("Back");
        game.WaitToSee("+93%");
        var upgraded = game.All<Cell_GearSelectable>().Where(cell => cell.Gear.Level > 1).OrderBy(cell => cell.Name);
        Assert.Equal(["ice_picks Level 2", "jet_pack Level 3"], upgraded.Select(cell => $"{cell.Name} {cell.Find<Label>()?.Text}"));
    }
}
