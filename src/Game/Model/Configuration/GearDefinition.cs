using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A type of gear: what it does in a race and what each of its levels takes.</summary>
public sealed class GearDefinition
{
    public const float GameToEngineUnitConversion = 2;

    [JsonProperty("urn")]
    public string UniqueName { get; init; } = "";

    [JsonProperty("name")]
    public string LocalizedName { get; init; } = "";

    [JsonProperty("description")]
    public string LocalizedDescription { get; init; } = "";

    [JsonProperty("theme")]
    public string Theme { get; init; } = "";

    [JsonProperty("rarity")]
    public eRarity Rarity { get; init; }

    [JsonProperty("primary_stat_type")]
    public string PrimaryStat { get; init; } = "";

    [JsonProperty("starting_level")]
    public int StartingLevel { get; init; }

    [JsonProperty("uses")]
    public UsesDefinition? Uses { get; init; }

    [JsonProperty("unlock")]
    public UnlockDefinition? Unlock { get; init; }

    [JsonProperty("stat_modifiers")]
    public Dictionary<string, ModifierDefinition> StatsModifiers { get; init; } = [];

    /// <summary>One step per level, so the entry at a gear's current level prices its next upgrade.</summary>
    [JsonProperty("leveling")]
    public List<LevelingDefinition> Leveling { get; init; } = [];

    [JsonProperty("unlock-flag")]
    public string? UnlockFlag { get; init; }

    /// <summary>The total shards at which a level is reached; 0 for a level that cannot be upgraded from.</summary>
    public int ShardForLevel(int level) => HasNextLevel(level) ? Leveling[level - 1].ShardBreakpoint : 0;

    public int ShardsToNextLevel(int level) => HasNextLevel(level) ? Leveling[level].ShardBreakpoint - ShardForLevel(level) : 0;

    private static bool Lists(string[] names, string name) => names.Contains(name, StringComparer.OrdinalIgnoreCase);

    private bool HasNextLevel(int level) => level >= 1 && level < Leveling.Count;

    /// <summary>The distance to cover on some stats before the gear works on others.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class UnlockDefinition
    {
        [JsonProperty("distance")]
        public float Distance { get; init; }

        [JsonProperty("contrib")]
        public string[] Contributors { get; init; } = [];

        [JsonProperty("unlocks")]
        public string[] Unlocks { get; init; } = [];

        public float DistanceInEngineUnits => Distance * GameToEngineUnitConversion;

        public bool HasContributor(string contributor) => Lists(Contributors, contributor);

        public bool HasUnlock(string statType) => Lists(Unlocks, statType);
    }

    /// <summary>How often the gear works in one race, and which stats use it up. A negative count is unlimited.</summary>
    public sealed class UsesDefinition
    {
        [JsonProperty("count")]
        public int Count { get; init; }

        [JsonProperty("contributors")]
        public string[] Contributors { get; init; } = [];

        public bool HasContributor(string contributor) => Lists(Contributors, contributor);
    }

    /// <summary>How the gear changes the speed of one stat. Boosts are fractions.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ModifierDefinition
    {
        [JsonProperty("active_distance")]
        public float ActiveDistance { get; init; }

        [JsonProperty("speed_boost_perc")]
        public float SpeedBoostPercentage { get; init; }

        [JsonProperty("per_level_boost")]
        public float PerLevelBoost { get; init; }

        [JsonProperty("charge")]
        public ChargeDefinition? Charge { get; init; }

        public float ActiveDistanceInEngineUnits => ActiveDistance * GameToEngineUnitConversion;

        /// <summary>The boost at a level, in percent.</summary>
        public float GetSpeed(int level) => (SpeedBoostPercentage + PerLevelBoost * Math.Max(level, 0)) * 100;
    }

    /// <summary>A boost that builds up in steps.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ChargeDefinition
    {
        [JsonProperty("step_count")]
        public int StepCount { get; init; }

        [JsonProperty("step_distance")]
        public float StepDistance { get; init; }

        [JsonProperty("end_speed_boost")]
        public float EndSpeedBoost { get; init; }

        public float StepDistanceInEngineUnits => StepDistance * GameToEngineUnitConversion;
    }

    /// <summary>The total shards at which a level is reached, and its price in coins.</summary>
    public sealed class LevelingDefinition
    {
        [JsonProperty("breakpoint")]
        public int ShardBreakpoint { get; init; }

        [JsonProperty("cost")]
        public int Cost { get; init; }
    }
}
