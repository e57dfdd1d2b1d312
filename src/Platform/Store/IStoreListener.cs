namespace Zolt.Platform;

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message = "");
}

/// <summary>Whether a delivered purchase is done with, or stays at the store until it is confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
