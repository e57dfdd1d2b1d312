using Newtonsoft.Json;
using static Zolt.Game.InAppPurchasingSystem;

namespace Zolt.Game;

public sealed partial class StoreSystem
{
    /// <summary>The store product ids that a purchase or a recovery is working on, once for each.</summary>
    private readonly List<string> m_StoreProductsInHand = [];

    /// <summary>
    /// Validates and confirms the purchases that were paid for but never completed, for the mainline character.
    /// One that is another user's, or whose payload cannot be read, stays pending and has no result.
    /// </summary>
    public async Task<List<PurchaseResult>> ProcessPendingPurchasesAsync()
    {
        var results = new List<PurchaseResult>();
        if (await GetPendingPurchasesAsync(nameof(ProcessPendingPurchasesAsync)) is not { } pending)
        {
            return results;
        }

        TraceRecovery($"pendingPurchases.Count = {pending.Count}");

        // All are taken in hand at once, or an overlapping run could finish one that is still on this run's list.
        var taken = pending.FindAll(transaction => !m_StoreProductsInHand.Contains(transaction.StoreProductId));
        m_StoreProductsInHand.AddRange(taken.Select(transaction => transaction.StoreProductId));
        foreach (var transaction in taken)
        {
            if (await RecoverAsync(transaction) is { } result)
            {
                results.Add(result);
            }

            m_StoreProductsInHand.Remove(transaction.StoreProductId);
        }

        return results;
    }

    private static void TraceRecovery(string step) => DebugLog.Trace(DebugChannel, "ProcessPendingPurchasesAsync: " + step);

    /// <summary>Null when the purchasing service could not start.</summary>
    private static async Task<List<PurchaseTransaction>?> GetPendingPurchasesAsync(string caller)
    {
        var isReady = await WaitForPurchasingAsync();
        DebugLog.Trace(DebugChannel, caller + (isReady ? ": calling IAP.GetPendingPurchasesAsync()" : ": IAP system not ready"));
        return isReady ? await IAP.GetPendingPurchasesAsync() : null;
    }

    private async Task<PurchaseResult?> RecoverAsync(PurchaseTransaction transaction)
    {
        var step = $"processing transaction {transaction.StoreProductId}";
        string? productId = null;
        try
        {
            TraceRecovery(step);
            var player = Backend.PlayerData();
            productId = ProductIdOwedTo(player, transaction);
            if (productId == null)
            {
                return null;
            }

            TraceRecovery($"{step} calling GameBackend.StorePurchaseIAPItemAsync()");
            var reply = await ValidateAsync(player.MainlineCharacter.UUID, productId, transaction);
            TraceRecovery($"{step} GameBackend.StorePurchaseIAPItemAsync() response {reply.ResponseCode}");
            if (IsPaidOut(reply))
            {
                await ConfirmAsync(transaction, reply);
            }

            return ResultOf(productId, reply);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return PurchaseResult.Error(productId, PurchaseResultStatus.UnknownError, exception.Message);
        }
    }

    /// <summary>
    /// The product that this player is owed, or null. A purchase whose payload cannot be read is nobody's that can be
    /// told, so it is left untouched at the store rather than paid to whoever signs in.
    /// </summary>
    private static string? ProductIdOwedTo(PlayerData player, PurchaseTransaction transaction)
    {
        if (PayloadOf(transaction) is not { ProductId.Length: > 0 } payload)
        {
            DebugLog.Warn(DebugChannel, $"the pending purchase of {transaction.StoreProductId} has no readable payload, and is left at the store");
            return null;
        }

        return IsAnotherUsers(player, payload) ? null : payload.ProductId;
    }

    private static bool IsAnotherUsers(PlayerData player, DeveloperPayload? payload) =>
        !string.IsNullOrEmpty(payload?.UserUuid) && payload.UserUuid != player.UserUUID;

    // Such a purchase stays open at the store until its user signs in here again, and the store sells no second one.
    private static async Task<bool> IsHeldForAnotherUserAsync(string storeProductId)
    {
        var (pending, player) = (await IAP.GetPendingPurchasesAsync(), Backend.PlayerData());
        return pending.Exists(transaction =>
            transaction.StoreProductId == storeProductId && IsAnotherUsers(player, PayloadOf(transaction)));
    }

    private static DeveloperPayload? PayloadOf(PurchaseTransaction transaction)
    {
        try
        {
            return JsonText.Read<DeveloperPayload>(transaction.ExtraData ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
