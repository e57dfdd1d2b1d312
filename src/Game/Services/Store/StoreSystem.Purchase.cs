/*
 * Takes a purchase from a character and item id to a result, by one of three ways to pay: real
 * money, a rewarded advert or a currency the server holds. PurchaseProductAsync checks the
 * request, lets one purchase run at a time and picks the way from the product's cost. Adverts end
 * in the same server call as currency. Money goes through the store first, then the server
 * validates the receipt, and only then is the purchase confirmed. The list of store products in
 * hand is shared with the recovery of pending purchases, which also uses the validation and
 * confirmation steps here.
 */
using static Zolt.Game.IGameBackend;
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

public sealed partial class StoreSystem
{
    /// <summary>
    /// Compared with the cost's Type to choose the advert route, so it must match the storefront
    /// data exactly.
    /// </summary>
    private const string AdvertCurrency = "ad_token";
    private const string AdvertPlacement = "Item_Store";
    private const double PauseAfterAdvertInSeconds = 0.1;

    /// <summary>
    /// The reason given when the product cannot be bought because another user's purchase of it, made on this device,
    /// waits for that user to sign in here again.
    /// </summary>
    public const string HeldForAnotherUser = "an earlier purchase of this product is held for another user";

    private bool m_PurchaseProductFlowRunning;

    /// <summary>Refusals and failures are results. Only a receipt validation that gets no reply at all throws.</summary>
    public async Task<PurchaseResult> PurchaseProductAsync(string characterId, string itemId)
    {
        TracePurchase($"characterId: {characterId}, itemId: {itemId}");
        if (!Backend.PlayerData().Characters.Any(character => character.UUID == characterId))
        {
            return Refuse(itemId, PurchaseResultStatus.InvalidArguement, "character id is not valid");
        }

        if (StoreFront?.GetProductById(itemId) is not { } product)
        {
            return Refuse(itemId, PurchaseResultStatus.InvalidArguement, "iap produce id is not valid");
        }

        // No await lies between this test and setting the flag, so calls made on one thread cannot
        // both get through.
        if (m_PurchaseProductFlowRunning)
        {
            return Refuse(itemId, PurchaseResultStatus.PurchaseAlreadyInProgress, "another purchase is in progress");
        }

        Outcome outcome;
        m_PurchaseProductFlowRunning = true;
        try
        {
            // The order of the arms matters: a cost that counts as IAP goes to the store whatever
            // its type. A null cost matches neither of the first two patterns and takes the
            // currency route, leaving the decision to the server.
            outcome = await (product.Cost switch
            {
                { } cost when cost.IsIAP() => PayWithMoneyAsync(characterId, product),
                { Type: AdvertCurrency } => PayWithAdvertAsync(characterId, product),
                _ => PayWithCurrencyAsync(characterId, product),
            });
        }
        finally
        {
            // Cleared even when receipt validation throws, or every later purchase would be
            // refused as already in progress.
            m_PurchaseProductFlowRunning = false;
        }

        if (outcome.RefreshStorefront)
        {
            // Not awaited, so the buyer gets the result without waiting for the new storefront.
            FetchStorefrontAsync().Forget();
        }

        return outcome.Result;
    }

    private static void TracePurchase(string step) => DebugLog.Trace(DebugChannel, "PurchaseProductAsync() - " + step);

    private static PurchaseResult Refuse(string productId, PurchaseResultStatus status, string? reason)
    {
        TracePurchase(reason ?? status.ToString());
        return PurchaseResult.Error(productId, status, reason);
    }

    /// <summary>
    /// The payload travels with the store transaction. Recovery later reads the user and product
    /// ids from it to tell whether a pending purchase is owed to the signed-in player.
    /// </summary>
    private static string WritePayload(string characterId, StorefrontProduct product) =>
        JsonText.Write(new DeveloperPayload(Backend.PlayerData().UserUUID, characterId, product.Id));

    private static async Task<Outcome> PayWithCurrencyAsync(string characterId, StorefrontProduct product)
    {
        IGameBackend.PurchaseResult reply;
        try
        {
            TracePurchase("starting soft currency purchase");
            reply = await Backend.StorePurchaseItemAsync(characterId, product.Id);
        }
        catch (Exception exception)
        {
            DebugLog.Warn(DebugChannel, $"the purchase of {product.Id} failed: {exception.Message}");
            // Any exception from the server call becomes a result here, unlike on the money route,
            // where a failed validation call reaches the caller.
            return new(Refuse(product.Id, PurchaseResultStatus.UnknownError, "failed to validate iap receipt"));
        }

        return reply.ResponseCode == ResponseCode.Success
            ? new(PurchaseResult.Success(product.Id, reply.Rewards), reply.RefreshStorefront)
            : new(Refuse(product.Id, PurchaseResultStatus.UnknownError, $"failed with response code: {reply.ResponseCode}"))
            {
                LacksFunds = reply.ResponseCode == ResponseCode.InsufficientFunds,
            };
    }

    private static async Task<Outcome> PayWithAdvertAsync(string characterId, StorefrontProduct product)
    {
        TracePurchase("starting rewarded video ad");
        var advert = await GameServices.Advertising.ShowRewardedVideoAsync(AdvertPlacement);
        if (!advert.IsSuccess)
        {
            TracePurchase($"finished rewarded video ad, failed with error: {advert.ErrorReason}");
            var reason = $"AdManager Error : {advert.ErrorReason}";
            // Returns before any server call, so a failed advert attempts no purchase.
            return new(PurchaseResult.Error(product.Id, PurchaseResultStatus.AdvertRewaredVideoFailure, reason));
        }

        // Gives the advert's token a head start to the server, which spends it.
        await Wait.Seconds(PauseAfterAdvertInSeconds);
        // The purchase is passed as a delegate together with a test of its outcome, so SpendAsync
        // decides when it runs and can recognise a token shortage.
        return await AdvertToken.SpendAsync(
            () => PayWithCurrencyAsync(characterId, product),
            outcome => outcome.LacksFunds);
    }

