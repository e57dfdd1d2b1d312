namespace Zolt.Game;

/// <summary>Real-money purchases at the phone's store. A purchase stays pending there until it is finalised.</summary>
public interface InAppPurchasingSystem : IGameService
{
    enum SystemState
    {
        None = 0,
        Initializing = 1,
        Ready = 2,
        Failed = 3,
    }

    enum PurchaseStatus
    {
        Successful = 0,
        Deferred = 1,
        IAPStoreNotReady = 2,
        IAPTransactionAlreadyInProgress = 3,
        ProductNotFound = 4,
        PurchaseHasNoReceipt = 5,
        PurchasingUnavailable = 6,
        ExistingPurchasePending = 7,
        ProductUnavailable = 8,
        SignatureInvalid = 9,
        UserCancelled = 10,
        PaymentDeclined = 11,
        DuplicateTransaction = 12,
        UnknownError = 13,
    }

    /// <summary>A purchase was finalised.</summary>
    event Action<PurchaseSuccessEvent>? OnProductPurchaseSuccess;

    /// <summary>Never raised: failures are the status of their transaction.</summary>
    event Action<string>? OnProductPurchaseFailure;

    SystemState State { get; }

    bool IsMock { get; }

    /// <summary>Makes more products known. A failure is only logged.</summary>
    Task FetchAdditionalProductsAsync(string[] productIds);

    InAppPurchasingProduct? GetProduct(string iapProductId);

    /// <summary>The extra data comes back with the purchase if that is interrupted.</summary>
    Task<PurchaseTransaction> PurchaseProductAsync(string iapProductId, string? extraData);

    Task FinalizePurchaseAsync(string iapProductId, bool isTestPurchase);

    Task<List<PurchaseTransaction>> GetPendingPurchasesAsync();

    /// <summary>What the store made of a purchase. The receipt is the one to send to the server.</summary>
    readonly record struct PurchaseTransaction(
        PurchaseStatus Status, string? ErrorReason, InAppPurchasingProduct? Product, string? Receipt, string? ExtraData)
    {
        public string StoreProductId => Product?.Definition.Id ?? "";

        public static PurchaseTransaction Default() => Error(PurchaseStatus.UnknownError, "Unknown Error", null);

        public static PurchaseTransaction Error(PurchaseStatus status, string? errorReason, InAppPurchasingProduct? product) =>
            new(status, errorReason, product, null, null);

        public static PurchaseTransaction Success(InAppPurchasingProduct product, string? receipt, string? extraData) =>
            new(PurchaseStatus.Successful, null, product, receipt, extraData);
    }

    /// <summary>A finalised purchase, with the store's whole receipt.</summary>
    readonly record struct PurchaseSuccessEvent(
        string AppStoreProductId, double Revenue, string Currency, string? TransactionId, string? Receipt, bool IsTestPurchase);
}
