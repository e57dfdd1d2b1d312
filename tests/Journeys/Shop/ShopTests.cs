/*
 * Plays through the shop by tapping the texts on screen, then compares the backend's player data
 * and the labels of the product cells with what the purchase should have changed. The tests open a
 * game through OpenShop, or go to the mini shop from the gear selection. Show brings a product's
 * cell into reach and Buy goes on to the button in its pop-up; the test itself then ends the
 * advert or payment sheet and runs through the rewards. Balances come from the static
 * GameServices, so they are read once a game is running.
 */
namespace Zolt.Journeys;

public sealed class ShopTests
{
    /// <summary>
    /// Asked for again at each use rather than held, so the balance lambdas below read what the
    /// backend holds at that moment.
    /// </summary>
    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    [Fact]
    public void EveryKindOfPriceBuysAndRevealsItsReward()
    {
        using var game = OpenShop();
        var shards = ShopSections.ProductsOf(ShopSections.Shards)[0];
        // The shards are paid for in coins, so the wallet must cover their price before the loop
        // reaches them.
        game.SetBalance("coin", 1000);
        (string Product, string Button, string? Sheet, Func<int> Balance, int Change, string Shown)[] purchases =
        [
            ("Daily Gift", "Claim Reward", null, () => Player.CoinValue, 100, "Collected"),
            ("Bonus Gems", "Watch Advert", "Close", () => Player.GemValue, 5, "Purchased"),
            ("Charge", "Purchase", null, () => Player.EnergyValue, 10, "15"),
            (shards.Name, "Purchase", null, () => Player.CoinValue, -shards.Cost!.Amount, "Purchased"),
            ("Pile of Gems", "Purchase", "Buy", () => Player.GemValue, 80, "£0.99"),
        ];

        // The rows share one game and one wallet, so the balance before is read per row: the gift
        // takes the coins from 1000 to 1100, and the shards are then paid from 1100.
        foreach (var (product, button, sheet, balance, change, shown) in purchases)
        {
            var before = balance();
            Show(game, product);
            game.Tap(product);
            game.Tap(button);
            // A sheet is the second screen that some purchases put up: the advert's Close or the
            // payment's Buy. Null means that the button in the pop-up already completes the
            // purchase.
            if (sheet != null)
            {
                game.Tap(sheet);
            }

            Assert.NotEmpty(game.CollectRewards());
            Assert.Equal(before + change, balance());
            // The text has to equal one whole label of the cell. The energy and the pile of gems
            // go on showing a figure, while the other rows end on a word for their state.
            Assert.Contains(shown, TextsOf(game, product));
        }

        Assert.True(game.Sees($"{Player.GemValue}") && game.Sees($"{Player.CoinValue}"));
        // Five purchases leave a single event of this kind, and its text is compared in full.
        Assert.Equal(["first_iap id=gems_pilesection=iap"], game.SentEvents().Where(sent => sent.StartsWith("first_iap")));
    }

    [Fact]
    public void APackWhoseChestHoldsMoreOfItsCurrencyEndsOnTheBalanceThePlayerHas()
    {
        using var game = OpenShop();
        Buy(game, "Starter Pack");
        game.Tap("Buy");
        var screens = game.CollectRewards();

        // For each currency the last reward screen with its heading counts, as earlier ones may
        // show a balance on the way. The figure is the label right after the heading: from "Your
        // Gems:", "120" the skip stops at the heading and element 1 is "120".
        foreach (var (currency, balance) in new[] { ("Gems", Player.GemValue), ("Coins", Player.CoinValue) })
        {
            var last = screens.Last(texts => texts.Contains($"Your {currency}:"));
            Assert.Equal($"{balance}", last.SkipWhile(text => text != $"Your {currency}:").ElementAt(1));
        }
    }

    [Fact]
    public void AProductOfTheDayIsSoldOnceAndAgainWhenTheShopTurnsOver()
    {
        using var game = OpenShop();
        game.Tap("Daily Gift");
        game.Tap("Claim Reward");
        game.CollectRewards();
        // Taken after the first claim, so that the second one has to add exactly another 100.
        var coins = Player.CoinValue;

        // A product already claimed must open no pop-up when tapped, and the shop shows the time
        // left instead.
        game.Tap("Daily Gift");
        Assert.False(game.IsIn<State_ShopPopUp>());
        var left = GameServices.Store.RemaningTimeUntilStoreFrontExpiration;
        Assert.True(game.Sees(TimeHelpers.CountdownTimeToString(left, "")));

        // One second beyond the expiry, so that the skip does not end right on the boundary.
        game.Skip(seconds: left.TotalSeconds + 1);
        game.WaitUntil(() => TextsOf(game, "Daily Gift").Contains("Free"));
        // The new shop has only just begun, so nearly a whole day must be left on its clock.
        Assert.InRange(GameServices.Store.RemaningTimeUntilStoreFrontExpiration.TotalHours, 23, 24);
        game.Tap("Daily Gift");
        game.Tap("Claim Reward");
        game.CollectRewards();
        Assert.Equal(coins + 100, Player.CoinValue);
    }

