using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What is stored once, at the first launch.</summary>
public sealed class InstallationData
{
    [JsonProperty("installation_token")]
    public string InstallationToken { get; init; } = "";

    /// <summary>In Unix seconds.</summary>
    [JsonProperty("install_timestamp")]
    public int InstallTimestamp { get; init; }
}
