using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>A player's inbox: messages by id. The game has no inbox yet: it is kept with the inbox models.</summary>
public sealed class MessageBox<T>
{
    [JsonProperty("num_unread")]
    public int NumberOfUnreadMessages { get; set; }

    [JsonProperty("messages")]
    public Dictionary<string, T> Messages { get; set; } = [];
}
