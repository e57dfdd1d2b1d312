/*
 * Describes one shop product as read from JSON, with its price, labels and reward. Whether it is a
 * bundle depends on the reward's runtime type, which RewardData.JsonConverter chooses, and
 * Contents gives both kinds as a new list.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Something the shop sells.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class StorefrontProduct
{
    [JsonProperty("offer_uri")]
    private string? m_OfferURI = null;

    private Sprite? m_OfferSprite;

    [JsonProperty("urn")]
    public string Id { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("long_name")]
    public string LongName { get; init; } = "";

    [JsonProperty("cost")]
    public StorefrontProductCost? Cost { get; init; }

    [JsonProperty("reward")]
    [JsonConverter(typeof(RewardData.JsonConverter))]
    public RewardData? Reward { get; init; }

    [JsonProperty("labels")]
    [JsonConverter(typeof(ListOrEmptyObjectConverter<StorefrontProductLabel>))]
    public List<StorefrontProductLabel> Labels { get; init; } = [];

    /// <summary>
    /// Looked up on first read and then kept; while the lookup gives null, the next read tries
    /// again.
    /// </summary>
    public Sprite? OfferSprite => m_OfferSprite ??= CatalogueSprite.FindPicture(m_OfferURI);

    public bool HasLabel(string labelId) => Labels.Exists(label => label.Id == labelId);

    public bool HasNewLabel() => HasLabel("new");

    public bool IsBundleOfItems() => Reward is RewardDataContainer;

    /// <summary>
    /// A product without a reward counts as single too, although Contents is then empty, so don't
    /// take its first item unchecked.
    /// </summary>
    public bool IsSingleItem() => !IsBundleOfItems();

    /// <summary>What is in the bundle, or the one reward.</summary>
    public List<RewardData> Contents() => Reward switch
    {
        RewardDataContainer bundle => [.. bundle.Data],
        null => [],
        _ => [Reward],
    };
}
