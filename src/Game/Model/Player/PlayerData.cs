using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>
/// The player's whole state as the backend owns it. Every game action replaces it, so never keep one across an
/// action.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerData
{
    private const string DebugChannel = "playerdata";

    [JsonProperty("wallet")]
    private readonly Wallet m_Wallet = new();

    [JsonProperty("name")]
    public string Name { get; private set; } = "You";

    [JsonProperty("uuid")]
    public string UserUUID { get; private set; } = "";

    [JsonProperty("country_code")]
    public string? CountryCode { get; private set; }

    [JsonProperty("characters")]
    public CharacterData[] Characters { get; private set; } = [new()];

    [JsonProperty("inventories")]
    public Dictionary<string, Inventory> Inventories { get; private set; } = [];

    [JsonProperty("leveling")]
    public Leveling Leveling { get; private set; } = new();

    [JsonProperty("flags")]
    public FlagTable Flags { get; private set; } = new();

    [JsonProperty("stats")]
    public PlayerStats Stats { get; private set; } = new();

    [JsonProperty("transaction_history")]
    public List<TransactionHistoryEntry> TransactionHistory { get; private set; } = [];

    /// <summary>When the player was asked for a rating, in Unix seconds.</summary>
    [JsonProperty("rating_metadata")]
    public List<int> RatingMetadata { get; private set; } = [];

    [JsonProperty("daily_rewards")]
    public List<DailyRewardPath> DailyRewards { get; private set; } = [];

    [JsonProperty("dev_account_flag")]
    public bool DeveloperFlag { get; private set; }

    [JsonProperty]
    public List<string> SeenItems { get; private set; } = [];

    [JsonProperty]
    public List<string> BoughtItems { get; private set; } = [];

    public CharacterData MainlineCharacter => Characters[0];

    public Inventory SkinInventory => Inventories["skins"];

    public Inventory EmojiInventory => Inventories["emojis"];

    public Inventory PoofInventory => Inventories["poofs"];

    /// <summary>Whether a developer has switched off every requirement for this player.</summary>
    public bool AreRequirementsRemoved => Flags.HasFlag("DEBUG", "remove_requirements");

    public int CoinValue => m_Wallet["coin"]?.Value ?? 0;

    public int GemValue => m_Wallet["gem"]?.Value ?? 0;

    /// <summary>The energy right now, counting what has regenerated since the backend last stored it.</summary>
    public int EnergyValue => m_Wallet["energy"]?.EvaluateValue(EnergyDefinition, (int)UnixTime.Now) ?? 0;

    public int EnergyRegenLimit => EnergyDefinition?.RegenLimit ?? -1;

    /// <summary>Null when the energy is full or does not regenerate.</summary>
    public TimeSpan? EnergyRegenTimeRemainingUntilNext => RefillingEnergy() is { } energy ? TimeUntilNextRefill(energy) : null;

    /// <summary>Null when the energy is full or does not regenerate.</summary>
    public TimeSpan? EnergyRegenTimeRemainingUntilFull
    {
        get
        {
            if (RefillingEnergy() is not { RegenAmount: > 0 } energy)
            {
                return null;
            }

            var refills = (energy.RegenLimit - EnergyValue + energy.RegenAmount - 1) / energy.RegenAmount;
            return TimeUntilNextRefill(energy) + TimeSpan.FromSeconds(energy.RegenPeriod * (refills - 1L));
        }
    }

    private static GameConfiguration Configuration => GameServices.GameBackend.GameConfiguration();

    private static CurrencyDefinition? EnergyDefinition =>
        Configuration.CurrencyDefinitions.Find(currency => currency.Type == "energy");

    /// <summary>A blank player. The emojis are not used.</summary>
    public static PlayerData CreatePlayerData(IEnumerable<EmojiDefinition>? emojis = null) => new();

    public int GetCurrency(string type) => type switch
    {
        "coin" => CoinValue,
        "gem" => GemValue,
        "energy" => EnergyValue,
        _ => 0,
    };

    public int GetLevel() => Configuration.LevelingDefinition.GetLevel(Leveling.Xp);

    public LevelingProgress GetXpLevelProgress() => Configuration.LevelingDefinition.GetXpLevelProgress(Leveling.Xp);

    /// <summary>The energy's definition while the energy is below its limit.</summary>
    private CurrencyDefinition? RefillingEnergy()
    {
        if (EnergyDefinition is not { } energy)
        {
            DebugLog.Error(DebugChannel, "currencyDefinition for energy is missing");
            return null;
        }

        return EnergyValue < energy.RegenLimit ? energy : null;
    }

    private TimeSpan? TimeUntilNextRefill(CurrencyDefinition energy)
    {
        if (m_Wallet["energy"] is not { } balance)
        {
            return null;
        }

        long next = balance.PeriodEnd;
        if (UnixTime.Now >= next)
        {
            // The stored period only covers the first refill; the later ones follow at the same pace.
            if (energy.RegenPeriod <= 0)
            {
                return null;
            }

            var refillsSoFar = (UnixTime.Now - balance.PeriodStart) / energy.RegenPeriod;
            next = balance.PeriodStart + (refillsSoFar + 1) * energy.RegenPeriod;
        }

        return UnixTime.ToDateTime(next) - Time.UtcNow;
    }
}
