/*
 * Buys products through the shop's screens and checks the player's gems and coins, along with the
 * orders that the store still holds open. Entries in the faulty backend's Replaced stand in for
 * single server calls, which lets a purchase be paid for while its delivery fails or never
 * answers. Kill and Restart then show what the next start does with such an order. An open order
 * must lead to one grant and then be gone, so the later tests compare the balance and the order
 * count together.
 */
using System.Text.Json;

namespace Zolt.Journeys;

/// <summary>Purchases of every kind, made with the shop's own buttons against the local backend.</summary>
public sealed class ShopPurchaseTests
{
    /// <summary>
    /// Must equal what the product gems_coffer grants, as the tests add it to the balance read
    /// before the purchase.
    /// </summary>
    private const int CofferGems = 1250;

    [Fact]
    public void CoinsAnAdvertAndRealMoneyEachBuyFromTheShelf()
    {
        using var game = new GamePilot();
        OpenShop(game);
        var (gems, coins) = (Gems(), Coins());

        // The pouch costs 20 gems and gives 400 coins; the later sums carry the 20 along.
        Order(game, ShopSections.Coins, "coins_pouch");
        game.CollectRewards();
        Assert.Equal((gems - 20, coins + 400), (Gems(), Coins()));

        // A skipped advert must fail and pay nothing. The same product is then ordered again and
        // watched to its end, and only that adds the 5 gems.
        Order(game, ShopSections.Deals, "deal_advert_gems", "Watch Advert");
        game.Tap("Skip");
        game.WaitToSee("Purchase Failed");
        game.Tap("Close");
        Order(game, ShopSections.Deals, "deal_advert_gems", "Watch Advert");
        game.WaitToSee("Reward earned");
        game.Tap("Close");
        game.CollectRewards();
        Assert.Equal(gems - 20 + 5, Gems());

        Order(game, ShopSections.Gems, "gems_coffer");
        game.Tap("Buy");
        game.CollectRewards();
        Assert.Equal(gems - 20 + 5 + CofferGems, Gems());
        Assert.Empty(StandIns.Store.Orders);
    }

    [Fact]
    public void APaidPurchaseThatTheServerCouldNotTakeIsGrantedOnceAtTheNextStart()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        OpenShop(game);
        var gems = Gems();
        // The store has already taken the payment when this throws, so the order has to stay open:
        // no gems yet, and one order.
        backend.Replaced[nameof(IGameBackend.StorePurchaseIAPItemAsync)] = () => throw new IOException("The server is out of reach.");

        Order(game, ShopSections.Gems, "gems_coffer");
        game.Tap("Buy");
        game.WaitToSee("Purchase Failed");
        Assert.Empty(game.All<Panel_LoadingSpinner>());
        Assert.Equal((gems, 1), (Gems(), StandIns.Store.Orders.Count));

        game.Kill();
        // Fresh options leave out the faulty backend, so the restarted game can deliver the order.
        game.Options = new PilotOptions();
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Tap("Claim");
        game.CollectRewards();
        Assert.Equal(gems + CofferGems, Gems());

