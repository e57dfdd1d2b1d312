namespace Zolt.Game.Tests;

/// <summary>How close a profile's races were, and how often the player won them.</summary>
public sealed class Figures(Profile profile, IReadOnlyList<RaceMeasure.Race> races)
{
    public const string Heading = "| profile | median gap | within 1 s | won | alone on average | most of one race alone |";

    public Profile Profile { get; } = profile;

    /// <summary>Seconds between the player and the nearest rival at the finish, in the middle race.</summary>
    public float MedianGap { get; } = races.Select(race => race.Gap).Order().ElementAt(races.Count / 2);

    /// <summary>Each as a percentage of the races.</summary>
    public int WithinOneSecond { get; } = Percent(races, race => race.Gap < 1);

    public int Won { get; } = Percent(races, race => race.Place <= profile.Scoring);

    /// <summary>Shares of a race's time with no rival near the player, as percentages.</summary>
    public int AloneOnAverage { get; } = (int)Math.Round(100 * races.Average(race => race.Alone));

    public int MostAlone { get; } = (int)Math.Round(100 * races.Max(race => race.Alone));

    public override string ToString() =>
        $"| {Profile.Name} | {MedianGap:F2} s | {WithinOneSecond} % | {Won} % | {AloneOnAverage} % | {MostAlone} % |";

    private static int Percent(IReadOnlyList<RaceMeasure.Race> races, Func<RaceMeasure.Race, bool> counts) =>
        (int)Math.Round(100.0 * races.Count(counts) / races.Count);
}
