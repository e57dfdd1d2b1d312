/*
 * Holds one purchase as read from JSON; the Unix time stays in a private field and is converted to
 * a DateTime at each read.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One purchase from the shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TransactionHistoryEntry
{
    [JsonProperty("timestamp")]
    private int m_Timestamp = 0;

    [JsonProperty("product_id")]
    public string ProductId { get; init; } = "";

    [JsonProperty("type")]
    public string Type { get; init; } = "";

    public DateTime Timestamp => UnixTime.ToDateTime(m_Timestamp);
}
