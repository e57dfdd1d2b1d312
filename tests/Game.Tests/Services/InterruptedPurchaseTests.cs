/*
 * Cuts purchases off at different points and checks what a later run of the game makes of them. A
 * purchase leaves two traces: an order in the store and a payload in Preferences naming its user
 * and product. Recovery needs both, sends the receipt to the backend for validation, and then
 * confirms the order and deletes the payload. Tests start with Launch, simulate a kill with
 * Relaunch, call Recover themselves, and mostly end in AssertSettled.
 */
using static Zolt.Game.StoreSystem.PurchaseResultStatus;

namespace Zolt.Game.Tests;

/// <summary>Wherever a real-money purchase is cut off, what was paid for is granted exactly once and nothing else is.</summary>
public sealed class InterruptedPurchaseTests
{
    private const string Coffer = "gems_coffer";
    /// <summary>
    /// The Preferences key of the saved payload; it ends in coffer, not in the product id
    /// gems_coffer.
    /// </summary>
    private const string CofferPayload = "iap_purchase:coffer";
    private const int CofferGems = 1250;
    private const int PileGems = 80;
    /// <summary>
    /// Backend answers are replaced by method name. They do not outlast a restart, so a test that
    /// needs one during recovery sets it after Relaunch.
    /// </summary>
    private const string Validation = nameof(IGameBackend.StorePurchaseIAPItemAsync);

