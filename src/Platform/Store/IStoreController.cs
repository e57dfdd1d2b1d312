/*
 * Lets the game find products, look up more, buy them and confirm what was delivered; the listener
 * receives it in OnInitialized.
 */
namespace Zolt.Platform;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyCollection<StoreProduct> Products { get; }

    StoreProduct? FindProduct(string id);

    void FetchAdditionalProducts(
        IReadOnlySet<ProductDefinition> products, Action onSuccess, Action<InitializationFailureReason, string?> onFailure);

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}
