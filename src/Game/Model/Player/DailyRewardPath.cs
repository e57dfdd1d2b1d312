using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zolt.Game;

/// <summary>A run of daily rewards and how far the player has come along it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyRewardPath
{
    [JsonProperty("period_end")]
    private long? m_EndTimestamp = null;

    /// <summary>Where the current day's reward stands.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum RewardState
    {
        Ready = 0,
        Claimed = 1,
        Complete = 2,
    }

    [JsonProperty("days")]
    public List<DayReward> Days { get; init; } = [];

    [JsonProperty("path_id")]
    public string PathId { get; init; } = "";

    [JsonProperty("state")]
    public RewardState State { get; init; }

    /// <summary>The current day, counted from 1.</summary>
    [JsonProperty("day")]
    public int Day { get; init; }

    public DateTime? EndTimeUTC => UnixTime.ToDateTime(m_EndTimestamp);

    /// <summary>One day's rewards. They are read as plain rewards, so a chest's contents stay hidden.</summary>
    public sealed class DayReward
    {
        [JsonProperty("title")]
        public string Title { get; init; } = "";

        [JsonProperty("rewards")]
        public List<RewardData> Rewards { get; init; } = [];
    }
}
