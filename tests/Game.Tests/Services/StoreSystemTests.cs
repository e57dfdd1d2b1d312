using static Zolt.Game.StoreSystem.PurchaseResultStatus;

namespace Zolt.Game.Tests;

public sealed class StoreSystemTests
{
    [Fact]
    public void SoftCurrencyBuysUntilItRunsOut()
    {
        using var rig = new ServicesRig();
        rig.OpenStore();
        rig.Game.Give("currency", "gem", 20);
        // Read after the gift, so that the pouch's price of 20 gems and its 400 coins are the
        // whole difference at the end; the refused cart must take nothing.
        var (gems, coins) = (rig.Gems, rig.Game.Player.CoinValue);

        var bought = rig.Buy("coins_pouch");
        var refused = rig.Buy("coins_cart");

        Assert.Equal((Success, "coins_pouch", 1), (bought.Status, bought.ProductId, bought.Rewards?.Count));
        Assert.Equal((UnknownError, "failed with response code: InsufficientFunds"), (refused.Status, refused.ErrorReason));
        Assert.Equal((gems - 20, coins + 400), (rig.Gems, rig.Game.Player.CoinValue));
    }

    [Fact]
    public void AnAdvertPaysOnlyWhenItIsWatched()
    {
        using var rig = new ServicesRig();
        rig.OpenStore();
        ServicesRig.StartAdvertising();
        var gems = rig.Gems;

        StandIns.Adverts.RewardedVideo.Answer = DesktopAdUnit.Choice.Skip;
        var skipped = rig.Buy("deal_advert_gems");
        Assert.Equal((AdvertRewaredVideoFailure, "AdManager Error : ad not rewarded", gems), (skipped.Status, skipped.ErrorReason, rig.Gems));

        StandIns.Adverts.RewardedVideo.Answer = DesktopAdUnit.Choice.Watch;
        // Tuple items are evaluated from left to right, so the gems are read after the purchase
        // has paid its 5.
        Assert.Equal((Success, gems + 5), (rig.Buy("deal_advert_gems").Status, rig.Gems));
        Assert.Empty(rig.Host.Errors);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheStorefrontIsRefreshedWhenAPurchaseAsksForIt(bool asks, int expected)
    {
        using var rig = new ServicesRig();
        var refreshes = 0;
        // The handler is added once OpenStore has done its own fetch, which is therefore not
        // counted.
        rig.OpenStore().OnStoreFrontRefreshed += () => refreshes++;
        rig.BackendAnswers[nameof(IGameBackend.StorePurchaseItemAsync)] =
            _ => Task.FromResult(IGameBackend.PurchaseResult.Success([], null, asks));

        rig.Buy("deal_gift");
        // Buy returns with the purchase's result; the extra two seconds leave time for a refresh
        // that follows it, or show that none does.
        rig.Host.Run(2);

        Assert.Equal(expected, refreshes);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.iOS, true)]
    public void RealMoneyIsValidatedThenConfirmedAndItsReceiptIsNeverLogged(RuntimePlatform platform, bool withholdReceipt)
    {
        using var rig = new ServicesRig();
        rig.Host.Profile = rig.Host.Profile with { Platform = platform };
        rig.OpenStore();
        (StandIns.Store.Answer, StandIns.Store.WithholdsReceipts) = (DesktopStore.Choice.Buy, withholdReceipt);
        var reported = new List<InAppPurchasingSystem.PurchaseSuccessEvent>();
        GameServices.IAP.OnProductPurchaseSuccess += reported.Add;
        var gems = rig.Gems;

        var purchase = rig.StartBuying("gems_coffer");
        // The order is looked up while the purchase is still running, because a confirmed order
        // leaves the store's list, as checked below.
        var order = Assert.Single(StandIns.Store.Orders);

        Assert.Equal(Success, rig.Host.Await(purchase).Status);
        // Buying the same product again only works if the first order was fully settled. The two
        // together bring 2500 gems, 1250 each.
        Assert.Equal(Success, rig.Buy("gems_coffer").Status);
        Assert.Equal(gems + 2500, rig.Gems);
        Assert.Equal(
            ("coffer", 12.99, "GBP", order.OrderId),
            (reported[0].AppStoreProductId, reported[0].Revenue, reported[0].Currency, reported[0].TransactionId));
        Assert.Empty(StandIns.Store.Orders);
        // The record kept on the device under the product's store id must be gone once the
        // purchase is confirmed.
        Assert.False(Preferences.Has("iap_purchase:coffer"));
        Assert.Equal(0, rig.TimesLogged(order.Token));
        Assert.Empty(rig.Host.Errors);
    }

