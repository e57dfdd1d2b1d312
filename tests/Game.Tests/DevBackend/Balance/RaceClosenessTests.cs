using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>
/// How close the ladder's races are, and how much what a player has built decides them, for new, mid and advanced
/// players on fixed seeds. Prints the figures it holds.
/// </summary>
public sealed class RaceClosenessTests(ITestOutputHelper output) : IDisposable
{
    private readonly RaceMeasure m_Measure = new();

    private int m_Printed;

    public static TheoryData<string> Builds => ["new", "mid", "advanced"];

    public void Dispose() => m_Measure.Dispose();

    [Theory]
    [MemberData(nameof(Builds))]
    public void TheRecommendedGearKeepsEveryRaceCloseAndAWrongOneCostsIt(string name)
    {
        var build = Pick(name);
        var recommended = Measure(new Profile(name, build));
        var fastest = Measure(new Profile($"{name}, fastest gear", build, "fastest"));
        Figures[] wrong =
        [
            Measure(new Profile($"{name}, wrong gear", build, "wrong")),
            Measure(new Profile($"{name}, slowest gear", build, "slowest")),
            Measure(new Profile($"{name}, no gear", build, "none")),
        ];

        Assert.All([recommended, fastest], AssertClose);
        // Reading the course may pay more than the recommendation does.
        Assert.True(fastest.Won >= recommended.Won, $"{fastest.Won} % won with the fastest gear");
        Assert.All(wrong, figures =>
        {
            Assert.True(figures.Won <= recommended.Won / 4.0, $"{figures.Profile}: {figures.Won} % won");
            Assert.True(figures.MedianGap < 3, $"{figures.Profile}: {figures.MedianGap:F2} s");
            Assert.True(figures.MostAlone <= 60, $"{figures.Profile}: alone {figures.MostAlone} % of a race");
        });
    }

    [Theory]
    [InlineData("mid", 1)]
    [InlineData("advanced", 4)]
    public void TrainingAndUpgradesWinMoreRaces(string name, int lowerLevel)
    {
        var build = Pick(name);
        var full = Measure(new Profile(name, build));
        var lowerGear = Measure(new Profile($"{name}, gear at level {lowerLevel}", build with { GearLevel = lowerLevel }));
        var untrained = Measure(new Profile($"{name}, stats {Build.New.Stat}", build with { Stat = Build.New.Stat }));

        Assert.All([lowerGear, untrained], AssertClose);
        Assert.True(full.Won - lowerGear.Won >= 10, $"{full.Won} % won against {lowerGear.Won} % with lower gear");
        Assert.True(full.Won - untrained.Won >= 15, $"{full.Won} % won against {untrained.Won} % untrained");
    }

    [Fact]
    public void TheLaddersStrengthAndTheFestivalsEdgeMakeAStageHarder()
    {
        var easyLeague = Measure(new Profile("mid, early silver", Build.Mid with { Segments = Build.Range(23, 26) }));
        var hardLeague = Measure(new Profile("mid, late gold", Build.Mid with { Segments = Build.Range(43, 46) }));
        var festival = new Profile("", Build.Mid) { Event = "lantern_festival", Scoring = 3 };
        var easyNight = Measure(festival with { Name = "lantern_festival: mid, edge -3", Stages = [0] });
        var hardNight = Measure(festival with { Name = "lantern_festival: mid, edge +5", Stages = [7] });

        Assert.True(easyLeague.Won - hardLeague.Won >= 30, $"{easyLeague.Won} % won against {hardLeague.Won} %");
        Assert.True(easyNight.Won - hardNight.Won >= 10, $"{easyNight.Won} % won against {hardNight.Won} %");
    }

    [Fact]
    public void TheTutorialsRacesAreAlwaysWonByACloseFinish()
    {
        var tutorial = Measure(new Profile("tutorial", Build.Tutorial));
        var bare = Measure(new Profile("tutorial, no gear", Build.Tutorial, "none"));

        Assert.All([tutorial, bare], figures =>
        {
            Assert.Equal(100, figures.Won);
            Assert.InRange(figures.WithinOneSecond, 95, 100);
            AssertClose(figures);
        });
    }

    internal static Build Pick(string name) => name switch
    {
        "new" => Build.New,
        "mid" => Build.Mid,
        _ => Build.Advanced,
    };

    internal static void AssertClose(Figures figures)
    {
        Assert.True(figures.MedianGap < 1, $"{figures.Profile}: {figures.MedianGap:F2} s to the nearest rival");
        Assert.True(figures.MostAlone <= 50, $"{figures.Profile}: alone {figures.MostAlone} % of a race");
    }

    private Figures Measure(Profile profile)
    {
        var figures = m_Measure.Measure(profile);
        if (m_Printed++ == 0)
        {
            output.WriteLine(Figures.Heading);
        }

        output.WriteLine(figures.ToString());
        return figures;
    }
}
