namespace Zolt.Game;

/// <summary>A list of levels with up to three stars each and rewards for collecting them.</summary>
public interface ICupDefinition
{
    const int StarsPerLevel = 3;

    string Id { get; }

    string Title { get; }

    Sprite? CupIcon { get; }

    int TotalStars { get; }

    int LevelCount { get; }

    List<string> LevelNames { get; }

    EventCostDefinition? Cost { get; }

    int RecommendedPower { get; }

    Contract? AccessiblityRequirements { get; }

    List<CupRewardDefinition> Rewards { get; }

    bool IsAccessible();
}
