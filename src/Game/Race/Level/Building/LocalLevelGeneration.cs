/*
 * Fills a level's chunk list from its local pool, either in the authored order or by seeded random
 * draws. Any other generation type leaves the level's chunks as they are.
 */
namespace Zolt.Game;

/// <summary>Orders the chunks of a level that was authored for the device rather than sent by the server.</summary>
public static class LocalLevelGeneration
{
    private const int MiddleCount = 7;

    public static void Generate(LevelData level, int seed)
    {
        if (level.GenerationType == LevelData.eGenerationType.Procedural)
        {
            level.SetChunks(GenerateProceduralOrder(level, seed));
        }
        else if (level.GenerationType == LevelData.eGenerationType.Custom)
        {
            level.SetChunks(GenerateCustomOrder(level));
        }
    }

    public static List<ChunkData> GenerateCustomOrder(LevelData level) => [.. PoolOf(level)];

    public static List<ChunkData> GenerateProceduralOrder(LevelData level, int seed)
    {
        var context = new LevelBuilderContext(seed, active: true);
        List<ChunkData> pool = PoolOf(level);
        List<ChunkData> starts = pool.FindAll(chunk => chunk.ThemeType == "Start");
        List<ChunkData> ends = pool.FindAll(chunk => chunk.ThemeType == "End");
        List<ChunkData> middles = pool.FindAll(chunk => chunk.ThemeType is not ("Start" or "End"));

        // Lazy: the random steps happen while the result below is spread, so a seed is consumed in
        // the order start, middles, end. Nothing leaves the pool, so a chunk can come up more than
        // once.
        IEnumerable<ChunkData> Draw(List<ChunkData> from, int count) =>
            Enumerable.Range(0, count).Select(_ => from[context.Next(0, from.Count)]);

        // A pool without starts or ends simply yields none, but it must hold at least one middle
        // chunk, since seven are drawn regardless.
        return [.. Draw(starts, Math.Min(starts.Count, 1)), .. Draw(middles, MiddleCount), .. Draw(ends, Math.Min(ends.Count, 1))];
    }

    private static List<ChunkData> PoolOf(LevelData level) =>
        level.LocalClientChunks ?? throw new InvalidOperationException($"The level \"{level.LevelName}\" has no chunks to order.");
}
