namespace Zolt.Game;

/// <summary>The player's main character and the ladder that it climbs, as they are right now.</summary>
public static class Mainline
{
    public const string LadderId = "mainline_ovri_ladder";

    public const string GearFeature = "can_upgrade_gear";
    public const string EventsFeature = "can_do_events";
    public const string TrainingFeature = "unlock_training";
    public const string DailyRewardsFeature = "can_do_daily_rewards";

    public static CharacterData Character => GameServices.GameBackend.PlayerData().MainlineCharacter;

    /// <summary>Null when the game's configuration lacks it.</summary>
    public static LadderEventDefinition? Ladder =>
        GameServices.GameBackend.GameConfiguration().EventDefinitions.GetValueOrDefault(LadderId) as LadderEventDefinition;

    public static bool HasFeature(string flag) => Character.Flags.HasFlag("feature", flag);

    /// <summary>No points, on a ladder that the character has not raced on.</summary>
    public static LadderEventProgression ProgressOn(string ladderId) =>
        Character.GetEventProgression<LadderEventProgression>(ladderId) ?? new LadderEventProgression();
}
