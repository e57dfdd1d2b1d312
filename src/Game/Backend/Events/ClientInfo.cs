/*
 * Holds values read once, when the object is built; every Event builds its own, so they describe
 * the client at that moment.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Tells the server which client is asking.</summary>
public sealed class ClientInfo
{
    [JsonProperty("client_version")]
    public int ClientVersion { get; } = BuildInformation.BundleVersionShortInteger;

    [JsonProperty("client_platform")]
    public string ClientPlatform { get; } = DeviceInfo.Platform.ToString();

    [JsonProperty("feature_versions")]
    public Dictionary<string, int> Features { get; } = FeatureVersions.ToJson();
}
