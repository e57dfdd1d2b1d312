using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>
/// A product's price: an amount of a currency, or the product's id in each platform store. With neither it is
/// free.
/// </summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class StorefrontProductCost
{
    private const string DebugChannel = "storefront";

    [JsonProperty("currency")]
    public Dictionary<string, int> Currency { get; init; } = [];

    [JsonProperty("iap_product_id")]
    public Dictionary<string, string> IapProduct { get; init; } = [];

    /// <summary>The first currency; empty when there is none.</summary>
    public string Type => Currency.Keys.FirstOrDefault("");

    public int Amount => Currency.Values.FirstOrDefault();

    public bool IsVirtualCurrency() => Currency.Count > 0;

    public bool IsIAP() => IapProduct.Count > 0;

    /// <summary>The product's id in this device's store. A mock store stands in for Google Play, which goes by two names.</summary>
    public string? GetStoreProductId(bool isMockStore)
    {
        var store = isMockStore ? DeviceStore.GooglePlay : DeviceInfo.Store;
        return IapProduct.GetValueOrDefault(DeviceInfo.StoreNameFromEnum(store))
            ?? (store == DeviceStore.GooglePlay ? IapProduct.GetValueOrDefault("google_play") : null);
    }

    /// <summary>The product as the phone's store sells it; null when the store does not know it.</summary>
    public InAppPurchasingProduct? GetAssociatedInAppPurchasingProduct()
    {
        var iap = GameServices.IAP;
        if (GetStoreProductId(iap.IsMock) is { Length: > 0 } id && iap.GetProduct(id) is { } product)
        {
            return product;
        }

        DebugLog.Error(DebugChannel, "failed to get associated InAppPurchasing product, perhaps the iap store hasn't initialized");
        return null;
    }
}
