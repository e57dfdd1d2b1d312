namespace Zolt.Game;

/// <summary>A product of the phone's store, with its local price.</summary>
public sealed class InAppPurchasingProduct(ProductDefinition definition, ProductMetadata metadata)
{
    public InAppPurchasingProduct(StoreProduct product) : this(product.Definition, product.Metadata)
    {
    }

    public ProductDefinition Definition { get; } = definition;

    public ProductMetadata Metadata { get; } = metadata;
}
