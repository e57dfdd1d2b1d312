namespace Zolt.Platform;

/// <summary>How the game and the store name a product.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type)
{
    public static ProductDefinition Consumable(string id) => new(id, id, ProductType.Consumable);
}

/// <summary>Whether a product is used up, kept or renewed.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
