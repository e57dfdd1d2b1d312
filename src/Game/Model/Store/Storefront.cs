/*
 * Groups the shop's products by section key and searches across the sections for one product.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The shop's catalogue, in the order in which the backend sent it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Storefront
{
    [JsonProperty("expiration_timestamp")]
    private long? m_ExpirationTimestamp = null;

    [JsonProperty("shop")]
    public Dictionary<string, StorefrontSection> Sections { get; init; } = [];

    public DateTime? ExpirationTime => UnixTime.ToDateTime(m_ExpirationTimestamp);

    public StorefrontProduct? GetProductById(string id) => FindProduct(product => product.Id == id);

    /// <summary>
    /// Goes through the sections one after another and stops at the first match, so a product
    /// listed twice is found in its earlier section; null when nothing matches.
    /// </summary>
    public StorefrontProduct? FindProduct(Func<StorefrontProduct, bool> predicate) =>
        Sections.Values.SelectMany(section => section.Products).FirstOrDefault(predicate);
}
