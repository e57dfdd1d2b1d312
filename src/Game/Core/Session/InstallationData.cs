using System.Runtime.Serialization;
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

    /// <summary>A record without its token is no installation's: reading it fails, as reading a damaged one does.</summary>
    [OnDeserialized]
    private void CheckToken(StreamingContext context)
    {
        if (string.IsNullOrEmpty(InstallationToken))
        {
            throw new JsonSerializationException("An installation record needs its token.");
        }
    }
}
