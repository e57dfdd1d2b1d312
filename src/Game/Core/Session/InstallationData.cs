using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What is stored once, at the first launch.</summary>
public sealed class InstallationData
{
    private readonly string m_InstallationToken = "";

    /// <summary>A record without its token is no installation's, and reading one fails as reading a damaged one does.</summary>
    [JsonProperty("installation_token", Required = Required.Always)]
    public string InstallationToken
    {
        get => m_InstallationToken;
        init => m_InstallationToken = value is { Length: > 0 } ? value : throw new ArgumentException("An installation record needs its token.");
    }

    /// <summary>In Unix seconds.</summary>
    [JsonProperty("install_timestamp")]
    public int InstallTimestamp { get; init; }
}
