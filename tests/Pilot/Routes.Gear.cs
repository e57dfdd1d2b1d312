namespace Zolt.Pilot;

public static partial class Routes
{
    /// <summary>From Home to the gear selection of the next ladder race.</summary>
    public static void OpenGearSelection(this GamePilot game)
    {
        game.Tap("Play");
        game.WaitFor<State_GearSelection>();
    }

    /// <summary>Has the backend run the next ladder race, without showing it. A player's first costs no energy.</summary>
    public static RaceData RaceOutOfSight(this GamePilot game, string? gearId = null)
    {
        var next = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, -1);
        return game.Await(GameServices.GameBackend.RaceAsync(next, Mainline.Character.UUID, "You", gearId));
    }

    /// <summary>Gives every gear, with enough shards to upgrade it, and the coins to do so.</summary>
    public static void GrantAllGear(this GamePilot game, int coins = 5000)
    {
        game.Await(GameServices.GameBackend.DebugAddAllGearAsync());
        game.SetBalance("coin", coins);
    }

    /// <summary>Buys the upgrade that the gear pop-up offers, and closes its celebration.</summary>
    public static void UpgradeInPopUp(this GamePilot game)
    {
        game.WaitFor<State_GearPopup>();
        game.Tap("Upgrade");
        game.WaitFor<State_GearUpgradeReward>();
        game.Tap("Continue");
    }

    public static void SetBalance(this GamePilot game, string currency, int amount)
    {
        var backend = GameServices.GameBackend;
        var missing = amount - backend.PlayerData().GetCurrency(currency);
        if (missing != 0)
        {
            game.Await(missing > 0
                ? backend.DebugAddCurrencyAsync(currency, missing)
                : backend.DebugConsumeCurrencyAsync(currency, -missing));
        }
    }

    /// <summary>From Home to the menu of the coach in a slot.</summary>
    public static void OpenCoach(this GamePilot game, int slot = 0)
    {
        game.WaitFor<State_Frontend>();
        game.Tap(game.All<CoachCell>()[slot]);
        game.WaitFor<State_TrainingMenu>();
    }
}
