/*
 * Describes one runner as plain values: stats, gear, skin, transition effect and lane. Gear, skin
 * and effect are held as ids, which ParticipantExtension turns into definitions and assets.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One runner of a race. The player's has the player's user id.</summary>
public sealed class Participant(
    string userId,
    string displayName,
    CharacterStats stats,
    string? gearUID,
    int gearLevel,
    string skinID,
    string transitionEffectID,
    int laneIdx)
{
    /// <summary>
    /// Json.NET creates the object through this constructor and then sets the properties it finds,
    /// so a field absent from the JSON keeps the default given here, such as no gear or lane 0.
    /// </summary>
    public Participant() : this("", "", new CharacterStats(), null, 0, "", "", 0)
    {
    }

    [JsonProperty("user_id")]
    public string UserID { get; init; } = userId;

    [JsonProperty("display_name")]
    public string DisplayName { get; init; } = displayName;

    [JsonProperty("stats")]
    public CharacterStats Stats { get; init; } = stats;

    [JsonProperty("gear_uid")]
    public string? GearUID { get; init; } = gearUID;

    [JsonProperty("gear_level")]
    public int GearLevel { get; init; } = gearLevel;

    [JsonProperty("skin")]
    public string SkinID { get; init; } = skinID;

    [JsonProperty("transition_effect")]
    public string TransitionEffectID { get; init; } = transitionEffectID;

    [JsonProperty("lane_idx")]
    public int LaneIdx { get; init; } = laneIdx;
}
