using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>
/// How close the events' races are, and how often the players they are offered to earn a challenge's or the festival's
/// point or the wheel's podium spin, on fixed seeds. Prints the figures it holds.
/// </summary>
public sealed class EventClosenessTests(ITestOutputHelper output) : IDisposable
{
    private const string Sprint = "sprint_challenge";
    private const string Masters = "masters_challenge";
    private const string Wheel = "lucky_wheel";
    private const string Festival = "lantern_festival";

    private readonly RaceMeasure m_Measure = new();

    private int m_Printed;

    public void Dispose() => m_Measure.Dispose();

    [Theory]
    [InlineData(Sprint, "new")]
    [InlineData(Sprint, "mid")]
    [InlineData(Sprint, "advanced")]
    [InlineData(Masters, "mid")]
    [InlineData(Masters, "advanced")]
    [InlineData(Wheel, "new")]
    [InlineData(Wheel, "mid")]
    [InlineData(Wheel, "advanced")]
    [InlineData(Festival, "new")]
    [InlineData(Festival, "mid")]
    [InlineData(Festival, "advanced")]
    public void NoEventIsDecidedBeforeItStarts(string eventId, string name)
    {
        var figures = Measure(eventId, name, RaceClosenessTests.Pick(name));

        RaceClosenessTests.AssertClose(figures);
        Assert.InRange(figures.Won, 15, 85);
    }

    [Theory]
    [InlineData(Wheel)]
    [InlineData(Festival)]
    public void TrainingAndUpgradesWinMore(string eventId)
    {
        var full = Measure(eventId, "mid", Build.Mid);
        var lowerGear = Measure(eventId, "mid, gear at level 1", Build.Mid with { GearLevel = 1 });
        var untrained = Measure(eventId, $"mid, stats {Build.New.Stat}", Build.Mid with { Stat = Build.New.Stat });

        Assert.True(full.Won - lowerGear.Won >= 10, $"{full.Won} % won against {lowerGear.Won} % with lower gear");
        Assert.True(full.Won - untrained.Won >= 15, $"{full.Won} % won against {untrained.Won} % untrained");
    }

    private Figures Measure(string eventId, string name, Build build)
    {
        // The festival opens in the bronze league, where a new player races it.
        var ladder = eventId == Festival && build == Build.New ? build with { Segments = Build.Range(11, 22) } : build;
        var profile = new Profile($"{eventId}: {name}", ladder)
        {
            Event = eventId,
            Stages = [.. Enumerable.Range(0, eventId == Wheel ? 20 : m_Measure.StageCount(eventId))],
            Scoring = eventId == Masters ? 1 : 3,
        };
        var figures = m_Measure.Measure(profile);
        if (m_Printed++ == 0)
        {
            output.WriteLine(Figures.Heading);
        }

        output.WriteLine(figures.ToString());
        return figures;
    }
}
