using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>How many of one item an inventory holds.</summary>
public class InventoryItem(string id, int quantity)
{
    [JsonProperty("id")]
    public string Id { get; set; } = id;

    [JsonProperty("quantity")]
    public int Quantity { get; set; } = quantity;
}
