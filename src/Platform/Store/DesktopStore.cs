/*
 * Plays both Google Play and Apple's store, with one object serving as controller and as both sets
 * of extensions. Initialize looks products up and then delivers the orders left open by earlier
 * runs. A purchase goes from InitiatePurchase through Decide, which saves the order, to Deliver on
 * the next frame. The order leaves m_Orders and the file only when the listener answers Complete
 * or the game calls ConfirmPendingPurchase. Initialize has to come first, since deliveries and
 * failures need its listener.
 */
using Newtonsoft.Json;

namespace Zolt.Platform;

/// <summary>
/// Stands in for a phone's store. No money moves, but orders behave as real ones do: they are on disk before the game
/// hears of them, and stay there until it confirms them.
/// </summary>
public sealed class DesktopStore : IAppStore, IStoreController, IStoreExtensions, IGooglePlayStoreExtensions, IAppleStoreExtensions
{
    /// <summary>What the player does at the purchase sheet.</summary>
    public enum Choice
    {
        /// <summary>
        /// Buy saves a paid order, Cancel saves none and reports a failure, and PayLater saves an
        /// unpaid one. The sheet offers only the first two, so PayLater has to come from Answer.
        /// </summary>
        Buy,
        Cancel,
        PayLater,
    }

    public const string FileName = "store_orders.json";

    /// <summary>Thousands of orders, where a player has a few waiting at most.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly LedgerFile<List<StoreOrder>> m_File = new(FileName, MaxFileBytes);
    private readonly List<StoreOrder> m_Orders;
    /// <summary>
    /// Keyed by the game's Id, which may differ from the StoreSpecificId that the catalogue is
    /// searched by.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> m_Products = [];
    private IStoreListener? m_Listener;
    /// <summary>
    /// Hears of orders whose payment is put off. Initialize clears it on iOS, so a listener has to
    /// be registered there afterwards.
    /// </summary>
    private Action<StoreProduct>? m_DeferredListener;

    /// <summary>
    /// One null order, or one without a product or token, fails the check, and then the whole file
    /// is set aside and the store starts empty.
    /// </summary>
    public DesktopStore() => m_Orders = m_File.Load(orders => orders.TrueForAll(order => order is { ProductId: not null, Token: not null }));

    /// <summary>Answers every purchase without showing the sheet.</summary>
    public Choice? Answer { get; set; }

    /// <summary>
    /// Read when the answer runs on the next frame, not when Initialize is called, so a value set
    /// in between still counts.
    /// </summary>
    public InitializationFailureReason? InitializationFailure { get; set; }

    public InitializationFailureReason? FetchFailure { get; set; }

    /// <summary>
    /// Read at once by InitiatePurchase, and it comes before Answer.
    /// </summary>
    public PurchaseFailureReason? PurchaseFailure { get; set; }

    /// <summary>Delivers products without their receipt. Apple's store can still be asked for it.</summary>
    public bool WithholdsReceipts { get; set; }

    /// <summary>
    /// This is the live list, not a copy, so it must not be enumerated while orders are added or
    /// confirmed.
    /// </summary>
    public IReadOnlyList<StoreOrder> Orders => m_Orders;

    public IReadOnlyCollection<StoreProduct> Products => m_Products.Values;

    IGooglePlayStoreExtensions IStoreExtensions.GooglePlay => this;

    IAppleStoreExtensions IStoreExtensions.Apple => this;

    private static bool IsApple => Device.Profile.Platform == RuntimePlatform.iOS;

    private IStoreListener Listener => m_Listener ?? throw new InvalidOperationException("The store has not been initialised.");

    public void Initialize(StoreConfiguration configuration, IStoreListener listener)
    {
        m_Listener = listener;
        m_DeferredListener = IsApple ? null : configuration.GooglePlayDeferredListener;
        NextFrame.Run(() => LookUp(
            configuration.Products, InitializationFailure, () => listener.OnInitialized(this, this), listener.OnInitializeFailed));
    }

    public StoreProduct? FindProduct(string id) => m_Products.GetValueOrDefault(id);

    /// <summary>
    /// Products that are already known, or that the catalogue lacks, are passed over, and onSuccess
    /// is still called.
    /// </summary>
    public void FetchAdditionalProducts(
        IReadOnlySet<ProductDefinition> products, Action onSuccess, Action<InitializationFailureReason, string?> onFailure)
    {
        NextFrame.Run(() => LookUp(products, FetchFailure, onSuccess, onFailure));
    }

