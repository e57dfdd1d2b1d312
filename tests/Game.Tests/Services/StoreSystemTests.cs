using static Zolt.Game.StoreSystem.PurchaseResultStatus;

namespace Zolt.Game.Tests;

public sealed class StoreSystemTests : IDisposable
{
    private readonly ServicesRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void SoftCurrencyBuysUntilItRunsOut()
    {
        m_Rig.OpenStore();
        m_Rig.Game.Give("currency", "gem", 20);
        var (gems, coins) = (m_Rig.Gems, m_Rig.Game.Player.CoinValue);

        var bought = m_Rig.Buy("coins_pouch");
        var refused = m_Rig.Buy("coins_cart");

        Assert.Equal((Success, "coins_pouch", 1), (bought.Status, bought.ProductId, bought.Rewards?.Count));
        Assert.Equal((UnknownError, "failed with response code: InsufficientFunds"), (refused.Status, refused.ErrorReason));
        Assert.Equal((gems - 20, coins + 400), (m_Rig.Gems, m_Rig.Game.Player.CoinValue));
    }

    [Fact]
    public void AnAdvertPaysOnlyWhenItIsWatched()
    {
        var store = m_Rig.OpenStore();
        ServicesRig.StartAdvertising();
        var (gems, refreshes) = (m_Rig.Gems, 0);
        store.OnStoreFrontRefreshed += () => refreshes++;

        StandIns.Adverts.RewardedVideo.Answer = DesktopAdUnit.Choice.Skip;
        var skipped = m_Rig.Buy("deal_advert_gems");
        Assert.Equal((AdvertRewaredVideoFailure, "AdManager Error : ad not rewarded", gems), (skipped.Status, skipped.ErrorReason, m_Rig.Gems));

        StandIns.Adverts.RewardedVideo.Answer = DesktopAdUnit.Choice.Watch;
        Assert.Equal((Success, gems + 5), (m_Rig.Buy("deal_advert_gems").Status, m_Rig.Gems));
        m_Rig.Host.Run(2);
        Assert.Equal(1, refreshes);
        Assert.Empty(m_Rig.Host.Errors);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.iOS, true)]
    public void RealMoneyIsValidatedThenConfirmedAndItsReceiptIsNeverLogged(RuntimePlatform platform, bool withholdReceipt)
    {
        m_Rig.Host.Profile = m_Rig.Host.Profile with { Platform = platform };
        m_Rig.OpenStore();
        (StandIns.Store.Answer, StandIns.Store.WithholdsReceipts) = (DesktopStore.Choice.Buy, withholdReceipt);
        var reported = new List<InAppPurchasingSystem.PurchaseSuccessEvent>();
        GameServices.IAP.OnProductPurchaseSuccess += reported.Add;
        var gems = m_Rig.Gems;

        var purchase = m_Rig.StartBuying("gems_coffer");
        var order = Assert.Single(StandIns.Store.Orders);

        Assert.Equal(Success, m_Rig.Host.Await(purchase).Status);
        Assert.Equal(Success, m_Rig.Buy("gems_coffer").Status);
        Assert.Equal(gems + 2500, m_Rig.Gems);
        Assert.Equal(("coffer", 12.99, "GBP", order.OrderId), (reported[0].AppStoreProductId, reported[0].Revenue, reported[0].Currency, reported[0].TransactionId));
        Assert.Empty(StandIns.Store.Orders);
        Assert.False(Preferences.Has("iap_purchase:coffer"));
        Assert.Equal(0, m_Rig.TimesLogged(order.Token));
        Assert.Empty(m_Rig.Host.Errors);
    }

    [Fact]
    public void RefusalsLeaveTheRunningPurchaseAlone()
    {
        var store = m_Rig.OpenStore();
        var running = m_Rig.StartBuying("deal_gift");

        Task<StoreSystem.PurchaseResult>[] refused =
            [store.PurchaseProductAsync("nobody", "deal_gift"), m_Rig.StartBuying("nothing"), m_Rig.StartBuying("gems_pile"), m_Rig.StartBuying("gems_pile")];

        Assert.Equal(
            [InvalidArguement, InvalidArguement, PurchaseAlreadyInProgress, PurchaseAlreadyInProgress],
            refused.Select(task => m_Rig.Host.Await(task).Status));
        Assert.Equal(Success, m_Rig.Host.Await(running).Status);
    }

    [Fact]
    public void TheStoresFailuresReachTheCallerAndGrantNothing()
    {
        m_Rig.OpenStore();
        var gems = m_Rig.Gems;

        var statuses = Enum.GetValues<PurchaseFailureReason>().Select(reason =>
        {
            StandIns.Store.PurchaseFailure = reason;
            return (int)m_Rig.Buy("gems_pile").Status;
        });
        Assert.Equal([14, 15, 16, 17, 18, 19, 20, 99], statuses.ToList());

        (StandIns.Store.PurchaseFailure, StandIns.Store.Answer, StandIns.Store.WithholdsReceipts) = (null, DesktopStore.Choice.Buy, true);
        Assert.Equal((IAPPurchaseHasNoReceipt, gems), (m_Rig.Buy("gems_pile").Status, m_Rig.Gems));
    }

    [Fact]
    public void WithoutTheStoreOnlyRealMoneyProductsAreLost()
    {
        StandIns.Store.InitializationFailure = InitializationFailureReason.PurchasingUnavailable;
        m_Rig.OpenStore();
        Assert.Equal((IAPSystemNotReady, Success), (m_Rig.Buy("gems_stack").Status, m_Rig.Buy("deal_gift").Status));
        Assert.Empty(m_Rig.Recover());

        m_Rig.Restart();
        StandIns.Store.FetchFailure = InitializationFailureReason.NoProductsAvailable;
        m_Rig.OpenStore();
        Assert.Equal(IAPAssociatedProductNotFound, m_Rig.Buy("gems_pile").Status);
    }

    [Fact]
    public void OverlappingProductFetchesBothEnd()
    {
        m_Rig.BackendAnswers[nameof(IGameBackend.StorefrontData)] = _ => null;
        m_Rig.OpenStore();

        m_Rig.Host.Await(Task.WhenAll(
            GameServices.IAP.FetchAdditionalProductsAsync(["pile", "pile"]), GameServices.IAP.FetchAdditionalProductsAsync(["trove", "pile"])));

        Assert.Equal("£89.99", GameServices.IAP.GetProduct("trove")?.Metadata.LocalizedPriceString);
    }

    [Fact]
    public void AMissingOrExpiredStorefrontIsFetchedAgainWithPauses()
    {
        var (fetches, isDown) = (0, true);
        m_Rig.BackendAnswers[nameof(IGameBackend.FetchStorefrontDataAsync)] = real =>
        {
            fetches++;
            return isDown ? Task.FromResult(default(Response<FetchErrorCode>)) : real();
        };
        var store = m_Rig.OpenStore();
        Assert.Equal(InvalidArguement, m_Rig.Buy("deal_gift").Status);

        isDown = false;
        m_Rig.Host.Run(60);
        Assert.Equal(2, fetches);
        Assert.NotNull(store.StoreFront);

        isDown = true;
        m_Rig.Host.Skip(store.RemaningTimeUntilStoreFrontExpiration + TimeSpan.FromSeconds(1));
        m_Rig.Host.Run(25);
        Assert.Equal(2 + 3, fetches);
        Assert.Empty(m_Rig.Host.Errors);
    }

    [Fact]
    public void TheMocksSellTooAndRecoveryKeepsOffTheirLivePurchase()
    {
        var store = m_Rig.OpenStore(new MockInAppPurchasingSystem());
        ServicesRig.Start<IAdvertisingSystem>(new MockAdvertisingSystem());
        var gems = m_Rig.Gems;

        var purchase = m_Rig.StartBuying("gems_pile");
        m_Rig.Host.Run(0.2);

        Assert.Empty(m_Rig.Host.Await(store.ProcessPendingPurchasesAsync()));
        Assert.Equal((Success, Success), (m_Rig.Host.Await(purchase).Status, m_Rig.Buy("deal_advert_gems").Status));
        Assert.Equal(gems + 85, m_Rig.Gems);

        // Its receipt never changes, so the server has seen it.
        var again = m_Rig.Buy("gems_pile");
        Assert.Equal((IAPDuplicateTransaction, "Duplicate Transaction", gems + 85), (again.Status, again.ErrorReason, m_Rig.Gems));
        Assert.Empty(m_Rig.Recover());
    }
}
