/*
 * Checks the race simulation through finished races rather than single formulas. Each test writes
 * a Lua expression as text, has RaceScripts evaluate it, and examines the runners' path nodes that
 * come back. Levels are built from fixed seeds.
 */
namespace Zolt.Game.Tests;

public sealed class RaceSimulationTests : ModelTest
{
    /// <summary>
    /// Lua source, not a value: it is pasted into the expression and looked up in the economy
    /// module there.
    /// </summary>
    private const string NewPlayersStat = "economy.start.stat";

    private readonly RaceScripts m_Scripts = new();

    [Theory]
    [InlineData("run", "trail_boots", "ice_picks")]
    [InlineData("climb", "ice_picks", "leaf_glider")]
    [InlineData("fly", "leaf_glider", "ice_picks")]
    [InlineData("smash", "oak_mallet", "leaf_glider")]
    public void TheRecommendedGearBeatsOtherGearWhichBeatsNone(string focus, string right, string wrong)
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            // Lua does the division, so seeds 1 to 5 give 0, 0.25, 0.5, 0.75 and 1 as the second
            // argument.
            string level = $"levels.build({seed}, {seed - 1} / 4, nil, '{focus}')";
            // Only the first runner gets the gear, so Paths[0] is the one to time, and its last
            // node holds the finishing time.
            float Time(string gear) =>
                m_Scripts.Evaluate<RaceData>($"race({level}, {NewPlayersStat}, {gear})").Paths[0].Nodes[^1].Time;

            Assert.Equal(focus, m_Scripts.Evaluate<string>($"levels.main_stat({level})"));
            Assert.True(Time("gear." + right) < Time("gear." + wrong) && Time("gear." + wrong) < Time("nil"), level);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(400)]
    public void EqualRunnersTradeTheLeadAndFinishApartInAboutHalfAMinute(int stat)
    {
        Path[] paths =
            [.. m_Scripts.Evaluate<RaceData>($"race(levels.build(1, 0.5), {stat})").Paths.Select(path => new Path(path.Nodes))];

        Assert.All(paths, path => Assert.InRange(path.GetDuration(), 22, 40));
        Assert.Distinct(paths.Select(path => path.GetDuration()));
        // Seconds 1 to 21 all lie before the shortest duration allowed above, 22, so no runner has
        // finished when the leader is sampled.
        var leaders = Enumerable.Range(1, 21).Select(second => paths.MaxBy(path => path.EvaluatePosition(second).Z));
        Assert.True(leaders.Distinct().Count() > 1);
    }

    // A run of equal looks is written once: stat, look and uses left. The level has three flights, with a smash after the first.
    [Theory]
    [InlineData("aurora_wings", "fly Locked, fly Positive_Use, fly Positive_Use, fly Positive_Use")]
    [InlineData("power_drill", "fly Negative_Use 3, fly Negative_Use 2, fly Negative_Use 2")]
    [InlineData("jet_pack", "fly Positive_Use 1, fly Positive_Use 0")]
    public void GearShowsWhatItDoesAndIsPutAwayBetweenTerrains(string gear, string flights)
    {
        string race = $"race(levels.build(2, 0, nil, 'fly'), {NewPlayersStat}, gear.{gear})";
        PathNode[] nodes = m_Scripts.Evaluate<RaceData>(race).Paths[0].Nodes;
        static bool Shows(PathNode node) => node.GearRuntimeState.VisualState != GearVisualState.Hidden;
        // Trim removes the space left at the end when the gear has no count of uses.
        static string Look(PathNode node) =>
            $"{node.Stat} {node.GearRuntimeState.VisualState} {node.GearRuntimeState.UsesRemaining}".Trim();

        // A node counts as a change only if it differs from the one before it. Hidden stretches
        // between flights therefore make the same flying look appear again, as with the three
        // Positive_Use entries of aurora_wings.
        var changes = nodes.Zip(nodes.Skip(1)).Where(pair => Look(pair.First) != Look(pair.Second)).ToList();

        var shown = changes.Select(pair => pair.Second).Where(node => node.Stat == "fly" && Shows(node));
        Assert.Equal(flights, string.Join(", ", shown.Select(Look)));
        // Where the terrain changes, the gear must be hidden on at least one side of the step.
        Assert.DoesNotContain(changes, pair => pair.First.Stat != pair.Second.Stat && Shows(pair.First) && Shows(pair.Second));
    }
}
