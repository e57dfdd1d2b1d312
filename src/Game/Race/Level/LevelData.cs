using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The definition of a level: its theme, its seeds and its chunks in track order.</summary>
[Newtonsoft.Json.JsonConverter(typeof(JsonConverter))]
public sealed partial class LevelData
{
    /// <summary>The width of the scenery left of lane 0.</summary>
    public const float EdgeWidth = 8;

    /// <summary>How high the underside of a gate's banner hangs: the race camera looks under it, the countdown lands below it.</summary>
    public const float GateBannerBottom = 4.9f;

    /// <summary>The distance between two lanes.</summary>
    public const float PlayerWidth = 2;

    public const float HalfPlayerWidth = 1;

    public LevelData()
    {
    }

    public LevelData(string levelName, int width, ThemeScriptable? theme, List<ChunkData>? chunks)
    {
        LevelName = levelName;
        Width = width;
        Theme = theme;
        Chunks = chunks;
    }

    /// <summary>How the chunk list is obtained.</summary>
    public enum eGenerationType
    {
        None = 0,
        Custom = 1,
        Procedural = 2,
        Prebuilt = 3,
    }

    public string LevelName { get; set; } = "";

    /// <summary>The number of lanes, set just before a build.</summary>
    public int Width { get; set; }

    public ThemeScriptable? Theme { get; set; }

    public eGenerationType GenerationType { get; set; } = eGenerationType.Custom;

    public int ChunkCount { get; set; } = 1;

    public int LevelGenerationSeed { get; set; }

    public int PropGenerationSeed { get; set; }

    public int PathGenerationSeed { get; set; }

    /// <summary>What is built. An entry that the server sent as null stays null.</summary>
    public List<ChunkData>? Chunks { get; set; }

    /// <summary>The pool from which a level made on the device takes its chunks.</summary>
    public List<ChunkData>? LocalClientChunks { get; set; }

    public void SetChunks(List<ChunkData> chunks) => Chunks = chunks;

    public void SetLocalClientChunks(List<ChunkData> chunks) => LocalClientChunks = chunks;

    public void SetTheme(ThemeScriptable? theme) => Theme = theme;

    public CreatedLevel Spawn(int width, bool spawnProps, bool spawnPathObjects)
    {
        Width = width;
        return LevelBuilder.Spawn(this, PropGenerationSeed, PathGenerationSeed, spawnProps, spawnPathObjects);
    }

    public void SetRandom(int level, int prop, int path)
    {
        LevelGenerationSeed = level;
        PropGenerationSeed = prop;
        PathGenerationSeed = path;
    }
}
