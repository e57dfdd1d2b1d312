using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An entry of the player's friend list.</summary>
public sealed class Friend
{
    [JsonProperty("state")]
    public FriendState State { get; init; }

    /// <summary>In Unix seconds.</summary>
    [JsonProperty("update_time")]
    public long UpdateTime { get; init; }

    [JsonProperty("user")]
    public FriendUser? User { get; init; }
}
