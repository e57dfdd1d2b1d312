/*
 * Checks product lookup in a shop and the choice of a store's product id for real-money prices.
 * Shops and costs are read straight from JSON, while the platform comes from Host.Profile and the
 * purchasing system from the service registry, so both are set before the lookup.
 */
namespace Zolt.Game.Tests;

public sealed class StorefrontTests : ModelTest
{
    /// <summary>
    /// Two sections hold a product p, and z wins because it stands first in the text, though a
    /// sorts before it. The cost likewise takes gem, its first currency. A null currency gives an
    /// empty type and is not an in-app purchase, and labels may be a list, an empty object or null.
    /// </summary>
    [Fact]
    public void ProductsAreFoundInTheOrderOfTheText()
    {
        var shop = GameJson.Read<Storefront>("""
            {"shop": {
                "empty": {"items": {}},
                "z": {"items": [{"urn": "p", "cost": {"currency": {"gem": 50, "coin": 1}},
                                 "reward": {"list": []}, "labels": [{"id": "new"}]}]},
                "a": {"items": [{"urn": "p", "labels": {}}, {"urn": "free", "cost": {"currency": null}, "labels": null}]}}}
            """);

        var (bundle, free) = (shop.GetProductById("p"), shop.GetProductById("free"));
        Assert.Equal(
            ("gem", 50, true, true),
            (bundle?.Cost?.Type, bundle?.Cost?.Amount, bundle?.IsBundleOfItems(), bundle?.HasNewLabel()));
        Assert.Equal(("", false, true, false), (free?.Cost?.Type, free?.Cost?.IsIAP(), free?.IsSingleItem(), free?.HasNewLabel()));
        Assert.Null(shop.ExpirationTime);
    }

    /// <summary>
    /// On Android googleplay wins over google_play, even when it comes later in the text. With mock
    /// set, the Google id is used on iOS too. A store without an id gives null.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, false, """{"google_play": "b", "googleplay": "a"}""", "a")]
    [InlineData(RuntimePlatform.Android, false, """{"google_play": "b"}""", "b")]
    [InlineData(RuntimePlatform.iOS, false, """{"google_play": "b"}""", null)]
    [InlineData(RuntimePlatform.iOS, false, """{"google_play": "b", "apple": "c"}""", "c")]
    [InlineData(RuntimePlatform.iOS, true, """{"google_play": "b", "apple": "c"}""", "b")]
    public void ARealMoneyPriceNamesTheProductOfThisStore(RuntimePlatform platform, bool mock, string ids, string? expected)
    {
        Host.Profile = Host.Profile with { Platform = platform };

        Assert.Equal(expected, GameJson.Read<StorefrontProductCost>($$"""{"iap_product_id": {{ids}} }""").GetStoreProductId(mock));
    }

    /// <summary>
    /// The mock system must be registered before the lookup, which asks the registered system for
    /// the product. Finding none gives null and a logged error, not an exception.
    /// </summary>
    [Fact]
    public void AProductThatThisStoreLacksIsReported()
    {
        GameServiceRegistry.Register<InAppPurchasingSystem>(new MockInAppPurchasingSystem());
        var cost = GameJson.Read<StorefrontProductCost>("""{"iap_product_id": {"apple": "a"}}""");

        Assert.Null(cost.GetAssociatedInAppPurchasingProduct());
        Assert.Equal(["[storefront] failed to get associated InAppPurchasing product, perhaps the iap store hasn't initialized"], Errors);
    }
}
