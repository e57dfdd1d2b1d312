/*
 * Holds a wheel spin's segments, its outcome and the terms for spinning again, as read from JSON.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One spin of the prize wheel, already decided, and the offer of another.</summary>
public sealed class WheelData
{
    [JsonProperty("wheel_name")]
    public string Name { get; init; } = "";

    /// <summary>
    /// The list and the single result both name RewardData.JsonConverter, because plain reading
    /// would not turn a reward with a "list" into a RewardDataContainer.
    /// </summary>
    [JsonProperty("segments")]
    [JsonConverter(typeof(GenericListConverter<RewardData, RewardData.JsonConverter>))]
    public List<RewardData> Segments { get; init; } = [];

    /// <summary>The reward won.</summary>
    [JsonProperty("result")]
    [JsonConverter(typeof(RewardData.JsonConverter))]
    public RewardData? Results { get; init; }

    /// <summary>
    /// Defaults to 0 when absent, which is also a valid list index.
    /// </summary>
    [JsonProperty("result_index")]
    public int ResultIdx { get; init; }

    [JsonProperty("spin_again_option")]
    public bool SpinAgainOption { get; init; }

    [JsonProperty("spin_again_token")]
    public string SpinAgainToken { get; init; } = "";

    [JsonProperty("spin_again_cost")]
    public Cost SpinAgainCost { get; init; } = new();
}
