/*
 * Fetches the storefront from the backend, registers its real-money products with the purchasing
 * service, and fetches again when it expires. Tick starts a refetch only when none is running, the
 * pause has passed and the storefront is missing or expired. FetchStorefrontAsync sets the three
 * private fields that Tick relies on, and raises OnStoreFrontRefreshed once there is a storefront
 * to show. Setup adds two debug actions that leave a purchase pending or clear the pending ones.
 */
namespace Zolt.Game;

/// <summary>Keeps the storefront fresh, and runs every purchase from it.</summary>
public sealed partial class StoreSystem : IGameService, IGameServiceTickable
{
    public const string DebugChannel = "store";
    public const int DefaultStoreFrontExpirationInSeconds = 300;

    /// <summary>How long the tick waits after a fetch that left no current storefront.</summary>
    public const int RefetchPauseInSeconds = 10;

    /// <summary>
    /// Holds back Tick only. A direct call to FetchStorefrontAsync doesn't check it.
    /// </summary>
    private bool m_StorefrontFetchInProgress;
    private DateTime m_StoreFrontExpiration;
    /// <summary>
    /// Game time before which Tick won't fetch. It starts at infinity, so the first fetch must be
    /// called from elsewhere, and ticking takes over once that one ends.
    /// </summary>
    private double m_EarliestRefetch = double.PositiveInfinity;

    public event Action? OnStoreFrontRefreshed;

    /// <summary>Null until a fetch has succeeded.</summary>
    public Storefront? StoreFront => Backend.StorefrontData();

    /// <summary>
    /// Zero or negative once the storefront has expired.
    /// </summary>
    public TimeSpan RemaningTimeUntilStoreFrontExpiration => m_StoreFrontExpiration - Time.UtcNow;

    private static IGameBackend Backend => GameServices.GameBackend;

    private static InAppPurchasingSystem IAP => GameServices.IAP;

    private bool IsOutOfDate => StoreFront == null || RemaningTimeUntilStoreFrontExpiration <= TimeSpan.Zero;

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the current storefront. Empty while there
    /// is none.
    /// </summary>
    private IEnumerable<StorefrontProduct> RealMoneyProducts =>
        StoreFront?.Sections.Values.SelectMany(section => section.Products).Where(product => product.Cost?.IsIAP() == true) ?? [];

    public void Setup()
    {
        RegisterDebugAction("InterruptedPurchase", DebugInterruptedPurchase);
        RegisterDebugAction("ClearPendingPurchases", () => DebugClearPendingPurchasesAsync().Forget());
    }

    public void Shutdown()
    {
    }

    public void Tick()
    {
        if (!m_StorefrontFetchInProgress && Time.Game >= m_EarliestRefetch && IsOutOfDate)
        {
            // Not awaited. The fetch sets its flag before its first await, so the next tick
            // already sees it running.
            FetchStorefrontAsync().Forget();
        }
    }

    /// <summary>A fetch that fails leaves the storefront as it was.</summary>
    public async Task FetchStorefrontAsync()
    {
        m_StorefrontFetchInProgress = true;
        try
        {
            await Backend.FetchStorefrontDataAsync();
            // Comes after the backend fetch because the product ids are read from the storefront.
            // If purchasing failed to start, this step is skipped and the storefront is still
            // announced.
            if (await WaitForPurchasingAsync())
            {
                await IAP.FetchAdditionalProductsAsync(CollectStoreProductIds());
            }

            if (StoreFront is { } storefront)
            {
                // The backend's own expiry wins; without one the storefront lasts 300 seconds from
                // now.
                m_StoreFrontExpiration = storefront.ExpirationTime ?? Time.UtcNow.AddSeconds(DefaultStoreFrontExpirationInSeconds);
                OnStoreFrontRefreshed?.Invoke();
            }
        }
        finally
        {
            m_StorefrontFetchInProgress = false;
            // Runs after a failure too, so Tick can try again. At game time 50, a storefront that
            // is still out of date gives 60, while a current one gives 50 and leaves only its
            // expiry to wait for.
            m_EarliestRefetch = Time.Game + (IsOutOfDate ? RefetchPauseInSeconds : 0);
        }
    }

    /// <summary>Buys a real-money product and leaves it unvalidated, for recovery to find.</summary>
    public void DebugInterruptedPurchase()
    {
        if (RealMoneyProducts.FirstOrDefault() is { } product && product.Cost?.GetAssociatedInAppPurchasingProduct() is { } storeProduct)
        {
            IAP.PurchaseProductAsync(storeProduct.Definition.Id, WritePayload(Backend.PlayerData().MainlineCharacter.UUID, product)).Forget();
        }
    }

    /// <summary>Confirms every pending purchase without asking the server, so nothing is granted.</summary>
    public async Task DebugClearPendingPurchasesAsync()
    {
        // A null list counts as no purchases. They are finalized one after another.
        foreach (var transaction in await GetPendingPurchasesAsync(nameof(DebugClearPendingPurchasesAsync)) ?? [])
        {
            await IAP.FinalizePurchaseAsync(transaction.StoreProductId, isTestPurchase: true);
        }
    }

    private static void RegisterDebugAction(string name, Action action) =>
        GameServices.DebugService.RegisterAction("Store." + name, new DebugAction(action, name, "Store", Priority: 1));

    /// <summary>Waits for the purchasing service to finish starting, and tells whether it did so successfully.</summary>
    private static async Task<bool> WaitForPurchasingAsync()
    {
        // Relies on the order of SystemState: values below Ready mean still starting, and a value
        // above it ends the wait with false.
        while (IAP.State < InAppPurchasingSystem.SystemState.Ready)
        {
            await Wait.NextFrame();
        }

        return IAP.State == InAppPurchasingSystem.SystemState.Ready;
    }

    private string[] CollectStoreProductIds()
    {
        var ids = new List<string>();
        foreach (var product in RealMoneyProducts)
        {
            // A null or empty id is logged and left out, so one bad product doesn't keep the
            // others from being fetched.
            if (product.Cost?.GetStoreProductId(IAP.IsMock) is { Length: > 0 } id)
            {
                ids.Add(id);
            }
            else
            {
                DebugLog.Warn(DebugChannel, $"failed to extract in app purchasing product id from virtual product {product.Id}");
            }
        }

        return [.. ids];
    }
}
