/*
 * Converts the purchasing service's statuses into the store's own result codes, and holds the
 * records that describe a purchase. A raw status goes through MapIAPStatusToResultStatus, and the
 * code that comes out fits the Status of a PurchaseResult, which the Error and Success factories
 * build. DeveloperPayload is separate from that path: it names the buyer and the product while a
 * real-money purchase is still open.
 */
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

public sealed partial class StoreSystem
{
    /// <summary>How a purchase ended.</summary>
    public enum PurchaseResultStatus
    {
        /// <summary>
        /// Zero means success, so a default PurchaseResult reads as a success with no product and
        /// no rewards.
        /// </summary>
        Success = 0,
        InvalidArguement = 1,
        PurchaseAlreadyInProgress = 2,
        IAPSystemNotReady = 10,
        IAPPurchaseDeferred = 11,
        IAPAssociatedProductNotFound = 12,
        IAPPurchaseAlreadyInProgress = 13,
        IAPPurchasingUnavailable = 14,
        IAPExistingPurchasePending = 15,
        IAPProductUnavailable = 16,
        IAPSignatureInvalid = 17,
        IAPUserCancelled = 18,
        IAPPaymentDeclined = 19,
        IAPDuplicateTransaction = 20,
        IAPProductNotFound = 21,
        IAPPurchaseHasNoReceipt = 22,
        AdvertRewaredVideoFailure = 30,
        UnknownError = 99,
    }

    /// <summary>
    /// Codes 1, 2, 12 and 30 have no arm here, so they can't come from this map. A status without
    /// an arm, such as one newly added to PurchaseStatus, still compiles and turns into
    /// UnknownError (99). UserCancelled, for example, gives 18.
    /// </summary>
    public static PurchaseResultStatus MapIAPStatusToResultStatus(PurchaseStatus status) => status switch
    {
        PurchaseStatus.Successful => PurchaseResultStatus.Success,
        PurchaseStatus.Deferred => PurchaseResultStatus.IAPPurchaseDeferred,
        PurchaseStatus.IAPStoreNotReady => PurchaseResultStatus.IAPSystemNotReady,
        PurchaseStatus.IAPTransactionAlreadyInProgress => PurchaseResultStatus.IAPPurchaseAlreadyInProgress,
        PurchaseStatus.ProductNotFound => PurchaseResultStatus.IAPProductNotFound,
        PurchaseStatus.PurchaseHasNoReceipt => PurchaseResultStatus.IAPPurchaseHasNoReceipt,
        PurchaseStatus.PurchasingUnavailable => PurchaseResultStatus.IAPPurchasingUnavailable,
        PurchaseStatus.ExistingPurchasePending => PurchaseResultStatus.IAPExistingPurchasePending,
        PurchaseStatus.ProductUnavailable => PurchaseResultStatus.IAPProductUnavailable,
        PurchaseStatus.SignatureInvalid => PurchaseResultStatus.IAPSignatureInvalid,
        PurchaseStatus.UserCancelled => PurchaseResultStatus.IAPUserCancelled,
        PurchaseStatus.PaymentDeclined => PurchaseResultStatus.IAPPaymentDeclined,
        PurchaseStatus.DuplicateTransaction => PurchaseResultStatus.IAPDuplicateTransaction,
        _ => PurchaseResultStatus.UnknownError,
    };

    /// <summary>The outcome of a purchase of a storefront product: its rewards, or why there are none.</summary>
    public readonly record struct PurchaseResult(
        PurchaseResultStatus Status, string? ErrorReason, string? ProductId, List<RewardData>? Rewards)
    {
        /// <summary>
        /// The status is stored unchecked, so the caller must pass one that isn't Success. Rewards
        /// are null.
        /// </summary>
        public static PurchaseResult Error(string? productId, PurchaseResultStatus status, string? errorReason) =>
            new(status, errorReason, productId, null);

        /// <summary>
        /// Rewards may be null here too, so tell success by Status and not by whether there are
        /// rewards.
        /// </summary>
        public static PurchaseResult Success(string? productId, List<RewardData>? rewards) =>
            new(PurchaseResultStatus.Success, null, productId, rewards);
    }

    /// <summary>Who a real-money purchase is for and what it buys, kept on the device until it is confirmed.</summary>
    public sealed record DeveloperPayload(string? UserUuid, string? CharacterUuid, string? ProductId);
}
