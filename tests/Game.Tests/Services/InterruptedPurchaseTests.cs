using static Zolt.Game.StoreSystem.PurchaseResultStatus;

namespace Zolt.Game.Tests;

/// <summary>Wherever a real-money purchase is cut off, what was paid for is granted exactly once and nothing else is.</summary>
public sealed class InterruptedPurchaseTests : IDisposable
{
    private const string Coffer = "gems_coffer";
    private const string CofferPayload = "iap_purchase:coffer";
    private const int CofferGems = 1250;
    private const int PileGems = 80;
    private const string Validation = nameof(IGameBackend.StorePurchaseIAPItemAsync);

    private readonly ServicesRig m_Rig = new();
    private readonly int m_GemsAtStart;

    public InterruptedPurchaseTests()
    {
        m_Rig.OpenStore();
        m_GemsAtStart = m_Rig.Gems;
        StandIns.Store.Answer = DesktopStore.Choice.Buy;
    }

    private int Granted => m_Rig.Gems - m_GemsAtStart;

    public void Dispose() => m_Rig.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(DesktopStore.Choice.Cancel)]
    public void UnpaidGrantsNothingAndCanBeBoughtAgain(DesktopStore.Choice? answer)
    {
        StandIns.Store.Answer = answer;
        m_Rig.StartBuying(Coffer).Forget();
        m_Rig.Host.Run(2);

        Relaunch();

        Assert.Empty(m_Rig.Recover());
        Assert.Equal(Success, m_Rig.Buy(Coffer).Status);
        AssertSettled(CofferGems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void PaidButKilledBeforeValidationIsGrantedAfterARestart(int framesBeforeTheKill)
    {
        m_Rig.StartBuying(Coffer).Forget();
        m_Rig.Host.Step(framesBeforeTheKill);

        Relaunch();

        Assert.Equal((0, true), (Granted, Preferences.Has(CofferPayload)));
        Assert.Equal(IAPExistingPurchasePending, m_Rig.Buy(Coffer).Status);
        var result = Assert.Single(m_Rig.Recover());
        Assert.Equal((Success, Coffer, 1), (result.Status, result.ProductId, result.Rewards?.Count));
        Assert.False(Preferences.Has(CofferPayload));
        AssertSettled(CofferGems);
    }

    [Fact]
    public void AValidationThatThrowsOrRefusesLeavesThePurchaseForTheNextRun()
    {
        m_Rig.BackendAnswers[Validation] = _ => throw new IOException("offline");
        Assert.Throws<IOException>(() => m_Rig.Buy(Coffer));

        m_Rig.BackendAnswers[Validation] = _ => Task.FromResult(IGameBackend.PurchaseResult.Failure(IGameBackend.ResponseCode.UnknownError));
        Assert.Equal("GameBackend Error : UnknownError", m_Rig.Buy("gems_pile").ErrorReason);
        Assert.Equal(IAPExistingPurchasePending, m_Rig.Buy("gems_pile").Status);

        Relaunch();

        Assert.Equal([Success, Success], m_Rig.Recover().Select(result => result.Status));
        AssertSettled(CofferGems + PileGems);
    }

    [Fact]
    public void GrantedButNeverConfirmedIsConfirmedAsADuplicate()
    {
        m_Rig.BackendAnswers[Validation] = real =>
        {
            real();
            return new TaskCompletionSource<IGameBackend.PurchaseResult>().Task;
        };
        m_Rig.StartBuying(Coffer).Forget();
        m_Rig.Host.RunUntil(() => Granted > 0);

        Relaunch();
        var reported = new List<InAppPurchasingSystem.PurchaseSuccessEvent>();
        GameServices.IAP.OnProductPurchaseSuccess += reported.Add;

        var result = Assert.Single(m_Rig.Recover());
        Assert.Equal((IAPDuplicateTransaction, "GameBackend Error : DuplicateTransaction"), (result.Status, result.ErrorReason));
        Assert.True(Assert.Single(reported).IsTestPurchase);
        AssertSettled(CofferGems);
    }

    [Fact]
    public void APayloadLeftBehindByAConfirmedPurchaseReplaysNothing()
    {
        var purchase = m_Rig.StartBuying(Coffer);
        var payload = Preferences.GetString(CofferPayload);
        m_Rig.Host.Await(purchase);
        SavePayload(payload);

        AssertSettled(CofferGems);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.iOS)]
    public void DeferredIsGrantedOnlyOnceItIsPaid(RuntimePlatform platform)
    {
        m_Rig.Host.Profile = m_Rig.Host.Profile with { Platform = platform };
        Relaunch();
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        Assert.Equal(IAPPurchaseDeferred, m_Rig.Buy(Coffer).Status);

        Relaunch();
        Assert.Empty(m_Rig.Recover());

        StandIns.Store.PayDeferredOrders();
        m_Rig.Host.Step();
        Assert.Equal(Success, Assert.Single(m_Rig.Recover()).Status);
        AssertSettled(CofferGems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"UserUuid\":")]
    public void WithoutAReadablePayloadTheStoreProductTellsWhatWasBought(string payload)
    {
        m_Rig.StartBuying(Coffer).Forget();
        SavePayload(payload);

        Relaunch();

        Assert.Equal(Coffer, Assert.Single(m_Rig.Recover()).ProductId);
        AssertSettled(CofferGems);
    }

    [Fact]
    public void AnotherUsersPurchaseStaysPending()
    {
        m_Rig.StartBuying(Coffer).Forget();
        SavePayload(Preferences.GetString(CofferPayload).Replace(m_Rig.Game.Player.UserUUID, "somebody-else"));

        Relaunch();

        Assert.Empty(m_Rig.Recover());
        Assert.Equal((0, 1), (Granted, StandIns.Store.Orders.Count));
    }

    [Fact]
    public void OneFailureDoesNotHoldUpTheOtherPurchases()
    {
        LeaveTwoPending();
        var calls = 0;
        m_Rig.BackendAnswers[Validation] = real => calls++ == 0 ? throw new IOException("offline") : real();

        Assert.Equal([UnknownError, Success], m_Rig.Recover().Select(result => result.Status));
        Assert.Equal(Success, Assert.Single(m_Rig.Recover()).Status);
        AssertSettled(CofferGems + PileGems);
    }

    [Fact]
    public void OverlappingRecoveriesSendEachReceiptOnce()
    {
        LeaveTwoPending();
        var calls = 0;
        m_Rig.BackendAnswers[Validation] = real =>
        {
            calls++;
            return real();
        };

        var runs = m_Rig.Host.Await(Task.WhenAll(GameServices.Store.ProcessPendingPurchasesAsync(), GameServices.Store.ProcessPendingPurchasesAsync()));

        Assert.Equal((2, 2), (calls, runs.Sum(results => results.Count)));
        AssertSettled(CofferGems + PileGems);
    }

    [Fact]
    public void TheDebugActionsLeaveAPurchaseAndThrowItAway()
    {
        GameServices.DebugService.GetAllActions()["Store.InterruptedPurchase"].Action();
        Relaunch();
        Assert.Single(StandIns.Store.Orders);

        GameServices.DebugService.GetAllActions()["Store.ClearPendingPurchases"].Action();
        AssertSettled(0);
    }

    private static void SavePayload(string payload)
    {
        Preferences.SetString(CofferPayload, payload);
        Preferences.Save();
    }

    private void Relaunch()
    {
        m_Rig.Restart();
        m_Rig.OpenStore();
        StandIns.Store.Answer = DesktopStore.Choice.Buy;
    }

    private void LeaveTwoPending()
    {
        foreach (var product in new[] { Coffer, "gems_pile" })
        {
            m_Rig.StartBuying(product).Forget();
            Relaunch();
        }
    }

    private void AssertSettled(int gems)
    {
        Relaunch();
        Assert.Empty(m_Rig.Recover());
        Assert.Empty(StandIns.Store.Orders);
        Assert.Equal(gems, Granted);
    }
}
