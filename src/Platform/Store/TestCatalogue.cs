/*
 * Holds the fixed products that DesktopStore sells and builds their price texts and receipts. The
 * store matches a definition's StoreSpecificId against the ids here, so a product that is not
 * listed cannot be found.
 */
using Newtonsoft.Json;

namespace Zolt.Platform;

/// <summary>The prices and receipts of a store that takes no money.</summary>
public static class TestCatalogue
{
    public const string CurrencyCode = "GBP";

    private static readonly string s_Signature = Convert.ToBase64String(new byte[256]);

    public static IReadOnlyList<(string Id, string Title, decimal Price)> Products { get; } =
    [
        ("pile", "Pile of Gems", 0.99m),
        ("stack", "Stack of Gems", 4.49m),
        ("coffer", "Coffer of Gems", 12.99m),
        ("cache", "Cache of Gems", 17.99m),
        ("mound", "Mound of Gems", 44.99m),
        ("trove", "Trove of Gems", 89.99m),
        ("stack_offer", "Starter Pack", 4.49m),
        ("coffer_offer", "Champion Pack", 12.99m),
    ];

    public static ProductMetadata Describe(string title, string description, decimal price, string currencyCode = CurrencyCode)
    {
        // Any currency but GBP is shown with "?". The invariant format keeps the decimal point in
        // every locale, so 0.99 becomes "£0.99".
        var symbol = currencyCode == CurrencyCode ? "£" : "?";
        return new ProductMetadata(FormattableString.Invariant($"{symbol}{price}"), title, description, currencyCode, price);
    }

    /// <summary>A paid purchase in Google Play's form, with a signature that no real server accepts.</summary>
    public static string Receipt(string orderId, string productId, long purchaseTime, string purchaseToken)
    {
        // The member names become the JSON keys, so renaming a parameter changes the receipt.
        var purchase = new
        {
            orderId,
            packageName = PlatformServices.PackageName,
            productId,
            purchaseTime,
            purchaseState = 0,
            purchaseToken,
            quantity = 1,
            acknowledged = false,
        };
        // The purchase is serialised first, so "json" holds a text that its reader has to parse a
        // second time.
        return JsonConvert.SerializeObject(new { json = JsonConvert.SerializeObject(purchase), signature = s_Signature });
    }
}
