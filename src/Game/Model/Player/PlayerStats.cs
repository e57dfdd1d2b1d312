using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What the backend counts about a player.</summary>
public sealed class PlayerStats
{
    [JsonProperty("iap_transaction_count")]
    public int IAPTransactionCount { get; private set; }
}
