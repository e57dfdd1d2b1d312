using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>The header of an inbox message. Its times are kept as the server wrote them.</summary>
public abstract class Message
{
    [JsonProperty("uuid")]
    public string? UUID { get; set; }

    [JsonProperty("from")]
    public string? From { get; set; }

    [JsonProperty("created_at")]
    public string? CreatedAt { get; set; }

    [JsonProperty("sent_at")]
    public string? SentAt { get; set; }

    [JsonProperty("subject")]
    public string? Subject { get; set; }
}
