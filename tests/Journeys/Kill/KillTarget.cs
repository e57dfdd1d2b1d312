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

    public const string Told = "told";

    /// <summary>Said when the store has been paid for a purchase, and the rules have yet to answer for it.</summary>
    public const string Paid = "paid";

    /// <summary>The mode in which the first action is a purchase, for a kill aimed inside one.</summary>
    public const string BuyFirst = "buy-first";

    private const int Actions = 4;
    private const int Purchase = 1;

    private const string PurchaseOffer = "Pending Purchases";
    private const string DeliveredNotice = "Purchase Delivered";

    public static int Run(string folder, int seed, bool buyFirst)
    {
        var random = new System.Random(seed);
        var cutShort = CutShort.Read(folder);
        using var game = new GamePilot(new() { DataFolder = folder });
        Reach(game, cutShort);
        for (var action = buyFirst ? Purchase : random.Next(Actions); ; action = random.Next(Actions))
        {
            ClaimInterruptedPurchases(game);
            Act(game, action, random);
            Say(Saved, SaveFile.Writes(folder));
        }
    }

    private static void Reach(GamePilot game, CutShort cutShort)
    {
        if (SaveFile.Read(game.DataFolder) == null)
        {
            game.ReachMainMenuUnlocked();
            game.GrantAllGear();
        }

        game.WaitFor<State_MainMenu>(60);
        ClaimReadyDailyReward(game);
        game.ReopenMainMenu();
        SettleInterruptedPurchases(game, cutShort);
        Say(Home, $"{Mainline.Character.UUID} {SaveFile.Writes(game.DataFolder)}");
    }

    /// <summary>
    /// A kill between payment and the device's confirmation leaves a purchase open, which Home settles by itself. The
    /// kill may fall before or after the rules paid it out: either way it is paid exactly once, Home shows the balance
    /// that follows, and it tells the player what became of the purchase.
    /// </summary>
    private static void SettleInterruptedPurchases(GamePilot game, CutShort cutShort)
    {
        if (cutShort.Orders.Count > 0)
        {
            game.WaitUntil(() => StandIns.Store.Orders.Count == 0, 60);
            game.Run(1);
            var told = cutShort.IsOwed ? PurchaseOffer : DeliveredNotice;
            if (!game.Sees(told))
            {
                game.ReopenMainMenu();
                game.Run(1);
            }

            Assert.True(game.Sees(told), $"Home did not say \"{told}\" for the purchase that the kill cut short.");
            if (cutShort.WasDelivered)
            {
                game.Tap("Close");
                Say(Told, DeliveredNotice);
            }

            ClaimInterruptedPurchases(game);
            var owed = cutShort.Orders.Where(order => !order.IsPaidOut).Sum(order => GemsOf(order.Order.ProductId));
            Assert.Equal(cutShort.Gems + owed, Player.GemValue);
            Assert.True(game.Sees(Panel_MainMenu.AbreviateNumbers(Player.GemValue)), "Home does not show the balance.");
        }

        ClaimInterruptedPurchases(game);
    }

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    private static int GemsOf(string storeProductId) => GameServices.Store.StoreFront?.Sections["iap"].Products
        .Single(product => product.Cost?.GetStoreProductId(GameServices.IAP.IsMock) == storeProductId).Contents()
        .Where(reward => reward.Id == "gem").Sum(reward => reward.Amount) ?? 0;

    /// <summary>
    /// A kill between shortening the daily reward's wait and claiming it leaves a reward that Home would open by itself,
    /// over its buttons.
    /// </summary>
    private static void ClaimReadyDailyReward(GamePilot game)
    {
        if (Player.DailyRewards.Exists(path => path.State == DailyRewardPath.RewardState.Ready))
        {
            game.ClaimDailyReward();
        }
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

    private static void Act(GamePilot game, int action, System.Random random)
    {
        var backend = GameServices.GameBackend;
        switch (action)
        {
            case 0:
                game.Grant("currency", "energy", 5);
                ClaimReadyDailyReward(game);
                game.ReopenMainMenu();
                ClaimInterruptedPurchases(game);
                game.PlayRace();
                game.ReopenMainMenu();
                break;
            case Purchase:
                Buy(game, random);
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

    /// <summary>
    /// Says when the store has been paid, and plays the rest of the purchase at the pace of a window, not as fast as the
    /// pilot can: a kill aimed at it then falls before the rules paid it out, after, or once the store was told.
    /// </summary>
    private static void Buy(GamePilot game, System.Random random)
    {
        var products = GameServices.Store.StoreFront?.Sections["iap"].Products ?? [];
        StandIns.Store.Answer = DesktopStore.Choice.Buy;
        var before = StandIns.Store.Orders.Count;
        var product = products[random.Next(products.Count)].Id;
        var buying = GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, product);
        game.WaitUntil(() => buying.IsCompleted || StandIns.Store.Orders.Count > before);
        Say(Paid, product);
        while (!buying.IsCompleted)
        {
            Thread.Sleep(TimeSpan.FromSeconds(game.Host.FrameSeconds));
            game.Step();
        }

        game.Await(buying);
    }

    private static void Say(string what, object value)
    {
        Console.WriteLine($"{what} {value}");
        Console.Out.Flush();
    }
}
