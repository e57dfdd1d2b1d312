using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>
/// How close the ladder's races are, and how much what a player has built decides them, for new, mid and advanced
/// players on fixed seeds. Prints the figures it holds.
/// </summary>
public sealed class RaceClosenessTests(ITestOutputHelper output)
{
    private int m_Printed;

    public static TheoryData<string> Builds => ["new", "mid", "advanced"];

    [Theory]
    [MemberData(nameof(Builds))]
    public void TheRecommendedGearKeepsEveryRaceCloseAndAWrongOneCostsIt(string name)
    {
        var build = Pick(name);
        var recommended = Measure(new Profile(name, build));
        // These lose nearly every race, far under their bound, so fewer races tell.
        Figures[] wrong =
        [
            Measure(new Profile($"{name}, wrong gear", build, "wrong") { Races = 100 }),
            Measure(new Profile($"{name}, slowest gear", build, "slowest") { Races = 100 }),
            Measure(new Profile($"{name}, no gear", build, "none") { Races = 100 }),
        ];

        AssertClose(recommended);
        AssertTruthful(recommended);
        Assert.All(wrong, figures =>
        {
            Assert.True(figures.Won <= recommended.Won / 4.0, $"{figures.Profile}: {figures.Won} % won");
            Assert.True(figures.MedianGap < 3, $"{figures.Profile}: {figures.MedianGap:F2} s");
            Assert.True(figures.MostAlone <= 60, $"{figures.Profile}: alone {figures.MostAlone} % of a race");
        });
    }

    [Fact]
    public void ThePreselectedGearIsTheFastestOfItsLevelOnItsOwnTerrain()
    {
        foreach (var level in new[] { 1, 4, 7 })
        {
            foreach (var terrain in RaceMeasure.GearTimes(LocalGame.Ladder, level).GroupBy(time => time.Key.Terrain))
            {
                var preselected = terrain.Single(time => time.Key.Gear == "preselected").Value;
                var faster = terrain.Where(time => time.Value < preselected).Select(time => time.Key.Gear);
                Assert.True(!faster.Any(), $"at level {level}, on {terrain.Key} courses, {string.Join(", ", faster)} beat the preselected gear");
            }
        }

        // On run courses the rarest gear needs a run-up, and a board picks up speed as it goes.
        var running = Build.Collector(60, 7, [48, 52, 56, 60, 64]);
        var skates = Measure(new Profile("advanced on run courses", running) { Races = 150 });
        var board = Measure(new Profile("advanced on run courses, hover board", running, "hover_board") { Races = 150 });
        var sprint = new Profile("sprint_challenge: stats 35", Build.Collector(35, 3, [35])) { Event = "sprint_challenge", Stages = [5], Scoring = 3 };
        var sprintSkates = Measure(sprint);
        var sprintBoard = Measure(sprint with { Name = "sprint_challenge: stats 35, hover board", Choice = "hover_board", Races = 150 });

        Assert.True(skates.Won >= board.Won, $"{skates.Won} % won against {board.Won} % on the board");
        Assert.True(sprintSkates.Won >= sprintBoard.Won, $"{sprintSkates.Won} % won against {sprintBoard.Won} % on the board");
    }

    [Theory]
    [InlineData("mid", 1)]
    [InlineData("advanced", 4)]
    public void TrainingAndUpgradesWinMoreRaces(string name, int lowerLevel)
    {
        var build = Pick(name);
        var full = Measure(new Profile(name, build));
        var lowerGear = Measure(new Profile($"{name}, gear at level {lowerLevel}", build with { GearLevel = lowerLevel }));
        // Untrained, nearly every race is lost, far under the bound, so fewer races tell.
        var untrained = Measure(new Profile($"{name}, stats {Build.New.Stat}", build with { Stat = Build.New.Stat }) { Races = 100 });

        Assert.All([lowerGear, untrained], AssertClose);
        AssertTruthful(lowerGear);
        Assert.True(full.Won - lowerGear.Won >= 10, $"{full.Won} % won against {lowerGear.Won} % with lower gear");
        Assert.True(full.Won - untrained.Won >= 15, $"{full.Won} % won against {untrained.Won} % untrained");
    }

