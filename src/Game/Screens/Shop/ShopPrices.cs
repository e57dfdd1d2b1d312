using System.Globalization;

namespace Zolt.Game;

/// <summary>The pieces that the shop's screens word a price from.</summary>
public static class ShopPrices
{
    public const string Gem = "gem";
    public const string Coin = "coin";
    public const string Advert = "ad_token";

    /// <summary>Stands in for the cost of a product that has none.</summary>
    public static readonly StorefrontProductCost Free = new();

    /// <summary>Neither a currency nor a store's product: nothing was paid for it.</summary>
    public static bool IsFree(this StorefrontProductCost? cost) => cost == null || !(cost.IsVirtualCurrency() || cost.IsIAP());

    public static string AmountText(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when the phone's store does not know the product.</summary>
    public static string? StorePrice(this StorefrontProductCost cost) =>
        cost.GetAssociatedInAppPurchasingProduct()?.Metadata.LocalizedPriceString;
}
