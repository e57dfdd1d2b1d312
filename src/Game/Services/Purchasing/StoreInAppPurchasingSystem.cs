/*
 * Sells one product at a time and keeps a purchase recoverable until it is finalised. Setup starts
 * the store with this object as its listener, and purchases are refused until the listener has
 * received the controller. PurchaseProductAsync saves the extra data, opens a completion source
 * and starts the store's flow; the listener's callbacks complete that source.
 * FinalizePurchaseAsync then confirms the purchase at the store, forgets it here and raises the
 * success event. Deliveries for products other than the current target collect in the pending
 * list.
 */
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

/// <summary>
/// Purchasing through the phone's store. Nothing is confirmed on delivery, so the store brings back whatever the server
/// has not accepted; the preferences remember what each purchase was for.
/// </summary>
public sealed partial class StoreInAppPurchasingSystem : Component, InAppPurchasingSystem
{
    public const string DebugChannel = "inapppurchasing";
    /// <summary>
    /// Followed by the product id, as in "iap_purchase:stack", so there is one saved entry per
    /// product.
    /// </summary>
    public const string ExtraDataKeyPrefix = "iap_purchase:";

    /// <summary>Why a purchase is refused when what would recover it cannot be kept on this device.</summary>
    public const string PayloadNotSaved = "The purchase could not be kept on this device, so it was not started and nothing was charged.";

    // A store needs one product to start with. The others come from the storefront.
    private const string AppleFirstProductId = "stack";
    private const string GooglePlayFirstProductId = "stack";

    /// <summary>
    /// Filled by the listener with deliveries that belong to no purchase of this run. An entry
    /// leaves when its product is finalised.
    /// </summary>
    private readonly List<PurchaseTransaction> m_PendingPurchases = [];
    private IStoreController? m_StoreController;
    /// <summary>
    /// The purchase in flight, or the last one that ended. It is set together with the target id
    /// below, and the callbacks use that id to tell whether they belong to it.
    /// </summary>
    private TaskCompletionSource<PurchaseTransaction>? m_PurchaseCompletionSource;
    private string? m_PurchaseCompletionSourceTargetProductId;

    public event Action<PurchaseSuccessEvent>? OnProductPurchaseSuccess;

    public event Action<string>? OnProductPurchaseFailure { add { } remove { } }

    public SystemState State { get; private set; }

    public bool IsMock => false;

    /// <summary>
    /// For code that can't go on without the store: it throws until OnInitialized has run.
    /// PurchaseProductAsync reads the field itself, so that it can refuse with a status.
    /// </summary>
    private IStoreController Controller => m_StoreController ?? throw new InvalidOperationException("m_StoreController is null");

    public void Setup()
    {
        // Set before the store is started, so that it can't overwrite the state a callback sets.
        State = SystemState.Initializing;
        var firstProductId = DeviceInfo.Store switch
        {
            DeviceStore.Apple => AppleFirstProductId,
            DeviceStore.GooglePlay => GooglePlayFirstProductId,
            _ => throw new NotImplementedException($"DeviceStore {DeviceInfo.StoreName} not implemented"),
        };
        PlatformServices.Store.Initialize(new StoreConfiguration([ProductDefinition.Consumable(firstProductId)], OnPurchaseDeferred), this);
    }

    public void Shutdown()
    {
    }

    public InAppPurchasingProduct? GetProduct(string iapProductId)
    {
        if (State != SystemState.Ready)
        {
            DebugLog.Error(DebugChannel, "trying to GetProduct defintion from IAP store when IAP store is not ready");
            return null;
        }

        // An id the store does not know gives null, as a store that is not ready does above.
        return Controller.FindProduct(iapProductId) is { } product ? new InAppPurchasingProduct(product) : null;
    }

    public Task FetchAdditionalProductsAsync(string[] productIds)
    {
        // Only products the store does not know yet are asked for. The controller is read once per
        // id, so an empty array passes even before the store is ready, while any id would throw
        // then.
        var unknown = productIds.Where(id => Controller.FindProduct(id) == null).Select(ProductDefinition.Consumable).ToHashSet();
        if (unknown.Count == 0)
        {
            return Task.CompletedTask;
        }

        var fetched = new TaskCompletionSource();
        Controller.FetchAdditionalProducts(unknown, OnFetched, OnFailed);
        return fetched.Task;

        void OnFetched()
        {
            DebugLog.Info(DebugChannel, "FetchAdditionalProducts: Success");
            fetched.TrySetResult();
            LogProducts("FetchAdditionalProducts");
        }

        void OnFailed(InitializationFailureReason reason, string? message)
        {
            var details = message == null ? "" : " More details: " + message;
            DebugLog.Error(DebugChannel, $"Fetching additional products failed: {reason}.{details}");
            // A failure completes the task as well, so the caller is not left waiting. Whether a
            // product has arrived shows only in GetProduct.
            fetched.TrySetResult();
        }
    }

