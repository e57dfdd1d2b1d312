/*
 * Plays the store in memory. A purchase waits half a second, succeeds with a made-up receipt and
 * goes into the pending list, where it stays until FinalizePurchaseAsync takes it out. With a
 * backend other than "lua" the purchase ends in an error and nothing becomes pending. The state is
 * Ready from the start, so no call has to come first.
 */
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

/// <summary>
/// Purchasing without any store: fixed prices and a made-up receipt, which only the local backend takes.
/// The game runs its real purchasing on the desktop's stand-in store, so nothing creates this one.
/// </summary>
public sealed class MockInAppPurchasingSystem : Component, InAppPurchasingSystem
{
    public const int FAKE_PURCHASE_DELAY_IN_MILLISECONDS = 500;

    private const decimal UnlistedPrice = 12.34m;
    private const long FakePurchaseTime = 1681830057567;
    private const string FakePurchaseToken =
        "kdwqmrtzlybxvnhsgoucfjpa.QX7-Lm2RbVtN8s_Kd4WcHy1uZp9EqGvJ3oF6iTnAe5-BxM0rUlY2hS7dWk_Pc8QzR4gNjV1tLo9bXfEmK3-"
        + "uHw6sZyD0aT5pJq_Gr7vCn2WiBe4MxLk8FhO";

    private readonly List<PurchaseTransaction> m_PendingPurchases = [];
    private readonly Dictionary<string, InAppPurchasingProduct> m_PredefinedProducts =
        TestCatalogue.Products.ToDictionary(product => product.Id, product => Generate(product.Id, product.Price));

    /// <summary>
    /// The empty accessors drop each subscriber, so finalising a purchase here notifies nobody.
    /// </summary>
    public event Action<PurchaseSuccessEvent>? OnProductPurchaseSuccess { add { } remove { } }

    public event Action<string>? OnProductPurchaseFailure { add { } remove { } }

    public SystemState State => SystemState.Ready;

    public bool IsMock => true;

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public Task FetchAdditionalProductsAsync(string[] productIds) => Task.CompletedTask;

    /// <summary>
    /// Never null: an id outside the catalogue gets a new product at 12.34 on each call, so unknown
    /// ids can be bought too.
    /// </summary>
    public InAppPurchasingProduct GetProduct(string iapProductId) =>
        m_PredefinedProducts.GetValueOrDefault(iapProductId) ?? Generate(iapProductId, UnlistedPrice);

    public async Task<PurchaseTransaction> PurchaseProductAsync(string iapProductId, string? extraData)
    {
        await Delay();
        GameServices.Configuration.Get("GameBackend", out string? backend, "lua");
        if (backend != "lua")
        {
            return PurchaseTransaction.Error(PurchaseStatus.UnknownError, "simulated error", GetProduct(iapProductId));
        }

        var receipt = TestCatalogue.Receipt("BLAH", iapProductId, FakePurchaseTime, FakePurchaseToken);
        var transaction = PurchaseTransaction.Success(GetProduct(iapProductId), receipt, extraData);
        // Kept before it is handed back, so a caller who never finalises the purchase finds it
        // again through GetPendingPurchasesAsync.
        m_PendingPurchases.Add(transaction);
        return transaction;
    }

    public async Task FinalizePurchaseAsync(string iapProductId, bool isTestPurchase)
    {
        await Delay();
        // When nothing matches, Find gives the default struct, which has no product. The pending
        // entries have one, so Remove finds no equal and the list stays as it is.
        m_PendingPurchases.Remove(m_PendingPurchases.Find(pending => pending.StoreProductId == iapProductId));
    }

    public async Task<List<PurchaseTransaction>> GetPendingPurchasesAsync()
    {
        await Delay();
        // A copy, so the caller can finalise purchases while going through it.
        return [.. m_PendingPurchases];
    }

    /// <summary>
    /// Dividing by a double gives 0.5 seconds; dividing by the integer 1000 would give 0.
    /// </summary>
    private static Task Delay() => Wait.Seconds(FAKE_PURCHASE_DELAY_IN_MILLISECONDS / 1000.0);

    private static InAppPurchasingProduct Generate(string id, decimal price) =>
        new(ProductDefinition.Consumable(id), TestCatalogue.Describe("Mock Product", "This is a Mock Product", price));
}
