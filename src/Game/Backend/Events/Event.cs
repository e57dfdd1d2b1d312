using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A request to change the player's state. An action without arguments is sent as this bare record.</summary>
public class Event(string? type)
{
    /// <summary>Stays the same when the record is sent again.</summary>
    [JsonProperty("id")]
    public string Id { get; } = Guid.NewGuid().ToString();

    [JsonProperty("type")]
    public string? Type { get; } = type;

    [JsonProperty("client_info")]
    public ClientInfo ClientInfo { get; } = new();
}
