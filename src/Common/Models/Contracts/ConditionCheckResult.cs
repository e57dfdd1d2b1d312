/*
 * Holds the outcome of one condition as plain data that Newtonsoft.Json reads and writes under the
 * names in the attributes. Create fills a result in one call and checks nothing, so pass and
 * errorCode agree only if the caller makes them. Both compared values are nullable integers, so
 * either may be absent.
 */
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>How one condition fared, with the two values that were compared.</summary>
public sealed class ConditionCheckResult
{
    [JsonProperty("pass")]
    public bool Pass { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("reason_code")]
    public int ErrorCode { get; set; }

    [JsonProperty("explain")]
    public string? Explain { get; set; }

    [JsonProperty("current_value")]
    public int? CurrentValue { get; set; }

    [JsonProperty("comparsion_value")]
    public int? ComparsionValue { get; set; }

    public static ConditionCheckResult Create(
        bool pass, string? key, int errorCode, string? explain, int? currentValue, int? comparisonValue) => new()
        {
            Pass = pass,
            Key = key,
            ErrorCode = errorCode,
            Explain = explain,
            CurrentValue = currentValue,
            ComparsionValue = comparisonValue,
        };
}
