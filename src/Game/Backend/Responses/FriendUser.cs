/*
 * Maps the "user" object of a Friend from JSON; a key that is missing there leaves its property an
 * empty string, not null.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The public profile of a friend.</summary>
public sealed class FriendUser
{
    [JsonProperty("user_id")]
    public string UserId { get; init; } = "";

    [JsonProperty("username")]
    public string Username { get; init; } = "";

    [JsonProperty("display_name")]
    public string DisplayName { get; init; } = "";

    [JsonProperty("avatar_url")]
    public string AvatarUrl { get; init; } = "";
}