    // At every stage of the ladder, ten more on every stat wins at least as much as one more level of gear: in the bronze
    // league with the gear of the bootcamp, and later with every gear.
    [Theory]
    [InlineData("bronze", 10, 1, 11, 22)]
    [InlineData("gold", 25, 3, 35, 46)]
    [InlineData("diamond", 40, 5, 51, 58)]
    public void TrainingCountsAsMuchAsAGearLevelAtEveryStage(string league, int stat, int gearLevel, int first, int last)
    {
        var segments = Build.Range(first, last);
        var build = league == "bronze" ? Build.New with { Segments = segments } : Build.Collector(stat, gearLevel, segments);
        var profile = new Profile($"{league}, stats {stat}, gear at level {gearLevel}", build) { Races = 150 };
        var figures = Measure(profile);
        var trained = Measure(profile with { Name = $"{league}, stats {stat + 10}, gear at level {gearLevel}", Build = build with { Stat = stat + 10 } });
        var upgraded = Measure(profile with { Name = $"{league}, stats {stat}, gear at level {gearLevel + 1}", Build = build with { GearLevel = gearLevel + 1 } });

        Assert.True(trained.Won - figures.Won >= Math.Max(upgraded.Won - figures.Won, 5),
            $"{figures.Won} % won, {trained.Won} % trained and {upgraded.Won} % upgraded");
        Assert.All([figures, trained, upgraded], AssertTruthful);
    }

    // Gear alone does not make up for stats far under the stage's: not for top gear, nor for a whole collection of it.
    [Theory]
    [InlineData("diamond, stats 10, gear at level 5", 5, 51, 58)]
    [InlineData("gold, stats 10, every gear at level 1", 1, 35, 46)]
    [InlineData("diamond and up, stats 10, every gear at level 1", 1, 47, 65)]
    public void GearAloneDoesNotWinAgainstAFarStrongerField(string name, int gearLevel, int first, int last)
    {
        var build = Build.Collector(Build.New.Stat, gearLevel, Build.Range(first, last));
        var figures = Measure(new Profile(name, build) { Races = 100 });

        Assert.True(figures.Won <= 15, $"{figures.Profile}: {figures.Won} % won");
    }

    [Fact]
    public void TheLaddersStrengthAndTheFestivalsEdgeMakeAStageHarder()
    {
        // The figures lie far apart, so fewer races tell.
        var easyLeague = Measure(new Profile("mid, early silver", Build.Mid with { Segments = Build.Range(23, 26) }) { Races = 100 });
        var hardLeague = Measure(new Profile("mid, late gold", Build.Mid with { Segments = Build.Range(43, 46) }) { Races = 100 });
        var festival = new Profile("", Build.Mid) { Event = "lantern_festival", Scoring = 3, Races = 150 };
        var easyNight = Measure(festival with { Name = "lantern_festival: mid, edge -3", Stages = [0] });
        var hardNight = Measure(festival with { Name = "lantern_festival: mid, edge +5", Stages = [7] });

        Assert.True(easyLeague.Won - hardLeague.Won >= 30, $"{easyLeague.Won} % won against {hardLeague.Won} %");
        Assert.True(easyNight.Won - hardNight.Won >= 10, $"{easyNight.Won} % won against {hardNight.Won} %");
    }

    [Fact]
    public void TheTutorialsRacesAreAlwaysWonByACloseFinish()
    {
        var tutorial = Measure(new Profile("tutorial", Build.Tutorial));
        var bare = Measure(new Profile("tutorial, no gear", Build.Tutorial, "none") { Races = 100 });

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

    /// <summary>A rival that the screens show as weaker than the player seldom beats them.</summary>
    internal static void AssertTruthful(Figures figures) =>
        Assert.True(figures.WeakerAhead <= 25, $"{figures.Profile}: {figures.WeakerAhead} % of the weaker rivals finished ahead");

    private Figures Measure(Profile profile)
    {
        var figures = RaceMeasure.Measure(profile);
        if (m_Printed++ == 0)
        {
            output.WriteLine(Figures.Heading);
        }

        output.WriteLine(figures.ToString());
        return figures;
    }
}
