using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Names one flag: the parameter of a flag condition.</summary>
public sealed class FlagIdentifier
{
    [JsonProperty("type")]
    public string Type { get; set; } = "";

    [JsonProperty("flag")]
    public string Flag { get; set; } = "";
}
