/*
 * Keeps one character's state as the backend sends it and answers questions about it. Most members
 * are plain JSON data, while gear, emojis and the skin are resolved on request through the game
 * configuration or the resource library. Gear joins two maps by item id: shard counts from the
 * inventory and levels from the progression, with level 0 where no progression exists.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One of the player's characters: its stats, looks, gear, training and progress in every event.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CharacterData
{
    private const string GearShards = "gear_shards";

    [JsonProperty("emoji_set")]
    private List<string> m_EmojiSet = [];

    /// <summary>
    /// The id list from which m_EmojiDataSet was built; null until the first read of EmojiSet.
    /// </summary>
    private List<string>? m_ResolvedEmojiIds;
    private List<EmojiDefinition?> m_EmojiDataSet = [];

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("uuid")]
    public string UUID { get; init; } = "";

    [JsonProperty("stats")]
    public CharacterStats Stats { get; init; } = new();

    [JsonProperty("skin")]
    public string SkinID { get; init; } = "";

    [JsonProperty("transition_effect")]
    public string TransitionEffectID { get; init; } = "";

    /// <summary>
    /// Starts with an empty shard inventory so that GearShardInventory finds its key even when the
    /// backend sends no inventories.
    /// </summary>
    [JsonProperty("inventories")]
    public Dictionary<string, Inventory> Inventories { get; init; } = new() { [GearShards] = new Inventory() };

    [JsonProperty("gear_progression")]
    public Dictionary<string, GearProgression> GearProgression { get; init; } = [];

    [JsonProperty("progression")]
    [JsonConverter(typeof(GenericDictionaryConverter<EventProgression, EventProgression.JsonConverter>))]
    public Dictionary<string, EventProgression> EventProgression { get; private set; } = [];

    [JsonProperty("coaches")]
    public List<CoachData> Coaches { get; init; } = [];

    [JsonProperty("flags")]
    public FlagTable Flags { get; init; } = new();

    public IReadOnlyList<string> EmojiIds => m_EmojiSet;

    /// <summary>The equipped emojis in slot order; null in a slot whose id the configuration lacks.</summary>
    public List<EmojiDefinition?> EmojiSet
    {
        get
        {
            // Compares references, not contents. GameJson puts a new list in place on an update,
            // which triggers a rebuild; editing the present list in place would go unnoticed.
            if (m_ResolvedEmojiIds != m_EmojiSet)
            {
                m_EmojiDataSet = [.. m_EmojiSet.Select(id => Configuration.EmojiDefintions.Find(emoji => emoji.Id == id))];
                m_ResolvedEmojiIds = m_EmojiSet;
            }

            return m_EmojiDataSet;
        }
    }

    public Inventory GearShardInventory => Inventories[GearShards];

    /// <summary>
    /// Throws when the character has no entry under this key, and gives null when the entry is of
    /// another kind.
    /// </summary>
    public CupsEventProgression? MainlineProgression => EventProgression["mainline_ovri"] as CupsEventProgression;

    private static GameConfiguration Configuration => GameServices.GameBackend.GameConfiguration();

    [JsonProperty("cup_progression")]
    [JsonConverter(typeof(GenericDictionaryConverter<EventProgression, EventProgression.JsonConverter>))]
    private Dictionary<string, EventProgression> LegacyEventProgression
    {
        // Takes progress sent under the older key and replaces the whole map, which is why
        // EventProgression needs a setter.
        set => EventProgression = value;
    }

    public SkinDefinition? Skin() => Configuration.GetSkinDefinition(SkinID);

    public SkinScriptable? SkinPresentationAsset() => ResourceLibrary.GetSkin(SkinID);

    public TransitionEffectAsset? TransitionEffectAsset() => ResourceLibrary.GetTransitionEffect(TransitionEffectID);

    /// <summary>The coach that was started, whether or not its time has run out.</summary>
    public CoachData? ActiveCoach() => Coaches.Find(coach => coach is { State: eCoachState.Active });

    /// <summary>
    /// Null entries in the list are passed over; the result is null when no id matches.
    /// </summary>
    public CoachData? FindCoach(string coachId) => Coaches.Find(coach => coach?.Id == coachId);

    /// <summary>A new list of the gear of which the character holds any shards.</summary>
    public List<Gear> Gear() =>
    [
        .. from item in GearShardInventory.Items.Values
           where item.Quantity > 0
           let level = GearProgression.GetValueOrDefault(item.Id)?.Level ?? 0
           select new Gear(Configuration.GetGearDefinition(item.Id), level, item.Quantity),
    ];

    /// <summary>
    /// Keys are lower-case, so "Speed" is looked up as "speed". A stat that the character lacks
    /// throws.
    /// </summary>
    public int GetStat(string stat) => Stats.Attributes[stat.ToLowerInvariant()];

    public int GetPower() => Stats.PowerLevel;

    /// <summary>
    /// Null both when the event has no progress and when its progress is of a kind other than T.
    /// </summary>
    public T? GetEventProgression<T>(string eventId) where T : EventProgression => EventProgression.GetValueOrDefault(eventId) as T;

    public bool TryGetEventProgression<T>(string eventId, [NotNullWhen(true)] out T? progression) where T : EventProgression
    {
        progression = GetEventProgression<T>(eventId);
        return progression != null;
    }
}
