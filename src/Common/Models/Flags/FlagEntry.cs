using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Whether a flag is set, and since when.</summary>
public sealed class FlagEntry
{
    [JsonProperty("timestamp")]
    public long m_TimestampInSeconds;

    [JsonProperty("complete")]
    public bool Complete { get; set; }

    [JsonIgnore]
    public DateTime Timestamp => DateTime.UnixEpoch.AddSeconds(m_TimestampInSeconds);
}
