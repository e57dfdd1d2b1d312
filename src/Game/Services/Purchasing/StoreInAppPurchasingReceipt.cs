namespace Zolt.Game;

/// <summary>The envelope around a store's own receipt, which is its payload.</summary>
public sealed record StoreInAppPurchasingReceipt(string? TransactionID, string? Store, string? Payload);
