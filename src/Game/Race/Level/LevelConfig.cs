namespace Zolt.Game;

/// <summary>An authored level, whose chunks become the pool that the device orders for itself.</summary>
public abstract class LevelConfig : BaseScriptable
{
    protected LevelConfig(LevelData data, IReadOnlyList<ChunkSpawnConfig> chunkConfigs)
    {
        Data = data;
        ChunkConfigs = chunkConfigs;
        data.SetLocalClientChunks([.. chunkConfigs.Select(config => config.Data)]);
    }

    public LevelData Data { get; }

    public IReadOnlyList<ChunkSpawnConfig> ChunkConfigs { get; }
}

/// <summary>An authored level meant to be run in the order of its chunks.</summary>
public sealed class CustomLevelConfig(LevelData data, IReadOnlyList<ChunkSpawnConfig> chunkConfigs)
    : LevelConfig(data, chunkConfigs);

/// <summary>
/// An authored level meant to have its order drawn from a seed.
/// The levels come from the backend, so none is authored yet.
/// </summary>
public sealed class ProceduralLevelConfig(LevelData data, IReadOnlyList<ChunkSpawnConfig> chunkConfigs)
    : LevelConfig(data, chunkConfigs);
