using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The "coppa_compliant" setting.</summary>
public sealed class DataPrivacyConfiguration
{
    [JsonProperty("coppa_compliant")]
    public CoppaCompliance? m_CoppaCompliance { get; init; }

    /// <summary>The countries whose children get the child-protection rules. Without a list, all do.</summary>
    public sealed class CoppaCompliance
    {
        [JsonProperty("whitelist")]
        public List<string>? WhiteList { get; init; }
    }
}