    public void InitiatePurchase(StoreProduct product)
    {
        // An open order blocks a new purchase of the product whether it is paid or not, and ahead
        // of any scripted outcome.
        if (OrderOf(product) != null)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending, "An earlier purchase of this item is still open.");
        }
        else if (PurchaseFailure is { } reason)
        {
            Fail(product, reason, "The purchase could not be made.");
        }
        else if (Answer is { } choice)
        {
            Decide(product, choice);
        }
        else
        {
            new PurchaseSheet(product.Metadata, bought => Decide(product, bought ? Choice.Buy : Choice.Cancel)).Open();
        }
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        // An unpaid order is left alone, so it survives even when the game answers its delivery
        // with Complete. Confirming twice does nothing more.
        if (OrderOf(product) is { IsPaid: true } order)
        {
            m_Orders.Remove(order);
            m_File.Save(m_Orders);
        }
    }

    /// <summary>The money for the orders that were put off arrives.</summary>
    public void PayDeferredOrders()
    {
        foreach (var order in m_Orders.FindAll(order => !order.IsPaid))
        {
            order.IsPaid = true;
            m_File.Save(m_Orders);
            // If the product has not been looked up yet, the order is only marked as paid, and
            // LookUp delivers it once the product is added.
            if (FindProduct(order.ProductId) is { } product)
            {
                NextFrame.Run(() => Deliver(product));
            }
        }
    }

    bool IGooglePlayStoreExtensions.IsPurchasedProductDeferred(StoreProduct product) => OrderOf(product) is { IsPaid: false };

    /// <summary>
    /// Null once the order has been confirmed, because the receipt is built from the open order.
    /// </summary>
    string? IAppleStoreExtensions.GetTransactionReceiptForProduct(StoreProduct product) =>
        OrderOf(product) is { } order ? ReceiptOf(order) : null;

    void IAppleStoreExtensions.RegisterPurchaseDeferredListener(Action<StoreProduct> listener) => m_DeferredListener = listener;

    private static string ReceiptOf(StoreOrder order) => JsonConvert.SerializeObject(new
    {
        TransactionID = order.OrderId,
        Store = IsApple ? "AppleAppStore" : "GooglePlay",
        Payload = TestCatalogue.Receipt(order.OrderId, order.ProductId, order.UnixMilliseconds, order.Token),
    });

    private static StoreProduct? FromCatalogue(ProductDefinition definition) => TestCatalogue.Products
        .Where(entry => entry.Id == definition.StoreSpecificId)
        .Select(entry => new StoreProduct(definition, TestCatalogue.Describe(entry.Title, "In-app item", entry.Price)))
        .FirstOrDefault();

    private StoreOrder? OrderOf(StoreProduct product) => m_Orders.Find(order => order.ProductId == product.Definition.Id);

    // An open order can only be delivered once its product is known, which happens once in a run.
    private void LookUp(
        IEnumerable<ProductDefinition> definitions,
        InitializationFailureReason? failure,
        Action onSuccess,
        Action<InitializationFailureReason, string?> onFailure)
    {
        // Nothing is added on failure, so a later lookup can still add the products and deliver
        // their orders.
        if (failure is { } reason)
        {
            onFailure(reason, "The store cannot be reached.");
            return;
        }

        // ToList makes TryAdd run now, so FindProduct already works inside onSuccess. Only
        // products new to m_Products are kept: asking for "pile" twice adds and delivers it once.
        var added = definitions.Select(FromCatalogue).OfType<StoreProduct>()
            .Where(product => m_Products.TryAdd(product.Definition.Id, product)).ToList();
        // Success is reported before any delivery, so the listener has its controller before the
        // first ProcessPurchase.
        onSuccess();
        added.ForEach(Deliver);
    }

    private void Decide(StoreProduct product, Choice choice)
    {
        if (choice == Choice.Cancel)
        {
            Fail(product, PurchaseFailureReason.UserCancelled, "The purchase was cancelled.");
            return;
        }

        var now = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();
        var isPaid = choice == Choice.Buy;
        var order = new StoreOrder($"TEST.{Guid.NewGuid()}", product.Definition.Id, $"{Guid.NewGuid():N}", now) { IsPaid = isPaid };
        m_Orders.Add(order);
        if (!m_File.Save(m_Orders))
        {
            // An order that the store could forget is taken from no one.
            m_Orders.Remove(order);
            Fail(product, PurchaseFailureReason.Unknown, $"The order could not be kept in {FileName}.");
            return;
        }

        // The target is chosen on the next frame, so a deferred listener registered meanwhile is
        // heard. Without one, an order that is put off passes silently.
        NextFrame.Run(() => (isPaid ? Deliver : m_DeferredListener)?.Invoke(product));
    }

    private void Deliver(StoreProduct product)
    {
        // The order may have been confirmed since the delivery was queued. Google Play delivers
        // unpaid orders too, which the game tells apart with IsPurchasedProductDeferred; on iOS
        // they wait for payment.
        if (OrderOf(product) is not { } order || (IsApple && !order.IsPaid))
        {
            return;
        }

        // Both have to be set before ProcessPurchase, as the product is all that the listener is
        // given.
        product.TransactionId = order.OrderId;
        product.Receipt = WithholdsReceipts ? null : ReceiptOf(order);
        if (Listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(product);
        }
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason, string message) =>
        NextFrame.Run(() => Listener.OnPurchaseFailed(product, reason, message));
}
