/*
 * Holds the display data of the game scene as a component that Instance looks up in the scene.
 * Currencies, stats and coaches are handed over as plain collections at construction and indexed
 * by id, which is what GetCurrency, GetStat and GetCoach then read. The other settings are kept as
 * given, with defaults for those left out.
 */
namespace Zolt.Game;

/// <summary>The game scene's catalogue: how currencies, stats, coaches, rarities, chests, leagues and features are shown.</summary>
public sealed class GameBooter : Component
{
    private readonly Dictionary<string, CurrencyScriptable> m_CurrencyMap = [];
    private readonly Dictionary<string, StatScriptable> m_StatMap = [];
    private readonly Dictionary<string, CoachScriptable> m_CoachMap = [];

    /// <summary>
    /// Searches the scene at each access and caches nothing here, so code that needs it repeatedly
    /// can keep the result while the scene lives.
    /// </summary>
    public static GameBooter Instance =>
        Scene.Find<GameBooter>() ?? throw new InvalidOperationException("The game scene has not been loaded.");

    public int PlayerCount { get; init; } = 6;

    public Func<Nameplate> NameplatePrefab { get; init; } = () => new Nameplate();

    public Func<Cell_Emoji> RaceEmojiPrefab { get; init; } = EmojiBubble.Create;

    /// <summary>The levels of the developers' benchmark.</summary>
    public IReadOnlyList<LevelConfig> LevelConfigs { get; init; } = [];

    public IReadOnlyCollection<CurrencyScriptable> Currencies
    {
        get => m_CurrencyMap.Values;
        // ToDictionary throws on a repeated id, so a duplicate stops the catalogue's construction.
        // If the property is left out, the map stays empty and every lookup throws.
        init => m_CurrencyMap = value.ToDictionary(currency => currency.Id);
    }

    public IReadOnlyCollection<StatScriptable> Stats
    {
        get => m_StatMap.Values;
        init => m_StatMap = value.ToDictionary(stat => stat.Id);
    }

    public IReadOnlyCollection<CoachScriptable> Coaches
    {
        get => m_CoachMap.Values;
        init => m_CoachMap = value.ToDictionary(coach => coach.Id);
    }

    public RarityScriptable Rarity { get; init; } = new();

    public ChestScriptable Chests { get; init; } = new();

    public LeagueScriptable Leagues { get; init; } = new();

    public MetaScriptable Meta { get; init; } = new();

    /// <exception cref="KeyNotFoundException">The id is unknown.</exception>
    public CurrencyScriptable GetCurrency(string id) => m_CurrencyMap[id];

    /// <exception cref="KeyNotFoundException">The id is unknown.</exception>
    public StatScriptable GetStat(string id) => m_StatMap[id];

    /// <exception cref="KeyNotFoundException">The id is unknown.</exception>
    public CoachScriptable GetCoach(string id) => m_CoachMap[id];
}
