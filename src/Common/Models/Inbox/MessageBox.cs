using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>A player's inbox: messages by id.</summary>
public sealed class MessageBox<T>
{
    [JsonProperty("num_unread")]
    public int NumberOfUnreadMessages { get; set; }

    [JsonProperty("messages")]
    public Dictionary<string, T> Messages { get; set; } = [];
}
