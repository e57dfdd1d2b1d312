/*
 * Describes one cup, read from JSON or copied from a CupData, and decides whether the player may
 * enter it. CupsEventDefinition fills in EventId after reading, and the access check relies on it:
 * the id leads to the event's cups and to the player's progress, and this cup's position picks the
 * one before it.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A cup as the backend defines it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CupDefinition : ICupDefinition
{
    [JsonProperty("cup_icon")]
    private string? m_CupIconURI = null;

    [JsonProperty("recommended_power")]
    private int? m_RecommendedPower = null;

    private Sprite? m_CupSprite;

    public CupDefinition()
    {
    }

    /// <summary>
    /// The reward list is shared with the source cup, while the level names are copied. EventId
    /// stays null, so it must be set before IsAccessible is called.
    /// </summary>
    public CupDefinition(CupData cup)
    {
        Id = cup.Id;
        Title = cup.Title;
        m_CupIconURI = cup.CupIcon?.Name;
        LevelCount = cup.LevelCount;
        LevelNames = [.. cup.LevelNames];
        Rewards = cup.Rewards;
    }

    [JsonProperty("id")]
    public string Id { get; init; } = "";

    /// <summary>The event that holds this cup, set when that event is read.</summary>
    [JsonProperty]
    public string? EventId { get; set; }

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("level_list_type")]
    public eLevelListType LevelListType { get; init; }

    [JsonProperty("level_count")]
    public int LevelCount { get; init; }

    [JsonProperty("level_names")]
    public List<string> LevelNames { get; init; } = [];

    [JsonProperty("cost")]
    public EventCostDefinition? Cost { get; init; }

    [JsonProperty("accessiblity_requirements")]
    public Contract? AccessiblityRequirements { get; init; }

    [JsonProperty("rewards")]
    public List<CupRewardDefinition> Rewards { get; init; } = [];

    public Sprite? CupIcon => m_CupSprite ??= CatalogueSprite.FindPicture(m_CupIconURI);

    public int TotalStars => LevelCount * ICupDefinition.StarsPerLevel;

    public int RecommendedPower => m_RecommendedPower ?? GameServices.GameBackend.PlayerData().MainlineCharacter.GetPower();

    /// <summary>
    /// Removed requirements waive the previous cup only; the contract is still checked.
    /// </summary>
    public bool IsAccessible() => IsPreviousCupComplete() && AccessiblityRequirements.IsMet();

    /// <summary>Whether the last level of the cup before this one has a star. Progress is matched to cups by position.</summary>
    public bool IsPreviousCupComplete()
    {
        var eventId = EventId ?? throw new InvalidOperationException($"Cup {Id} belongs to no event.");
        var player = GameServices.GameBackend.PlayerData();
        if (player.AreRequirementsRemoved)
        {
            return true;
        }

        var cups = ((CupsEventDefinition)GameServices.GameBackend.GameConfiguration().EventDefinitions[eventId]).CupDefinitions;
        var index = cups.FindIndex(cup => cup.Id == Id);
        // The first cup has none before it and is open; an id missing from the event gives -1 and
        // is refused.
        if (index <= 0)
        {
            return index == 0;
        }

        var played = player.MainlineCharacter.GetEventProgression<CupsEventProgression>(eventId)?.Cups ?? [];
        // At index 2, after a cup of five levels, the player needs two played cups and a
        // LatestLevel of 4 in the second.
        return played.Count >= index && played[index - 1].LatestLevel() == cups[index - 1].LevelCount - 1;
    }
}
