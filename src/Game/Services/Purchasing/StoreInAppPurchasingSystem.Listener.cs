/*
 * Takes the store's callbacks and turns each purchase into the result of the task that
 * PurchaseProductAsync handed out or into an entry of the pending list. OnInitialized supplies the
 * controller that the rest of the class needs. A delivered product goes through ProcessPurchase to
 * TakeDelivery, which compares it with the target product of this run; failures and deferrals go
 * to EndPurchase, which makes the same comparison. ProcessPurchase answers Pending on each path,
 * and the confirmation is left to FinalizePurchaseAsync.
 */
using Newtonsoft.Json;
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

public sealed partial class StoreInAppPurchasingSystem : IStoreListener
{
    /// <summary>
    /// OnInitialized sets this one or the Apple one, depending on the store. The other stays null,
    /// which is why both are called with a null check.
    /// </summary>
    private IGooglePlayStoreExtensions? m_GooglePlayStoreExtensions;
    private IAppleStoreExtensions? m_AppleExtensions;

    void IStoreListener.OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        State = SystemState.Ready;
        // Has to be set before LogProducts, which reads the controller through a property that
        // throws while it is null.
        m_StoreController = controller;
        if (DeviceInfo.Store == DeviceStore.Apple)
        {
            m_AppleExtensions = extensions.Apple;
            m_AppleExtensions.RegisterPurchaseDeferredListener(OnPurchaseDeferred);
        }
        else
        {
            m_GooglePlayStoreExtensions = extensions.GooglePlay;
        }

        LogProducts("OnInitialized");
        DebugLog.Info(DebugChannel, "OnInitialized: Success");
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        State = SystemState.Failed;
        DebugLog.Error(DebugChannel, $"OnInitializeFailed: error={reason}, message={message ?? "No message provided"}");
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(StoreProduct product)
    {
        DebugLog.Trace(DebugChannel, "ProcessPurchase: " + product.Definition.Id);
        // A deferred purchase is not paid yet. It ends the waiting task as Deferred and must not
        // reach TakeDelivery, which would report it as successful.
        if (m_GooglePlayStoreExtensions?.IsPurchasedProductDeferred(product) == true)
        {
            OnPurchaseDeferred(product);
            return PurchaseProcessingResult.Pending;
        }

        DebugLog.Trace(DebugChannel, "ProcessPurchase: product_id=" + product.Definition.Id);
        // An empty receipt is looked up once more through the Apple extension. On the other store
        // that extension is null, so the purchase ends as PurchaseHasNoReceipt.
        var receipt = product.Receipt is { Length: > 0 } ? product.Receipt : m_AppleExtensions?.GetTransactionReceiptForProduct(product);
        if (string.IsNullOrEmpty(receipt))
        {
            DebugLog.Error(DebugChannel, "ProcessPurchase: hasReceipt is false");
            EndPurchase(product, PurchaseStatus.PurchaseHasNoReceipt);
        }
        else
        {
            // Only the payload, the store's own receipt, is passed on. The envelope around it is
            // dropped here.
            TakeDelivery(new InAppPurchasingProduct(product), JsonText.Read<StoreInAppPurchasingReceipt>(receipt)?.Payload);
        }

        return PurchaseProcessingResult.Pending;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message)
    {
        DebugLog.Error(
            DebugChannel, $"OnPurchaseFailed: Product={product.Definition.Id}, PurchaseFailureReason={reason}, FailureMessage={message}");
        EndPurchase(product, StatusOf(reason), message);
    }

    /// <summary>
    /// Reasons without a status of their own become UnknownError. The store's message still travels
    /// along as the error reason.
    /// </summary>
    private static PurchaseStatus StatusOf(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => PurchaseStatus.PurchasingUnavailable,
        PurchaseFailureReason.ExistingPurchasePending => PurchaseStatus.ExistingPurchasePending,
        PurchaseFailureReason.ProductUnavailable => PurchaseStatus.ProductUnavailable,
        PurchaseFailureReason.SignatureInvalid => PurchaseStatus.SignatureInvalid,
        PurchaseFailureReason.UserCancelled => PurchaseStatus.UserCancelled,
        PurchaseFailureReason.PaymentDeclined => PurchaseStatus.PaymentDeclined,
        PurchaseFailureReason.DuplicateTransaction => PurchaseStatus.DuplicateTransaction,
        _ => PurchaseStatus.UnknownError,
    };

    private void OnPurchaseDeferred(StoreProduct product) => EndPurchase(product, PurchaseStatus.Deferred);

    // The target is never cleared, so a purchase that is paid after its flow has ended waits at the store for the next run.
    private void TakeDelivery(InAppPurchasingProduct product, string? receipt)
    {
        var id = product.Definition.Id;
        if (id == m_PurchaseCompletionSourceTargetProductId)
        {
            DebugLog.Trace(DebugChannel, "ProcessPurchase: m_PurchaseCompletionSource.TrySetResult(eProductPurchaseStatus.Successful)");
            // The extra data is null because the caller who awaits this result passed it in and
            // still has it. If the task has already ended, TrySetResult changes nothing.
            m_PurchaseCompletionSource?.TrySetResult(PurchaseTransaction.Success(product, receipt, null));
            return;
        }

        // This product is not the target of this run, so what it was bought for is looked up under
        // the key that PurchaseProductAsync saved.
        var extraData = Preferences.Read<string?>(ExtraDataKeyPrefix + id, ReadPayload, null);
        m_PendingPurchases.Add(PurchaseTransaction.Success(product, receipt, extraData));
        DebugLog.Trace(DebugChannel, $"ProcessPurchase: m_PendingPurchases.Add(...) {id} - {extraData}");
    }

    // A payload that does not read is set aside, and recovery then leaves its purchase pending at the store.
    private static bool ReadPayload(string text, out string? payload)
    {
        // The raw text is handed back and the parsing only tests it. Text that is not valid JSON
        // gives false, and so does the JSON word null, which parses to no object.
        payload = text;
        try
        {
            return JsonText.Read<StoreSystem.DeveloperPayload>(text) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void EndPurchase(StoreProduct product, PurchaseStatus status, string? reason = null)
    {
        // A callback for another product must not end the purchase that is being awaited. A second
        // callback for the same one has no effect, as the first result stands.
        if (product.Definition.Id == m_PurchaseCompletionSourceTargetProductId)
        {
            m_PurchaseCompletionSource?.TrySetResult(PurchaseTransaction.Error(status, reason, new InAppPurchasingProduct(product)));
        }
    }
}
