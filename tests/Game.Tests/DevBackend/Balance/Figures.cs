namespace Zolt.Game.Tests;

/// <summary>How close a profile's races were, and how often the player won them.</summary>
public sealed class Figures(Profile profile, IReadOnlyList<RaceMeasure.Race> races)
{
    public const string Heading =
        "| profile | races | median gap | within 1 s (95 % interval) | won (95 % interval) | alone on average | most of one race alone | " +
        "weaker rivals ahead (95 % interval) |";

    public Profile Profile { get; } = profile;

    public int Races { get; } = races.Count;

    /// <summary>Seconds between the player and the nearest rival at the finish, in the middle race.</summary>
    public float MedianGap { get; } = races.Select(race => race.Gap).Order().ElementAt(races.Count / 2);

    /// <summary>Each as a percentage of the races.</summary>
    public int WithinOneSecond { get; } = Percent(races.Count(race => race.Gap < 1), races.Count);

    public (int Low, int High) WithinOneSecondInterval { get; } = Interval(races.Count(race => race.Gap < 1), races.Count);

    public int Won { get; } = Percent(races.Count(race => race.Place <= profile.Scoring), races.Count);

    /// <summary>The range in which the share of races won lies, 19 times in 20, in percent.</summary>
    public (int Low, int High) WonInterval { get; } = Interval(races.Count(race => race.Place <= profile.Scoring), races.Count);

    /// <summary>Shares of a race's time with no rival near the player, as percentages.</summary>
    public int AloneOnAverage { get; } = (int)Math.Round(100 * races.Average(race => race.Alone));

    public int MostAlone { get; } = (int)Math.Round(100 * races.Max(race => race.Alone));

    /// <summary>Of the rivals shown with less power than the player, the percentage that finished ahead of them.</summary>
    public int WeakerAhead { get; } = Percent(races.Sum(race => race.WeakerAhead), races.Sum(race => race.Weaker));

    public (int Low, int High) WeakerAheadInterval { get; } =
        Interval(races.Sum(race => race.WeakerAhead), races.Sum(race => race.Weaker));

    public override string ToString() =>
        $"| {Profile.Name} | {Races} | {MedianGap:F2} s | {WithinOneSecond} % {Show(WithinOneSecondInterval)} | " +
        $"{Won} % {Show(WonInterval)} | {AloneOnAverage} % | {MostAlone} % | {WeakerAhead} % {Show(WeakerAheadInterval)} |";

    private static string Show((int Low, int High) interval) => $"({interval.Low}–{interval.High})";

    private static int Percent(int count, int total) => total == 0 ? 0 : (int)Math.Round(100.0 * count / total);

    // Wilson's interval, which stays sound near 0 and 100 %.
    private static (int, int) Interval(int count, int total)
    {
        if (total == 0)
        {
            return (0, 100);
        }

        const double z = 1.96;
        var share = (double)count / total;
        var centre = (share + z * z / (2 * total)) / (1 + z * z / total);
        var half = z * Math.Sqrt(share * (1 - share) / total + z * z / (4.0 * total * total)) / (1 + z * z / total);
        return (Math.Max(0, (int)Math.Floor(100 * (centre - half))), Math.Min(100, (int)Math.Ceiling(100 * (centre + half))));
    }
}
