using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>
/// How close the events' races are, and how often the players they are offered to earn a challenge's or the festival's
/// point or the wheel's podium spin, on fixed seeds. Prints the figures it holds.
/// </summary>
public sealed class EventClosenessTests(ITestOutputHelper output)
{
    private const string Sprint = "sprint_challenge";
    private const string Masters = "masters_challenge";
    private const string Wheel = "lucky_wheel";
    private const string Festival = "lantern_festival";

    private int m_Printed;

    // A challenge is raced by players of every strength, but it is meant for those as strong as its stages: there, as in
    // the festival and on the wheel for everyone who races them, no race is decided before it starts.
    [Theory]
    [InlineData(Sprint, "new", 0, 2)]
    [InlineData(Sprint, "mid", 3, 5)]
    [InlineData(Masters, "mid", 0, 1)]
    [InlineData(Masters, "advanced", 3, 5)]
    [InlineData(Wheel, "new")]
    [InlineData(Wheel, "mid")]
    [InlineData(Wheel, "advanced")]
    [InlineData(Festival, "new")]
    [InlineData(Festival, "mid")]
    [InlineData(Festival, "advanced")]
    public void NoEventIsDecidedBeforeItStarts(string eventId, string name, int? first = null, int? last = null)
    {
        var stages = first is { } from && last is { } to ? Build.Range(from, to) : null;
        var figures = Measure(eventId, stages == null ? name : $"{name}, stages {first} to {last}", RaceClosenessTests.Pick(name), stages);

        RaceClosenessTests.AssertClose(figures);
        RaceClosenessTests.AssertTruthful(figures);
        Assert.InRange(figures.Won, 15, 85);
    }

    // A challenge's stage is hard for a player under its strength and easy for one above it.
    [Theory]
    [InlineData(Sprint, 3)]
    [InlineData(Sprint, 5)]
    [InlineData(Masters, 1)]
    [InlineData(Masters, 4)]
    public void AChallengeIsWonByTheStrongerPlayer(string eventId, int stage)
    {
        var (strength, gearLevel) = RaceMeasure.StageStrength(eventId, stage);
        // Far from the stage's strength the figures lie far from their bounds, and fewer races tell.
        Figures Try(int stat, int races) =>
            Measure(eventId, $"stage {stage}, stats {stat}", Build.Collector(stat, gearLevel, [35]), [stage], races);

        var under = Try(strength - 20, 100);
        var even = Try(strength, RaceMeasure.RacesPerProfile);
        var over = Try(strength + 20, 100);

        Assert.True(under.Won <= 10, $"{under.Won} % won 20 under the stage's strength");
        Assert.InRange(even.Won, 40, 60);
        Assert.True(over.Won >= 80, $"{over.Won} % won 20 over the stage's strength");
        RaceClosenessTests.AssertClose(even);
        RaceClosenessTests.AssertTruthful(even);
    }

    // The stronger the player, the more often they earn the better prize, and a new player too earns it now and then; the
    // same races as above, so they come for free.
    [Theory]
    [InlineData(Wheel)]
    [InlineData(Festival)]
    public void AStrongerPlayerEarnsThePodiumMoreOften(string eventId)
    {
        Figures[] figures = [.. new[] { "new", "mid", "advanced" }.Select(name => Measure(eventId, name, RaceClosenessTests.Pick(name)))];

        Assert.True(figures[0].Won >= 20, $"{figures[0].Profile}: {figures[0].Won} % won");

        for (var i = 1; i < figures.Length; i++)
        {
            Assert.True(figures[i].Won - figures[i - 1].Won >= 10,
                $"{figures[i - 1].Profile}: {figures[i - 1].Won} % won, {figures[i].Profile}: {figures[i].Won} %");
        }
    }

    [Theory]
    [InlineData(Wheel)]
    [InlineData(Festival)]
    public void TrainingAndUpgradesWinMore(string eventId)
    {
        // Both lose far more than their bounds ask, so fewer races tell.
        var full = Measure(eventId, "mid", Build.Mid);
        var lowerGear = Measure(eventId, "mid, gear at level 1", Build.Mid with { GearLevel = 1 }, races: 150);
        var untrained = Measure(eventId, $"mid, stats {Build.New.Stat}", Build.Mid with { Stat = Build.New.Stat }, races: 150);

        Assert.True(full.Won - lowerGear.Won >= 10, $"{full.Won} % won against {lowerGear.Won} % with lower gear");
        Assert.True(full.Won - untrained.Won >= 15, $"{full.Won} % won against {untrained.Won} % untrained");
    }

    private Figures Measure(string eventId, string name, Build build, int[]? stages = null, int races = RaceMeasure.RacesPerProfile)
    {
        // The festival opens in the bronze league, where a new player races it.
        var ladder = eventId == Festival && build == Build.New ? build with { Segments = Build.Range(11, 22) } : build;
        var profile = new Profile($"{eventId}: {name}", ladder)
        {
            Event = eventId,
            Stages = stages ?? [.. Enumerable.Range(0, eventId == Wheel ? 20 : RaceMeasure.StageCount(eventId))],
            Scoring = eventId == Masters ? 1 : 3,
            Races = races,
        };
        var figures = RaceMeasure.Measure(profile);
        if (m_Printed++ == 0)
        {
            output.WriteLine(Figures.Heading);
        }

        output.WriteLine(figures.ToString());
        return figures;
    }
}
