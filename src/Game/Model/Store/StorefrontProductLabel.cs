using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A mark on a product, such as "new".</summary>
public sealed class StorefrontProductLabel
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("value")]
    public string Value { get; init; } = "";
}
