using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A play session as it is stored on the device.</summary>
public sealed class GameSessionData
{
    [JsonProperty("session_id")]
    public string SessionId { get; init; } = "";

    /// <summary>The moment from which play time has not been counted yet.</summary>
    [JsonProperty("session_start_timestamp")]
    public DateTime SessionStartTime { get; set; }

    [JsonProperty("session_length")]
    public int SessionLengthInSeconds { get; set; }

    [JsonProperty("client_version")]
    public int ClientVersion { get; set; }
}
