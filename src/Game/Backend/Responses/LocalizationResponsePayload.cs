using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The server's texts for one locale.</summary>
public sealed class LocalizationResponsePayload
{
    [JsonProperty("data")]
    public Dictionary<string, string> Data { get; init; } = [];
}
