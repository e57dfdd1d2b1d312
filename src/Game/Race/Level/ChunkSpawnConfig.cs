/*
 * Wraps one ChunkData as an asset for a LevelConfig to collect.
 */
namespace Zolt.Game;

/// <summary>An authored chunk.</summary>
public sealed class ChunkSpawnConfig : BaseScriptable
{
    public required ChunkData Data { get; init; }
}
