namespace Zolt.Platform;

/// <summary>The phone's store. A paid purchase is delivered again in every run until it is confirmed.</summary>
public interface IAppStore
{
    void Initialize(StoreConfiguration configuration, IStoreListener listener);
}

/// <summary>The products to know from the start, and who hears of payments that Google Play puts off.</summary>
public sealed record StoreConfiguration(IReadOnlyList<ProductDefinition> Products, Action<StoreProduct>? GooglePlayDeferredListener);
