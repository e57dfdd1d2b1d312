namespace Zolt.Platform;

/// <summary>A product's price and description in the player's country.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription, string IsoCurrencyCode, decimal LocalizedPrice);
