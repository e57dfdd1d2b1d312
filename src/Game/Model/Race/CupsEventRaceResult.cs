/*
 * Carries the cup figures of a race result, and is the kind that EventRaceResult.JsonConverter
 * reads when the type is neither "ladder" nor "wheel". Stars and experience come straight from the
 * JSON, while the levels are worked out from the experience at each read, using the backend's
 * leveling definition.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The stars and experience before and after a cup race.</summary>
public sealed class CupsEventRaceResult : EventRaceResult
{
    [JsonProperty("race_stars_before")]
    public int RaceStarsBefore { get; init; }

    [JsonProperty("race_stars_after")]
    public int RaceStarsAfter { get; init; }

    [JsonProperty("cup_stars_before")]
    public int? CupStarsBefore { get; init; }

    [JsonProperty("cup_stars_after")]
    public int? CupStarsAfter { get; init; }

    [JsonProperty("per_star_xp")]
    public int? PerStarXp { get; init; }

    [JsonProperty("per_race_xp")]
    public int? PerRaceXp { get; init; }

    [JsonProperty("xp_before")]
    public int? XpBefore { get; init; }

    [JsonProperty("xp_after")]
    public int? XpAfter { get; init; }

    public int? LevelBefore => LevelAt(XpBefore);

    public int? LevelAfter => LevelAt(XpAfter);

    /// <summary>
    /// Missing experience gives a null level, so callers can tell it from a total of 0.
    /// </summary>
    private static int? LevelAt(int? xp) =>
        xp is { } value ? GameServices.GameBackend.GameConfiguration().LevelingDefinition.GetLevel(value) : null;
}
