namespace Zolt.Journeys;

/// <summary>
/// Plays on a data folder until it is killed: races, purchases, upgrades and claims, one after another. It says on
/// standard output which account reached Home, and how many writes its save holds after each action.
/// </summary>
public static class KillTarget
{
    public const string Command = "play-until-killed";
    public const string Home = "home";
    public const string Saved = "saved";
    public const string Claimed = "claimed";

    private const string PurchaseOffer = "Pending Purchases";

    public static int Run(string folder, int seed)
    {
        var random = new System.Random(seed);
        using var game = new GamePilot(new() { DataFolder = folder });
        Reach(game);
        while (true)
        {
            ClaimInterruptedPurchases(game);
            Act(game, random);
            Say(Saved, SaveFile.Writes(folder));
        }
    }

    private static void Reach(GamePilot game)
    {
        if (SaveFile.Read(game.DataFolder) == null)
        {
            game.ReachMainMenuUnlocked();
            game.GrantAllGear();
        }

        game.WaitFor<State_MainMenu>(60);
        game.ReopenMainMenu();
        SettleInterruptedPurchases(game);
        Say(Home, $"{Mainline.Character.UUID} {SaveFile.Writes(game.DataFolder)}");
    }

    /// <summary>
    /// A kill between payment and delivery leaves a purchase pending. Home settles it by itself and offers what it
    /// brought once it is idle, as a Home opened afresh is. Buying the same product before that would be refused.
    /// </summary>
    private static void SettleInterruptedPurchases(GamePilot game)
    {
        if (game.Await(GameServices.IAP.GetPendingPurchasesAsync()).Count > 0)
        {
            game.WaitUntil(() => game.Await(GameServices.IAP.GetPendingPurchasesAsync()).Count == 0, 60);
            game.Run(1);
            if (!game.Sees(PurchaseOffer))
            {
                game.ReopenMainMenu();
                game.Run(1);
            }

            Assert.True(game.Sees(PurchaseOffer), "Home did not offer the purchase that the kill cut short.");
        }

        ClaimInterruptedPurchases(game);
    }

    private static void ClaimInterruptedPurchases(GamePilot game)
    {
        if (game.Sees(PurchaseOffer))
        {
            game.Tap("Claim");
            game.CollectRewards();
            game.WaitFor<State_MainMenu>();
            game.ReopenMainMenu();
            Say(Claimed, PurchaseOffer);
        }
    }

    private static void Act(GamePilot game, System.Random random)
    {
        var backend = GameServices.GameBackend;
        switch (random.Next(4))
        {
            case 0:
                game.Grant("currency", "energy", 5);
                game.ReopenMainMenu();
                game.PlayRace();
                game.ReopenMainMenu();
                break;
            case 1:
                var products = GameServices.Store.StoreFront?.Sections["iap"].Products ?? [];
                StandIns.Store.Answer = DesktopStore.Choice.Buy;
                game.Await(GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, products[random.Next(products.Count)].Id));
                break;
            case 2:
                var gear = Mainline.Character.Gear().ConvertAll(each => each.Definition?.UniqueName ?? "");
                game.SetBalance("coin", 5000);
                game.Await(backend.GearUpgradeAsync(Mainline.Character.UUID, gear[random.Next(gear.Count)]));
                break;
            default:
                game.Await(backend.DebugDailyRewardReduceTimeAsync());
                game.ClaimDailyReward();
                break;
        }
    }

    private static void Say(string what, object value)
    {
        Console.WriteLine($"{what} {value}");
        Console.Out.Flush();
    }
}
