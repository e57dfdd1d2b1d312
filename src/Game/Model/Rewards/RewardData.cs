using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Anything the player is granted: currency, a stat point, gear, a skin, an emoji, a flag, a league or a coach.</summary>
public partial class RewardData(
    string type,
    string id,
    int amount,
    eRarity rarity = eRarity.Common,
    string source = RewardData.UnknownSource,
    int? previousBalance = null,
    int? newBalance = null,
    RewardData.Info? info = null)
{
    public const string UnknownSource = "unknown";

    [JsonConstructor]
    private RewardData() : this("", "", 0)
    {
    }

    [JsonProperty("type")]
    public string Type { get; private set; } = type;

    [JsonProperty("id")]
    public string Id { get; private set; } = id;

    [JsonProperty("rarity")]
    public eRarity Rarity { get; private set; } = rarity;

    [JsonProperty("amount")]
    public int Amount { get; private set; } = amount;

    [JsonProperty("source")]
    public string Source { get; private set; } = source;

    [JsonProperty("previous_balance")]
    public int? PreviousBalance { get; private set; } = previousBalance;

    [JsonProperty("new_balance")]
    public int? NewBalance { get; private set; } = newBalance;

    [JsonProperty("info")]
    public Info? AdditionalInfo { get; private set; } = info;

    /// <summary>What the reveal screen tells the player about a reward.</summary>
    public sealed class Info
    {
        [JsonProperty("description")]
        public string LocalizedDescription { get; init; } = "";

        [JsonProperty("unlocks")]
        public List<UnlockEntry> Unlocks { get; init; } = [];
    }

    /// <summary>An "event", "gear" or "feature" that a reward unlocks.</summary>
    public sealed class UnlockEntry
    {
        [JsonProperty("type")]
        public string Type { get; init; } = "";

        [JsonProperty("id")]
        public string Id { get; init; } = "";
    }
}