        game.Restart();
        game.WaitFor<State_MainMenu>();
        // The second start gets 25 seconds in which a repeated grant could appear. The balance and
        // the empty order list confirm that the first one was final.
        game.Run(25);
        Assert.False(game.IsIn<State_Rewards>());
        Assert.Equal((gems + CofferGems, 0), (Gems(), StandIns.Store.Orders.Count));
    }

    [Fact]
    public void APurchasePaidOutJustBeforeAKillIsReportedOnceOnHomeAndNotPaidAgain()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        OpenShop(game);
        var gems = Gems();
        backend.Replaced[nameof(IGameBackend.StorePurchaseIAPItemAsync)] = () =>
        {
            // The purchase is let through to the account, but the returned task never completes,
            // so the game is never told of the result.
            backend.PassOn();
            return new TaskCompletionSource<IGameBackend.PurchaseResult>().Task;
        };

        Order(game, ShopSections.Gems, "gems_coffer");
        game.Tap("Buy");
        // The kill has to wait until the gems have arrived; earlier, the test would be about an
        // undelivered purchase instead.
        game.WaitUntil(() => Gems() == gems + CofferGems);
        game.Kill();
        backend.Replaced.Clear();
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.WaitToSee("Purchase Delivered");

        Assert.Contains("Coffer of Gems was added to your account before the game closed.", game.Texts);
        game.Tap("Close");
        // The main menu's own counter must include the gems too, in its shortened form.
        Assert.True(game.Sees(Panel_MainMenu.AbreviateNumbers(gems + CofferGems)));
        Assert.Equal((gems + CofferGems, 0), (Gems(), StandIns.Store.Orders.Count));

        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Run(25);
        Assert.False(game.Sees("Purchase Delivered"));
        Assert.Equal(gems + CofferGems, Gems());
    }

    /// <summary>
    /// The local backend has one user, so the purchase is handed to another user, and back again, in the preferences
    /// that say whose it is: as if another account had signed in on the device, and then the first one again.
    /// </summary>
    [Fact]
    public void AnInterruptedPurchaseIsKeptForItsUserAndAnotherUserIsToldWhy()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        OpenShop(game);
        var (owner, gems) = (GameServices.GameBackend.PlayerData().UserUUID, Gems());
        backend.Replaced[nameof(IGameBackend.StorePurchaseIAPItemAsync)] = () => throw new IOException("The server is out of reach.");
        Order(game, ShopSections.Gems, "gems_coffer");
        game.Tap("Buy");
        game.WaitToSee("Purchase Failed");
        game.Kill();

        // The file is edited while the game is dead, so that the next start reads the new owner.
        HandOverPurchases(game, owner, "another-user");
        backend.Replaced.Clear();
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Run(25);
        // The other user gets no message at the start. Only ordering the same product brings up
        // the explanation.
        Assert.False(game.Sees("Pending Purchases"));
        game.Tap("Shop");
        // The error has to be announced before the order that causes it.
        game.ExpectError("product is already pending");
        Order(game, ShopSections.Gems, "gems_coffer");
        game.WaitToSee("Not Available Now");
        game.Tap("Close");
        // Nothing was paid to the second user, and the order is still open for its owner.
        Assert.Equal((gems, 1), (Gems(), StandIns.Store.Orders.Count));
        game.Kill();

        HandOverPurchases(game, "another-user", owner);
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Tap("Claim");
        game.CollectRewards();
        Assert.Equal((gems + CofferGems, 0), (Gems(), StandIns.Store.Orders.Count));
    }

    [Fact]
    public void AShopThatCouldNotBeFetchedAtTheStartFillsOnceTheServerAnswers()
    {
        var backend = FaultyBackend.Create();
        // Both calls are replaced: the fetch fails, and the data that would otherwise be read is
        // null, so the shelves stay empty.
        backend.Replaced[nameof(IGameBackend.FetchStorefrontDataAsync)] =
            () => Task.FromResult(Response<FetchErrorCode>.Failure(FetchErrorCode.UnknownError, "The server is out of reach."));
        backend.Replaced[nameof(IGameBackend.StorefrontData)] = () => null;
        using var game = new GamePilot(backend.Options);
        OpenShop(game);
        Assert.Empty(game.All<Cell_ShopItem>());

        backend.Replaced.Clear();
        // One second past the pause between fetches. The shop stays open meanwhile, so its shelves
        // must fill without it being entered again.
        game.Run(StoreSystem.RefetchPauseInSeconds + 1);
        Order(game, ShopSections.Coins, "coins_pouch");
        game.CollectRewards();
    }

    private static void HandOverPurchases(GamePilot game, string from, string to)
    {
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        // Only entries with the purchase prefix change, and in them the user's id is replaced as
        // plain text. The keys are listed first because the loop writes to the same dictionary.
        foreach (var key in values.Keys.Where(key => key.StartsWith(StoreInAppPurchasingSystem.ExtraDataKeyPrefix)).ToList())
        {
            values[key] = values[key].Replace(from, to);
        }

        File.WriteAllText(path, JsonSerializer.Serialize(values));
    }

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;

    private static int Coins() => GameServices.GameBackend.PlayerData().CoinValue;

    private static void OpenShop(GamePilot game)
    {
        game.ReachMainMenu();
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
    }

    /// <summary>Opens the product's pop-up from its shelf and presses the pop-up's button.</summary>
    private static void Order(GamePilot game, string section, string productId, string button = "Purchase")
    {
        // Shelf buttons are named by section and position, so the third product of a section is
        // "section 2". An id that is not in the section gives -1, for which there is no product.
        var index = ShopSections.ProductsOf(section).FindIndex(product => product.Id == productId);
        game.Tap($"{section} {index}");
        game.WaitFor<State_ShopPopUp>();
        game.Tap(button);
    }
}
