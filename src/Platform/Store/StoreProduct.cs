namespace Zolt.Platform;

/// <summary>Something the store sells, with its latest delivered purchase.</summary>
public sealed class StoreProduct(ProductDefinition definition, ProductMetadata metadata)
{
    public ProductDefinition Definition { get; } = definition;

    public ProductMetadata Metadata { get; } = metadata;

    /// <summary>A JSON envelope of "TransactionID", "Store" and "Payload".</summary>
    public string? Receipt { get; set; }

    public string? TransactionId { get; set; }
}