    [Fact]
    public void TooLittleMoneyARefusalOrAFailureLeavesTheShopUsableAndTheWalletAsItWas()
    {
        var backend = FaultyBackend.Create();
        using var game = OpenShop(backend.Options);
        game.ExpectError("UserCancelled");
        game.SetBalance("gem", 10);
        game.SetBalance("coin", 10);
        var shards = ShopSections.ProductsOf(ShopSections.Shards)[0].Name;
        // The three balances are kept as one tuple, so that a single comparison at the end covers
        // every refusal and failure in between.
        var wallet = (Player.GemValue, Player.CoinValue, Player.EnergyValue);

        Buy(game, "Epic Chest");
        game.WaitToSee("Not Enough Gems");
        // The first Close answers the message, the second the product's pop-up beneath it.
        game.Tap("Close");
        game.Tap("Close");
        Buy(game, shards);
        game.WaitToSee("Not Enough Coins");
        game.Tap("Close");
        game.Tap("Close");

        Buy(game, "Pile of Gems");
        // Leaving the payment sheet instead of tapping Buy is the player's refusal.
        game.Escape();
        game.WaitToSee("Purchase Canceled");
        game.Tap("Close");
        Buy(game, "Bonus Gems", button: "Watch Advert");
        // Skip breaks the advert off, whereas Close, used further down, ends it as watched.
        game.Tap("Skip");
        game.WaitToSee("Purchase Failed");
        game.Tap("Close");
        // The advert for Spark is watched to its end, so the failure that follows comes from the
        // purchase request and not from the advert.
        backend.Replaced[nameof(IGameBackend.StorePurchaseItemAsync)] =
            () => Task.FromException<IGameBackend.PurchaseResult>(new IOException("No connection."));
        Buy(game, "Spark", button: "Watch Advert");
        game.Tap("Close");
        game.WaitToSee("Purchase Failed");
        game.Tap("Close");

        Assert.Equal(wallet, (Player.GemValue, Player.CoinValue, Player.EnergyValue));
        // A spinner left active after one of the failures would mean that the shop still waits for
        // an answer.
        Assert.DoesNotContain(game.All<Panel_LoadingSpinner>(), spinner => spinner.Active);
        // With the replacement gone the same purchase goes through, which shows that the failure
        // left nothing behind that blocks a second try.
        backend.Replaced.Clear();
        Buy(game, "Spark", button: "Watch Advert");
        game.Tap("Close");
        game.CollectRewards();
        Assert.Equal(wallet.EnergyValue + 3, Player.EnergyValue);
    }

    [Fact]
    public void APurchaseThatEndsAfterTheShopTurnedOverShowsInTheNewShop()
    {
        using var game = OpenShop();
        var gems = Player.GemValue;
        Buy(game, "Bonus Gems", button: "Watch Advert");
        // The advert is still open here, so the shop turns over in the middle of the purchase.
        game.Skip(seconds: GameServices.Store.RemaningTimeUntilStoreFrontExpiration.TotalSeconds + 1);
        // Gives the game time to act on the expiry before the advert is closed; otherwise the
        // purchase could end in the old shop.
        game.Run(2);

        game.Tap("Close");
        game.CollectRewards();

        Assert.Equal(gems + 5, Player.GemValue);
        Assert.InRange(GameServices.Store.RemaningTimeUntilStoreFrontExpiration.TotalHours, 23, 24);
        Assert.Contains("Purchased", TextsOf(game, "Bonus Gems"));
    }

    [Fact]
    public void TheMiniShopLeadsBackToItselfAndSellsTheEnergyThatARaceNeeds()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        // Without energy the race cannot start, and tapping Race brings up the mini shop.
        game.SetBalance("energy", 0);
        game.OpenGearSelection();
        game.Tap("Race");
        game.WaitToSee("Need energy?");

        // Closing the pop-up of the first product has to lead back to the mini shop, from which
        // the second is then bought.
        game.Tap("Charge");
        game.WaitFor<State_ShopPopUp>();
        game.Tap("Close");
        game.WaitToSee("Need energy?");
        game.Tap("Spark");
        game.Tap("Watch Advert");
        game.Tap("Close");
        game.CollectRewards();

        // Spark gives three energy on top of zero. The mini shop must be gone by then, and the
        // same Race button now gets through.
        Assert.Equal(3, Player.EnergyValue);
        Assert.False(game.IsIn<State_MiniShopPopUp>());
        game.Tap("Race");
        game.WaitFor<State_FindingPlayers>();
    }

    /// <summary>
    /// Returns once the shop is the current state. The caller owns the game and has to dispose of
    /// it.
    /// </summary>
    private static GamePilot OpenShop(PilotOptions? options = null)
    {
        var game = new GamePilot(options);
        game.ReachMainMenuUnlocked();
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        return game;
    }

    /// <summary>
    /// Stops after the tap on the pop-up's button, so that the caller decides how the advert, the
    /// payment or the message ends. The wait makes sure that the button tapped is the pop-up's.
    /// </summary>
    private static void Buy(GamePilot game, string product, string button = "Purchase")
    {
        Show(game, product);
        game.Tap(product);
        game.WaitFor<State_ShopPopUp>();
        game.Tap(button);
    }

    /// <summary>
    /// The list runs on under the tab bar. The top bar's buttons scroll a section to the top, and the gems, which come
    /// after the products of the day, leave room to scroll back to any of those.
    /// </summary>
    private static void Show(GamePilot game, string product)
    {
        // Whatever is not in the energy section is looked for from the gems, including the chests,
        // the shards and the products of the day.
        game.Tap(ShopSections.ProductsOf(ShopSections.Energy).Exists(one => one.Name == product) ? "Energy" : "Gems");
        game.ScrollTo(product);
    }

    /// <summary>The name, the picture's amount and the price or state of the one cell that shows the product.</summary>
    private static List<string> TextsOf(GamePilot game, string product) => game.All<Cell_ShopItem>()
        .Select(cell => cell.FindAll<Label>().Select(label => label.Text).ToList())
        .Single(texts => texts.Contains(product));
}
