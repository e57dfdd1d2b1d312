/*
 * Maps one shop section from JSON; every property has a default, so a key that is missing leaves
 * an empty string, zero or an empty list.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A titled group of products in the shop.</summary>
public sealed class StorefrontSection
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("priority")]
    public int Priority { get; init; }

    [JsonProperty("items")]
    [JsonConverter(typeof(ListOrEmptyObjectConverter<StorefrontProduct>))]
    public List<StorefrontProduct> Products { get; init; } = [];
}