    /// <summary>
    /// An unknown player or product is refused as an invalid argument even while a purchase runs,
    /// so those checks come before the one for a running purchase. Asking for gems_pile twice shows
    /// that a refusal does not clear the running purchase's mark.
    /// </summary>
    [Fact]
    public void RefusalsLeaveTheRunningPurchaseAlone()
    {
        using var rig = new ServicesRig();
        var store = rig.OpenStore();
        var running = rig.StartBuying("deal_gift");

        Task<StoreSystem.PurchaseResult>[] refused =
            [store.PurchaseProductAsync("nobody", "deal_gift"), rig.StartBuying("nothing"), rig.StartBuying("gems_pile"), rig.StartBuying("gems_pile")];

        Assert.Equal(
            [InvalidArguement, InvalidArguement, PurchaseAlreadyInProgress, PurchaseAlreadyInProgress],
            refused.Select(task => rig.Host.Await(task).Status));
        Assert.Equal(Success, rig.Host.Await(running).Status);
    }

    [Fact]
    public void TheStoresFailuresReachTheCallerAndGrantNothing()
    {
        using var rig = new ServicesRig();
        rig.OpenStore();
        var gems = rig.Gems;

        // Each failure reason, in enum order, must reach the caller as its own number. The query
        // is lazy, so the purchases only run when ToList enumerates it below, one after another.
        var statuses = Enum.GetValues<PurchaseFailureReason>().Select(reason =>
        {
            StandIns.Store.PurchaseFailure = reason;
            return (int)rig.Buy("gems_pile").Status;
        });
        Assert.Equal([14, 15, 16, 17, 18, 19, 20, 99], statuses.ToList());

        (StandIns.Store.PurchaseFailure, StandIns.Store.Answer, StandIns.Store.WithholdsReceipts) = (null, DesktopStore.Choice.Buy, true);
        // Here a purchase that comes without a receipt fails and grants nothing, while the iOS
        // case above succeeds with receipts withheld.
        Assert.Equal((IAPPurchaseHasNoReceipt, gems), (rig.Buy("gems_pile").Status, rig.Gems));
    }

    [Fact]
    public void WithoutTheStoreOnlyRealMoneyProductsAreLost()
    {
        using var rig = new ServicesRig();
        // Set before OpenStore, since that is where purchasing starts up.
        StandIns.Store.InitializationFailure = InitializationFailureReason.PurchasingUnavailable;
        rig.OpenStore();
        Assert.Equal((IAPSystemNotReady, Success), (rig.Buy("gems_stack").Status, rig.Buy("deal_gift").Status));
        Assert.Empty(rig.Recover());

        // In the second run the store starts but offers no products, so the status is about the
        // missing product and no longer about the system.
        rig.Restart();
        StandIns.Store.FetchFailure = InitializationFailureReason.NoProductsAvailable;
        rig.OpenStore();
        Assert.Equal(IAPAssociatedProductNotFound, rig.Buy("gems_pile").Status);
    }

