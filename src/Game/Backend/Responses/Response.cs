using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The server's reply to a game action. The payload and the new player state stay text for the caller to read.</summary>
public sealed class Response
{
    [JsonProperty("response_code")]
    public IGameBackend.ResponseCode ResponseCode { get; init; }

    [JsonProperty("failure_message")]
    public string? FailureMessage { get; init; }

    [JsonProperty("event_uuid")]
    public string? EventUUID { get; init; }

    [JsonProperty("event_type")]
    public string? Type { get; init; }

    [JsonProperty("payload", NullValueHandling = NullValueHandling.Include)]
    [JsonConverter(typeof(RawJsonConverter))]
    public string? PayloadJson { get; init; }

    [JsonProperty("player_state", NullValueHandling = NullValueHandling.Include)]
    [JsonConverter(typeof(RawJsonConverter))]
    public string? PlayerStateJson { get; init; }
}
