namespace Zolt.Game;

/// <summary>A gear that a character owns. Its definition is null when the configuration does not know it.</summary>
public sealed class Gear(GearDefinition? definition, int level, int shardCount)
{
    public GearDefinition? Definition { get; } = definition;

    public int Level { get; } = level;

    public int TotalShardCount { get; } = shardCount;

    /// <summary>The shards gathered beyond those that the current level took.</summary>
    public int ShardCount => Definition == null || TotalShardCount == 0 ? 0 : TotalShardCount - Definition.ShardForLevel(Level);

    public int ShardCountToNextLevel => Definition?.ShardsToNextLevel(Level) ?? 0;

    public bool CanUpgrade => ShardCountToNextLevel > 0 && ShardCount >= ShardCountToNextLevel;
}