    private async Task<Outcome> PayWithMoneyAsync(string characterId, StorefrontProduct product)
    {
        if (IAP.State != SystemState.Ready)
        {
            return new(Refuse(product.Id, PurchaseResultStatus.IAPSystemNotReady, "IAP System is not ready"));
        }

        if (product.Cost?.GetAssociatedInAppPurchasingProduct() is not { } storeProduct)
        {
            return new(Refuse(product.Id, PurchaseResultStatus.IAPAssociatedProductNotFound, "IAP Product Not Found"));
        }

        // Marked before the store is asked, so a recovery run that starts meanwhile skips this
        // product and does not validate the same transaction. The list can hold an id twice, and
        // Remove takes out one entry, leaving another holder's mark in place.
        m_StoreProductsInHand.Add(storeProduct.Definition.Id);
        try
        {
            TracePurchase("starting iap purchase with app store");
            var transaction = await IAP.PurchaseProductAsync(storeProduct.Definition.Id, WritePayload(characterId, product));
            TracePurchase($"finished iap purchase with app store, status: {transaction.Status}");
            // The pending list is fetched only for ExistingPurchasePending. If no other user holds
            // the product, that status falls through to the last arm and is mapped like any other
            // failure.
            return transaction.Status switch
            {
                PurchaseStatus.Successful => await RedeemAsync(characterId, product.Id, transaction),
                PurchaseStatus.ExistingPurchasePending when await IsHeldForAnotherUserAsync(storeProduct.Definition.Id) =>
                    new(Refuse(product.Id, PurchaseResultStatus.IAPExistingPurchasePending, HeldForAnotherUser)),
                _ => new(PurchaseResult.Error(product.Id, MapIAPStatusToResultStatus(transaction.Status), transaction.ErrorReason)),
            };
        }
        finally
        {
            m_StoreProductsInHand.Remove(storeProduct.Definition.Id);
        }
    }

    private static async Task<Outcome> RedeemAsync(string characterId, string productId, PurchaseTransaction transaction)
    {
        TracePurchase("starting iap validation with nakama");
        // Validation must come before confirmation. If it throws or the server does not pay out,
        // the transaction is left unconfirmed, so it can still be recovered.
        var reply = await ValidateAsync(characterId, productId, transaction);
        TracePurchase($"finished iap validation with nakama, status: {reply.ResponseCode}");
        if (IsPaidOut(reply))
        {
            TracePurchase("starting iap finalize purchase");
            await ConfirmAsync(transaction, reply);
        }

        // A duplicate has been confirmed above, yet is reported as an error because this call
        // granted nothing new. For example, DuplicateTransaction gives IAPDuplicateTransaction
        // with no storefront refresh, while Success gives the rewards and the server's own refresh
        // flag.
        return reply.ResponseCode == ResponseCode.DuplicateTransaction
            ? new(Refuse(productId, PurchaseResultStatus.IAPDuplicateTransaction, "Duplicate Transaction"))
            : new(ResultOf(productId, reply), reply.RefreshStorefront);
    }

    private static Task<IGameBackend.PurchaseResult> ValidateAsync(string characterId, string productId, PurchaseTransaction transaction)
    {
        // Price metadata and receipt must both be present, otherwise this throws before the server
        // is contacted. RecoverAsync turns that into an error result, while RedeemAsync lets it
        // pass to its caller.
        if (transaction is not { Product.Metadata: { } price, Receipt: { } receipt })
        {
            throw new InvalidOperationException($"The store gave no receipt for {productId}.");
        }

        return Backend.StorePurchaseIAPItemAsync(characterId, productId, price.IsoCurrencyCode, (double)price.LocalizedPrice, receipt);
    }

    /// <summary>Only a receipt that the server has paid out, now or earlier, may be confirmed: the store then forgets it.</summary>
    private static bool IsPaidOut(IGameBackend.PurchaseResult reply) =>
        reply.ResponseCode is ResponseCode.Success or ResponseCode.DuplicateTransaction;

    // A duplicate counts as a test so that its revenue is not reported twice.
    private static Task ConfirmAsync(PurchaseTransaction transaction, IGameBackend.PurchaseResult reply) => IAP.FinalizePurchaseAsync(
        transaction.StoreProductId, reply.ResponseCode == ResponseCode.DuplicateTransaction || reply.AppStoreEnvironment == "SANDBOX");

    private static PurchaseResult ResultOf(string productId, IGameBackend.PurchaseResult reply)
    {
        // Used only when the reply is not Success, so a paid-out reply can only mean a duplicate
        // here. RedeemAsync handles duplicates itself, which leaves that case to recovery.
        var status = IsPaidOut(reply) ? PurchaseResultStatus.IAPDuplicateTransaction : PurchaseResultStatus.UnknownError;
        return reply.ResponseCode == ResponseCode.Success
            ? PurchaseResult.Success(productId, reply.Rewards)
            : PurchaseResult.Error(productId, status, $"GameBackend Error : {reply.ResponseCode}");
    }

    /// <summary>
    /// The refresh flag defaults to false, so a refusal needs only its result and triggers no
    /// fetch.
    /// </summary>
    private readonly record struct Outcome(PurchaseResult Result, bool RefreshStorefront = false)
    {
        /// <summary>The server refused the purchase for want of what it costs.</summary>
        public bool LacksFunds { get; init; }
    }
}