    public Task<PurchaseTransaction> PurchaseProductAsync(string iapProductId, string? extraData)
    {
        if (m_StoreController == null)
        {
            return Refuse(PurchaseStatus.IAPStoreNotReady, "m_StoreController is null");
        }

        // There is only one completion source. A second purchase would replace it, and the first
        // caller's task would never end.
        if (m_PurchaseCompletionSource is { Task.IsCompleted: false })
        {
            return Refuse(PurchaseStatus.IAPTransactionAlreadyInProgress, "a previous purchase is still in flight");
        }

        if (m_StoreController.FindProduct(iapProductId) is not { } product)
        {
            return Refuse(PurchaseStatus.ProductNotFound, "product is null");
        }

        // An undelivered purchase has to be finalised before the product is bought again. Refusing
        // here, before the extra data is saved, also keeps the entry that belongs to the pending
        // one.
        if (m_PendingPurchases.Exists(pending => pending.StoreProductId == iapProductId))
        {
            return Refuse(PurchaseStatus.ExistingPurchasePending, "product is already pending");
        }

        DebugLog.Info(DebugChannel, "PurchaseProduct: product is " + iapProductId);
        // Comes after the other refusals, so a purchase they turn down leaves the preferences
        // untouched.
        if (!string.IsNullOrEmpty(extraData) && !KeepExtraData(ExtraDataKeyPrefix + iapProductId, extraData))
        {
            return Refuse(PurchaseStatus.PurchasingUnavailable, PayloadNotSaved);
        }

        // The source and its target are in place before the store is called. A callback that came
        // first would match no target, and TakeDelivery would file the purchase as pending while
        // its caller kept waiting.
        var purchase = m_PurchaseCompletionSource = new TaskCompletionSource<PurchaseTransaction>();
        m_PurchaseCompletionSourceTargetProductId = product.Definition.Id;
        m_StoreController.InitiatePurchase(product);
        return purchase.Task;
    }

    public Task FinalizePurchaseAsync(string iapProductId, bool isTestPurchase)
    {
        DebugLog.Trace(DebugChannel, "FinalizePurchaseAsync: m_StoreController.ConfirmPendingPurchase() product is " + iapProductId);
        // An unknown product throws here, before anything has been confirmed or removed.
        var product = Controller.FindProduct(iapProductId) ?? throw new ArgumentException($"The store has no product {iapProductId}.");
        Controller.ConfirmPendingPurchase(product);
        // A purchase that was bought and finalised in this run was never in the list. Find then
        // gives the default struct, which equals no entry, and Remove does nothing.
        m_PendingPurchases.Remove(m_PendingPurchases.Find(pending => pending.StoreProductId == iapProductId));
        // Deleted only after the confirmation: until then the store may deliver the purchase
        // again, and this entry tells what it was for.
        Preferences.Delete(ExtraDataKeyPrefix + iapProductId);
        // The purchase is already confirmed at this point, so an exception from a subscriber is
        // logged and does not make the finalising look failed.
        try
        {
            var (price, currency) = ((double)product.Metadata.LocalizedPrice, product.Metadata.IsoCurrencyCode);
            OnProductPurchaseSuccess?.Invoke(new(iapProductId, price, currency, product.TransactionId, product.Receipt, isTestPurchase));
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// A copy, so the caller can finalise entries, which removes them from the list, while going
    /// through the result.
    /// </summary>
    public Task<List<PurchaseTransaction>> GetPendingPurchasesAsync() => Task.FromResult(m_PendingPurchases.ToList());

    protected override void OnCreated() => Node.Persistent = true;

    /// <summary>
    /// A refusal is an ordinary finished result with a status and no product, so callers handle it
    /// like a failure from the store and need no catch.
    /// </summary>
    private static Task<PurchaseTransaction> Refuse(PurchaseStatus status, string reason)
    {
        DebugLog.Error(DebugChannel, "PurchaseProduct: " + reason);
        return Task.FromResult(PurchaseTransaction.Error(status, reason, null));
    }

    /// <summary>
    /// Puts the extra data on disk before the store takes any money: a purchase cut short is recovered from it. When
    /// it cannot be saved, the key goes back to what the disk still holds, so that no later save writes it instead.
    /// </summary>
    private static bool KeepExtraData(string key, string extraData)
    {
        // Null stands for a key that did not exist, and undoing then means deleting it. Otherwise
        // the earlier text is written back.
        var earlier = Preferences.Has(key) ? Preferences.GetString(key) : null;
        Preferences.SetString(key, extraData);
        if (Preferences.Save())
        {
            return true;
        }

        if (earlier == null)
        {
            Preferences.Delete(key);
        }
        else
        {
            Preferences.SetString(key, earlier);
        }

        return false;
    }

    /// <summary>
    /// Reads the products through Controller, so it may run only after the listener has stored the
    /// controller.
    /// </summary>
    private void LogProducts(string occasion)
    {
        foreach (var product in Controller.Products)
        {
            DebugLog.Info(DebugChannel, $"{occasion}: product={product.Definition.Id}, type={product.Definition.Type}");
        }
    }
}
