using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>The ascending experience thresholds of the levels.</summary>
public sealed class LevelingDefinition
{
    [JsonProperty("levels")]
    public List<int> XpForLevel { get; set; } = [];

    /// <summary>The level, counted from 1, and never more than the number of thresholds.</summary>
    public int GetLevel(int xp) => Math.Min(ThresholdsReached(xp) + 1, XpForLevel.Count);

    /// <summary>The threshold at an index counted from 0, or 0 outside the table.</summary>
    public int GetXpForLevel(int level) => XpForLevel.ElementAtOrDefault(level);

    public LevelingProgress GetXpLevelProgress(int xp)
    {
        var reached = ThresholdsReached(xp);
        var start = GetXpForLevel(reached - 1);
        var total = reached < XpForLevel.Count ? XpForLevel[reached] - start : 0;
        return new LevelingProgress(GetLevel(xp), xp - start, total);
    }

    private int ThresholdsReached(int xp) => XpForLevel.TakeWhile(threshold => threshold <= xp).Count();
}
