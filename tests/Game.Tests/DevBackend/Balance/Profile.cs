namespace Zolt.Game.Tests;

/// <summary>
/// A build on an event's stages (the ladder's segments when none are given), with a choice of gear: "recommended",
/// "slowest", "wrong" (the best that is not for the main terrain), "none" or the id of one gear. A race is
/// won in the first `Scoring` places.
/// </summary>
public sealed record Profile(string Name, Build Build, string Choice = "recommended")
{
    public string Event { get; init; } = LocalGame.Ladder;

    public int[]? Stages { get; init; }

    public int Scoring { get; init; } = 1;

    public int Races { get; init; } = RaceMeasure.RacesPerProfile;

    public override string ToString() => Name;
}
