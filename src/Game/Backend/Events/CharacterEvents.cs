using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An action taken for one of the player's characters.</summary>
public abstract class CharacterEvent(string type, string characterId) : Event(type)
{
    [JsonProperty("character_id")]
    public string CharacterId { get; } = characterId;
}

/// <summary>Puts a skin on a character.</summary>
public sealed class EquipSkinEvent(string characterId, string skinId) : CharacterEvent("equip_skin", characterId)
{
    [JsonProperty("skin_id")]
    public string SkinId { get; } = skinId;
}

/// <summary>Chooses the emojis that a character takes into races.</summary>
public sealed class EquipEmojiSetEvent(string characterId, List<string> emojiSet) : CharacterEvent("equip_emoji", characterId)
{
    [JsonProperty("emoji_set")]
    public List<string> EmojiSet { get; } = emojiSet;
}

/// <summary>Raises a gear by one level.</summary>
public sealed class GearUpgradeEvent(string characterId, string gearUUID) : CharacterEvent("gear_upgrade", characterId)
{
    [JsonProperty("gear_uuid")]
    public string GearUUID { get; } = gearUUID;
}
