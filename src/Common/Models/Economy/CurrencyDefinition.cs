using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>A currency and how it regenerates. With the defaults it does not.</summary>
public sealed class CurrencyDefinition
{
    [JsonProperty("type")]
    public string? Type { get; set; }

    /// <summary>Seconds per regeneration step.</summary>
    [JsonProperty("regen_period")]
    public int RegenPeriod { get; set; } = -1;

    [JsonProperty("regen_amount")]
    public int RegenAmount { get; set; } = -1;

    [JsonProperty("regen_limit")]
    public int RegenLimit { get; set; } = -1;
}