    [Fact]
    public void OverlappingProductFetchesBothEnd()
    {
        using var rig = new ServicesRig();
        rig.BackendAnswers[nameof(IGameBackend.StorefrontData)] = _ => null;
        rig.OpenStore();

        // An id is repeated within one call and shared between the two. Only the second call asks
        // for trove, so its price shows that an overlapping fetch is not dropped.
        rig.Host.Await(Task.WhenAll(
            GameServices.IAP.FetchAdditionalProductsAsync(["pile", "pile"]), GameServices.IAP.FetchAdditionalProductsAsync(["trove", "pile"])));

        Assert.Equal("£89.99", GameServices.IAP.GetProduct("trove")?.Metadata.LocalizedPriceString);
    }

    [Fact]
    public void AMissingOrExpiredStorefrontIsFetchedAgainWithPauses()
    {
        using var rig = new ServicesRig();
        var (fetches, isDown) = (0, true);
        rig.BackendAnswers[nameof(IGameBackend.FetchStorefrontDataAsync)] = real =>
        {
            fetches++;
            // While down, the backend answers with a default response instead of throwing.
            return isDown ? Task.FromResult(default(Response<FetchErrorCode>)) : real();
        };
        var store = rig.OpenStore();
        Assert.Equal(InvalidArguement, rig.Buy("deal_gift").Status);

        isDown = false;
        rig.Host.Run(60);
        // One failed fetch on opening and one that succeeded: a minute of frames must bring no
        // more once a storefront is there.
        Assert.Equal(2, fetches);
        Assert.NotNull(store.StoreFront);

        isDown = true;
        rig.Host.Skip(store.RemaningTimeUntilStoreFrontExpiration + TimeSpan.FromSeconds(1));
        rig.Host.Run(25);
        // Twenty-five seconds are 500 frames, yet only three attempts are made, so a failed fetch
        // has to be followed by a pause.
        Assert.Equal(2 + 3, fetches);
        Assert.Empty(rig.Host.Errors);
    }

    [Fact]
    public void AStorefrontWithoutAnExpiryIsFetchedAgainFiveMinutesLater()
    {
        using var rig = new ServicesRig();
        var fetches = 0;
        rig.BackendAnswers[nameof(IGameBackend.FetchStorefrontDataAsync)] = real =>
        {
            fetches++;
            return real();
        };
        rig.BackendAnswers[nameof(IGameBackend.StorefrontData)] = _ => new Storefront();
        var store = rig.OpenStore();
        // With no expiry in the storefront, 300 seconds are assumed.
        Assert.Equal(300, store.RemaningTimeUntilStoreFrontExpiration.TotalSeconds, precision: 0);

        // Two frames add 0.1 seconds, so this stops near 298 of the 300 seconds; the next skip
        // goes just past them.
        rig.Host.Skip(TimeSpan.FromSeconds(298));
        rig.Host.Step(2);
        Assert.Equal(1, fetches);
        rig.Host.Skip(TimeSpan.FromSeconds(3));
        rig.Host.Step(2);
        Assert.Equal(2, fetches);
    }

    [Fact]
    public void TheMocksSellTooAndRecoveryKeepsOffTheirLivePurchase()
    {
        using var rig = new ServicesRig();
        var store = rig.OpenStore(new MockInAppPurchasingSystem());
        ServicesRig.Start<IAdvertisingSystem>(new MockAdvertisingSystem());
        var gems = rig.Gems;

        var purchase = rig.StartBuying("gems_pile");
        // Four frames start the mock purchase without finishing it, so recovery meets it half way
        // and must return nothing.
        rig.Host.Run(0.2);

        Assert.Empty(rig.Host.Await(store.ProcessPendingPurchasesAsync()));
        Assert.Equal((Success, Success), (rig.Host.Await(purchase).Status, rig.Buy("deal_advert_gems").Status));
        // The advert accounts for 5 gems and the pile for the other 80.
        Assert.Equal(gems + 85, rig.Gems);

        // Its receipt never changes, so the server has seen it.
        var again = rig.Buy("gems_pile");
        Assert.Equal((IAPDuplicateTransaction, "Duplicate Transaction", gems + 85), (again.Status, again.ErrorReason, rig.Gems));
        Assert.Empty(rig.Recover());
    }
}
