namespace Zolt.Platform;

/// <summary>What only one store or the other can do.</summary>
public interface IStoreExtensions
{
    IGooglePlayStoreExtensions GooglePlay { get; }

    IAppleStoreExtensions Apple { get; }
}

/// <summary>Google Play delivers purchases that are not paid for yet, too.</summary>
public interface IGooglePlayStoreExtensions
{
    bool IsPurchasedProductDeferred(StoreProduct product);
}

/// <summary>Apple's store keeps a receipt for each transaction, and reports payments that await approval.</summary>
public interface IAppleStoreExtensions
{
    string? GetTransactionReceiptForProduct(StoreProduct product);

    void RegisterPurchaseDeferredListener(Action<StoreProduct> listener);
}