    /// <summary>
    /// Null leaves the store's question unanswered until the game is killed; Cancel answers it with
    /// no.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(DesktopStore.Choice.Cancel)]
    public void UnpaidGrantsNothingAndCanBeBoughtAgain(DesktopStore.Choice? answer)
    {
        using var rig = Launch();
        StandIns.Store.Answer = answer;
        _ = rig.StartBuying(Coffer);
        rig.Host.Run(2);

        Relaunch(rig);

        Assert.Empty(rig.Recover());
        Assert.Equal(Success, rig.Buy(Coffer).Status);
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void APurchaseWhosePayloadCannotBeSavedIsRefusedBeforeTheStoreIsAsked()
    {
        using var rig = Launch();
        var preferences = System.IO.Path.Combine(Device.DataFolder, Preferences.FileName);
        File.Delete(preferences);
        // A folder in place of the file makes saving fail. Deleting it further down makes the same
        // purchase possible again.
        Directory.CreateDirectory(preferences);

        var refused = rig.Buy(Coffer);

        Assert.Equal((IAPPurchasingUnavailable, StoreInAppPurchasingSystem.PayloadNotSaved), (refused.Status, refused.ErrorReason));
        // No order was placed, and the payload that could not be written is not left in memory
        // either.
        Assert.Equal((0, false), (StandIns.Store.Orders.Count, Preferences.Has(CofferPayload)));
        Directory.Delete(preferences);
        Assert.Equal(Success, rig.Buy(Coffer).Status);
        AssertSettled(rig, CofferGems);
    }

    /// <summary>
    /// Zero frames kills the game right after the call, four a little later; in both cases the
    /// order exists but nothing has been validated.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void PaidButKilledBeforeValidationIsGrantedAfterARestart(int framesBeforeTheKill)
    {
        using var rig = Launch();
        _ = rig.StartBuying(Coffer);
        rig.Host.Step(framesBeforeTheKill);

        Relaunch(rig);

        // The restart alone grants nothing. Until Recover runs, the purchase stays pending and
        // blocks another one of the same product.
        Assert.Equal((0, true), (rig.GemsGained, Preferences.Has(CofferPayload)));
        var own = rig.Buy(Coffer);
        Assert.Equal((IAPExistingPurchasePending, "product is already pending"), (own.Status, own.ErrorReason));
        var result = Assert.Single(rig.Recover());
        Assert.Equal((Success, Coffer, 1), (result.Status, result.ProductId, result.Rewards?.Count));
        Assert.False(Preferences.Has(CofferPayload));
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void AValidationThatThrowsOrRefusesLeavesThePurchaseForTheNextRun()
    {
        using var rig = Launch();
        // A thrown error reaches the buyer as an exception, a refusal as a failed result. Either
        // way the order stays pending, so both products are granted in the next run.
        rig.BackendAnswers[Validation] = _ => throw new IOException("offline");
        Assert.Throws<IOException>(() => rig.Buy(Coffer));

        rig.BackendAnswers[Validation] = _ => Task.FromResult(IGameBackend.PurchaseResult.Failure(IGameBackend.ResponseCode.UnknownError));
        Assert.Equal("GameBackend Error : UnknownError", rig.Buy("gems_pile").ErrorReason);
        Assert.Equal(IAPExistingPurchasePending, rig.Buy("gems_pile").Status);

        Relaunch(rig);

        Assert.Equal([Success, Success], rig.Recover().Select(result => result.Status));
        AssertSettled(rig, CofferGems + PileGems);
    }

    [Fact]
    public void GrantedButNeverConfirmedIsConfirmedAsADuplicate()
    {
        using var rig = Launch();
        // Makes the real call, so the gems are granted, but returns a task that never completes:
        // the game never hears of it and cannot confirm.
        rig.BackendAnswers[Validation] = real =>
        {
            real();
            return new TaskCompletionSource<IGameBackend.PurchaseResult>().Task;
        };
        _ = rig.StartBuying(Coffer);
        rig.Host.RunUntil(() => rig.GemsGained > 0);

        Relaunch(rig);
        var reported = new List<InAppPurchasingSystem.PurchaseSuccessEvent>();
        // Subscribed after the relaunch, so that it listens to the store of the new run.
        GameServices.IAP.OnProductPurchaseSuccess += reported.Add;

        var result = Assert.Single(rig.Recover());
        // The backend recognises the receipt and grants nothing more. The order is still confirmed
        // and reported as a success, otherwise it would come back at each start.
        Assert.Equal((IAPDuplicateTransaction, "GameBackend Error : DuplicateTransaction"), (result.Status, result.ErrorReason));
        Assert.True(Assert.Single(reported).IsTestPurchase);
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void APayloadLeftBehindByAConfirmedPurchaseReplaysNothing()
    {
        using var rig = Launch();
        var purchase = rig.StartBuying(Coffer);
        // Copied while the purchase is under way, because finishing it deletes the payload. Put
        // back afterwards, it has no order to belong to and must have no effect.
        var payload = Preferences.GetString(CofferPayload);
        rig.Host.Await(purchase);
        SavePayload(payload);

        AssertSettled(rig, CofferGems);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.iOS)]
    public void DeferredIsGrantedOnlyOnceItIsPaid(RuntimePlatform platform)
    {
        using var rig = Launch();
        rig.Host.Profile = rig.Host.Profile with { Platform = platform };
        Relaunch(rig);
        // Must follow Relaunch, which sets the answer back to Buy.
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        Assert.Equal(IAPPurchaseDeferred, rig.Buy(Coffer).Status);

        Relaunch(rig);
        Assert.Empty(rig.Recover());

        // The order stems from an earlier run, so once paid it can be recovered without another
        // restart.
        StandIns.Store.PayDeferredOrders();
        rig.Host.Step();
        Assert.Equal(Success, Assert.Single(rig.Recover()).Status);
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void ADeferredPurchasePaidWhileTheGameRunsWaitsForTheNextStart()
    {
        using var rig = Launch();
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        Assert.Equal(IAPPurchaseDeferred, rig.Buy(Coffer).Status);

        StandIns.Store.PayDeferredOrders();
        rig.Host.Step(2);
        // Here the order was placed in this same run, so recovery passes over it even though it is
        // paid.
        Assert.Empty(rig.Recover());
        Assert.Equal(0, rig.GemsGained);

        Relaunch(rig);
        Assert.Equal(Success, Assert.Single(rig.Recover()).Status);
        AssertSettled(rig, CofferGems);
    }

    /// <summary>
    /// Nothing at all, JSON that breaks off, and valid JSON without values are treated alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"UserUuid\":")]
    [InlineData("{\"UserUuid\":null,\"CharacterUuid\":null,\"ProductId\":null}")]
    public void WithoutAReadablePayloadAPurchaseIsLeftPendingUntouched(string damaged)
    {
        using var rig = Launch();
        _ = rig.StartBuying(Coffer);
        var payload = Preferences.GetString(CofferPayload);
        SavePayload(damaged);
        Relaunch(rig);
        var validations = 0;
        rig.BackendAnswers[Validation] = real =>
        {
            validations++;
            return real();
        };

        Assert.Empty(rig.Recover());
        // The receipt was not even sent and the order is still there, so restoring the payload is
        // enough to have it granted.
        Assert.Equal((0, 0, 1), (validations, rig.GemsGained, StandIns.Store.Orders.Count));
        Assert.Contains(rig.Host.Logged, entry => entry.Message.Contains("coffer has no readable payload"));
        SavePayload(payload);
        Relaunch(rig);
        Assert.Equal(Success, Assert.Single(rig.Recover()).Status);
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void AnotherUsersPurchaseStaysPendingForItsUserAndSaysSo()
    {
        using var rig = Launch();
        _ = rig.StartBuying(Coffer);
        var payload = Preferences.GetString(CofferPayload);
        // Only the user's id changes, so the payload stays readable but belongs to someone else.
        SavePayload(payload.Replace(rig.Game.Player.UserUUID, "somebody-else"));

        Relaunch(rig);

        Assert.Empty(rig.Recover());
        Assert.Equal((0, 1), (rig.GemsGained, StandIns.Store.Orders.Count));
        var refused = rig.Buy(Coffer);
        Assert.Equal((IAPExistingPurchasePending, StoreSystem.HeldForAnotherUser), (refused.Status, refused.ErrorReason));

        SavePayload(payload);
        Relaunch(rig);
        Assert.Equal(Success, Assert.Single(rig.Recover()).Status);
        AssertSettled(rig, CofferGems);
    }

    [Fact]
    public void OneFailureDoesNotHoldUpTheOtherPurchases()
    {
        using var rig = Launch();
        LeaveTwoPending(rig);
        var calls = 0;
        // Only the first validation throws. The second purchase succeeds in the same pass, and the
        // next Recover picks up the failed one without a restart.
        rig.BackendAnswers[Validation] = real => calls++ == 0 ? throw new IOException("offline") : real();

        Assert.Equal([UnknownError, Success], rig.Recover().Select(result => result.Status));
        Assert.Equal(Success, Assert.Single(rig.Recover()).Status);
        AssertSettled(rig, CofferGems + PileGems);
    }

    [Fact]
    public void OverlappingRecoveriesSendEachReceiptOnce()
    {
        using var rig = Launch();
        LeaveTwoPending(rig);
        var calls = 0;
        rig.BackendAnswers[Validation] = real =>
        {
            calls++;
            return real();
        };

        var store = GameServices.Store;
        // Both runs start before either is awaited. Two receipts give two calls and two results in
        // total, not four, however the runs share them.
        var runs = rig.Host.Await(Task.WhenAll(store.ProcessPendingPurchasesAsync(), store.ProcessPendingPurchasesAsync()));

        Assert.Equal((2, 2), (calls, runs.Sum(results => results.Count)));
        AssertSettled(rig, CofferGems + PileGems);
    }

    [Fact]
    public void TheDebugActionsLeaveAPurchaseAndThrowItAway()
    {
        using var rig = Launch();
        // Leaves a pending order as a killed game would; the second action discards it without
        // granting gems.
        GameServices.DebugService.GetAllActions()["Store.InterruptedPurchase"].Action();
        Relaunch(rig);
        Assert.Single(StandIns.Store.Orders);

        GameServices.DebugService.GetAllActions()["Store.ClearPendingPurchases"].Action();
        AssertSettled(rig, 0);
    }

    private static ServicesRig Launch()
    {
        var rig = new ServicesRig();
        Relaunch(rig);
        return rig;
    }

    /// <summary>
    /// Saves at once, because the next step is a relaunch, which has to find the text in the file.
    /// </summary>
    private static void SavePayload(string payload)
    {
        Preferences.SetString(CofferPayload, payload);
        Preferences.Save();
    }

    /// <summary>
    /// Ends the current run and begins another with the store open. It does not recover anything;
    /// tests do that with Recover. The store's answer is reset last, so a test wanting another one
    /// sets it afterwards.
    /// </summary>
    private static void Relaunch(ServicesRig rig)
    {
        rig.Restart();
        rig.OpenStore();
        StandIns.Store.Answer = DesktopStore.Choice.Buy;
    }

    private static void LeaveTwoPending(ServicesRig rig)
    {
        foreach (var product in new[] { Coffer, "gems_pile" })
        {
            // Relaunching straight after the purchase begins leaves it paid but not validated; the
            // first order stays pending through the second round.
            _ = rig.StartBuying(product);
            Relaunch(rig);
        }
    }

    /// <summary>
    /// Restarts once more, so that a leftover order or payload gets its chance to be replayed.
    /// Nothing may be recovered, no order may remain, and the gems gained over all runs must match
    /// exactly.
    /// </summary>
    private static void AssertSettled(ServicesRig rig, int gems)
    {
        Relaunch(rig);
        Assert.Empty(rig.Recover());
        Assert.Empty(StandIns.Store.Orders);
        Assert.Equal(gems, rig.GemsGained);
    }
}
