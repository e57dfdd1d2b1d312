using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Counted items by id.</summary>
public class Inventory(int maxCapacity, Dictionary<string, InventoryItem> items)
{
    public Inventory() : this(0, [])
    {
    }

    [JsonProperty("max_capacity")]
    public int MaxCapacity { get; set; } = maxCapacity;

    [JsonProperty("items")]
    public Dictionary<string, InventoryItem> Items { get; set; } = items;

    /// <summary>Adds an item on this device only; the server knows nothing of it.</summary>
    public void HackAddItem(string key, InventoryItem inventoryItem) => Items.Add(key, inventoryItem);
}
