using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A character's stars in the levels of one cup.</summary>
public sealed class CupProgression(string cupId)
{
    [JsonProperty("cup_id")]
    public string CupId { get; private set; } = cupId;

    [JsonProperty("rewards_collected")]
    public int RewardsCollected { get; private set; }

    [JsonProperty("levels")]
    public List<LevelProgression> Levels { get; private set; } = [];

    [JsonProperty("level_iteration")]
    public int ProceduralLevelIdx { get; private set; } = -1;

    public int TotalStars() => Levels.Sum(level => level.Stars);

    /// <summary>The index of the last level with a star; -1 when none has one.</summary>
    public int LatestLevel() => Levels.FindLastIndex(level => level.Stars > 0);

    /// <summary>Appends a completed level for each star count.</summary>
    public CupProgression HackSetValues(int rewards, IEnumerable<int> levels)
    {
        RewardsCollected = rewards;
        Levels.AddRange(levels.Select(stars => new LevelProgression(stars, true)));
        return this;
    }
}
