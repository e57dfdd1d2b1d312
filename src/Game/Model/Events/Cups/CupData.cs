/*
 * Serves levels configured on the device through the same interface as a backend cup, with no
 * requirements and access granted in every case. The level list and the names are built on first
 * use and then kept.
 */
namespace Zolt.Game;

/// <summary>A cup authored on the device, for trying out levels before the backend knows them.</summary>
public sealed class CupData : ICupDefinition
{
    private List<LevelData>? m_LevelData;
    private List<string>? m_LevelNames;

    public string Id { get; init; } = "";

    public string Title { get; init; } = "";

    public Sprite? CupIcon { get; init; }

    public long TimerDuration { get; init; } = -1;

    public IReadOnlyList<LevelConfig> LevelConfigs { get; init; } = [];

    public EventCostDefinition? Cost { get; init; }

    public List<CupRewardDefinition> Rewards { get; init; } = [];

    /// <summary>
    /// An empty list counts as not built, so it is rebuilt on the next read.
    /// </summary>
    public List<LevelData> Levels =>
        m_LevelData is { Count: > 0 } ? m_LevelData : m_LevelData = [.. LevelConfigs.Select(config => config.Data)];

    public int LevelCount => Levels.Count;

    public List<string> LevelNames => m_LevelNames ??= Levels.ConvertAll(level => level.LevelName);

    /// <summary>
    /// Three stars per config, so four configs give 12.
    /// </summary>
    public int TotalStars => LevelConfigs.Count * ICupDefinition.StarsPerLevel;

    public int RecommendedPower => 0;

    public Contract? AccessiblityRequirements => null;

    public bool IsAccessible() => true;
}
