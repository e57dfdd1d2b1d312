using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The answer to a developer's request for event points.</summary>
public sealed class EventProgressData
{
    [JsonProperty("rewards")]
    [JsonConverter(typeof(GenericListConverter<RewardData, RewardData.JsonConverter>))]
    public List<RewardData> Rewards { get; init; } = [];

    [JsonProperty("results")]
    [JsonConverter(typeof(EventRaceResult.JsonConverter))]
    public EventRaceResult? Results { get; init; }
}
