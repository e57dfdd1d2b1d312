using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A race as the backend decided it. Other actions answer in this form too, with only the rewards filled in.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceData
{
    [JsonProperty("lane_count")]
    private int? _LaneCount = null;

    [JsonProperty("level")]
    public LevelData Level { get; set; } = new();

    [JsonProperty("participants")]
    public Participant[] Participants { get; set; } = [];

    /// <summary>One for each participant, in the same order.</summary>
    [JsonProperty]
    public PathData[] Paths { get; set; } = [];

    [JsonProperty("results")]
    [JsonConverter(typeof(EventRaceResult.JsonConverter))]
    public EventRaceResult? Results { get; set; }

    [JsonProperty("rewards")]
    [JsonConverter(typeof(GenericListConverter<RewardData, RewardData.JsonConverter>))]
    public List<RewardData> Rewards { get; set; } = [];

    public int LaneCount => _LaneCount ?? Participants.Length;
}
