using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What the backend says of an item that only changes how a character looks.</summary>
public abstract class CosmeticDefinition
{
    [JsonProperty("urn")]
    public string Id { get; init; } = "";

    [JsonProperty("name")]
    public string LocalizedName { get; init; } = "";

    [JsonProperty("rarity")]
    public eRarity Rarity { get; init; }
}
