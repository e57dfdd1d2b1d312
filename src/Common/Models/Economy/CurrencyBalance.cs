using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>An amount as the server last stored it, and the period (Unix seconds) from which it regenerates.</summary>
public sealed class CurrencyBalance(int value, int periodStart, int periodEnd)
{
    [JsonProperty("value")]
    public int Value { get; set; } = value;

    [JsonProperty("period_start")]
    public int PeriodStart { get; set; } = periodStart;

    [JsonProperty("period_end")]
    public int PeriodEnd { get; set; } = periodEnd;

    /// <summary>The balance at <paramref name="timestamp"/>, regeneration included.</summary>
    public int EvaluateValue(CurrencyDefinition? currencyDefinition, int timestamp)
    {
        if (timestamp < PeriodEnd || currencyDefinition == null || Value >= currencyDefinition.RegenLimit)
        {
            return Value;
        }
        var steps = currencyDefinition.RegenPeriod == 0 ? 0 : (timestamp - PeriodStart) / currencyDefinition.RegenPeriod;
        return Math.Min(Value + currencyDefinition.RegenAmount * steps, currencyDefinition.RegenLimit);
    }
}
