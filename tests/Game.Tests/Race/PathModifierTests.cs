/*
 * Runs the modifiers that rewrite a runner's path: applying stats and gear, pruning nodes and
 * moving the landing point of a flight. Line lays nodes along Z, a modifier changes the list in
 * place, and the tests read positions, times and gear states from it. Apply fixes the runner's
 * speed and the gear's level, so times follow from dividing lengths by 5 or by the boosted 10.
 */
using static Zolt.Game.GearVisualState;

namespace Zolt.Game.Tests;

public sealed class PathModifierTests
{
    /// <summary>
    /// At gear level 2 the boost is 0.5 + 2 * 0.25 = 1, which raises a speed of 5 to 10. The outer
    /// spaces keep the JSON quotes apart from those that delimit the literal.
    /// </summary>
    private const string Doubles = """ "speed_boost_perc": 0.5, "per_level_boost": 0.25 """;

    [Fact]
    public void ABoostEndsAtItsActiveDistanceAndAFixedSpeedIgnoresIt()
    {
        var nodes = Line(30, "Run", "Run");
        nodes[1].OverrideSpeed = 3;

        Apply(nodes, $$""" "stat_modifiers": {"run": { {{Doubles}}, "active_distance": 5 } } """);

        // The active distance of 5 covers 10 units of path, passed in 1 second at speed 10. The
        // next 20 units take 4 seconds at speed 5, and the last 30 take 10 at the fixed speed of
        // 3.
        Assert.Equal([(0, 0, Positive_Use), (10, 1, Hidden), (30, 5, Hidden), (60, 15, Hidden)], Timing(nodes));
        Assert.Equal([0, 1, null, null], nodes.Select(node => node.GearRuntimeState.ActiveDistanceGuage));
    }

    [Fact]
    public void GearUnlocksPartOfTheWayIntoASegment()
    {
        var nodes = Line(15, "Run", "Run", "Run");

        Apply(nodes, $$"""
            "unlock": {"distance": 10, "contrib": ["run"], "unlocks": ["run"]}, "stat_modifiers": {"run": { {{Doubles}} } }
            """);

        // A node is inserted at 20, inside the second segment, where the unlock distance of 10 is
        // used up. Up to there the speed is 5, so it is reached after 4 seconds, and the boost
        // then does 10 units in 1.
        Assert.Equal(
            [(0, 0, Hidden), (15, 3, Hidden), (20, 4, Positive_Use), (30, 5, Positive_Use), (45, 6.5f, Hidden)], Timing(nodes));
        Assert.Equal(
            [(false, null), (false, 0), (true, 1), (true, null), (true, null)],
            nodes.Select(node => (node.GearRuntimeState.IsUnlocked, node.GearRuntimeState.UnlockGuage)));
    }

    /// <summary>
    /// Three Fly segments in a row cost one use together, and the Fly after the Run costs another,
    /// so 1 of 3 uses is left.
    /// </summary>
    [Theory]
    [InlineData(1, "+----", 0)]
    [InlineData(2, "+++-+", 0)]
    [InlineData(3, "+++-+", 1)]
    public void AUseIsSpentWhereAStretchOfItsStatBegins(int uses, string boosted, int left)
    {
        var nodes = Line(10, "Fly", "Fly", "Fly", "Run", "Fly");

        Apply(nodes, $$""" "uses": {"count": {{uses}}, "contributors": ["fly"]}, "stat_modifiers": {"fly": { {{Doubles}} } } """);

        // A segment of 10 units takes 1 second when boosted and 2 when not. These times add up
        // without rounding, so the exact comparison holds.
        Assert.Equal(boosted, string.Concat(nodes.Zip(nodes.Skip(1), (from, to) => to.Time - from.Time == 1 ? '+' : '-')));
        Assert.Equal(left, nodes[^1].GearRuntimeState.UsesRemaining);
    }

    [Fact]
    public void AChargeRisesStepByStepAsFarAsTheSegmentGoes()
    {
        var nodes = Line(25, "Run");

        Apply(nodes, $$"""
            "stat_modifiers": {"run": { {{Doubles}}, "charge": {"step_count": 3, "step_distance": 5, "end_speed_boost": 6.5} } }
            """);

        // The segment ends halfway through the third step, so the gauge stops at 2.5. A missing
        // gauge would show as -1 and cannot pass for 0.
        Assert.Equal(
            [(0, 0), (1, 1), (1.5f, 2), (2, 2.5f)], nodes.Select(node => (node.Time, node.GearRuntimeState.ChargeGuage ?? -1)));
    }

    [Fact]
    public void PruningDropsTheEarlierOfTwoCloseNodesAndMergeableOnesOnAStraight()
    {
        var nodes = Line(10, "Run", "Run", "Run", "Run", "Fly");
        nodes[3].Mergable = false;
        // This node is 0.4 from the one at 40, within the limit of 0.5, and is dropped as the
        // earlier of the two. Those at 10 and 20 go because they are mergeable, while 30 stays
        // because it is not.
        nodes.Insert(4, new PathNode(new Vector3(0, 0, 39.6f)) { Stat = "Default" });

        new PathModifierPrune(0.5f).Modify(nodes);

        Assert.Equal([0, 30, 40, 50], nodes.Select(node => node.Position.Z));
    }

    /// <summary>
    /// From a height of 10, landing between 10 and 20 gives angles of 45 down to 26.6 degrees, too
    /// steep. The second segment has a fit at 25.692, about 21.3 degrees and within 1 of the angle
    /// asked for, but only a look-ahead of 2 reaches it.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 10, 20, 30f })]
    [InlineData(2, new[] { 0, 25.692f, 30 })]
    public void AFlightLandsOnTheFirstSegmentWithinReachThatGivesItsAngle(int lookAhead, float[] expected)
    {
        var nodes = Line(10, "Fly", "Run", "Run");
        nodes[0].OffsetPosition(new Vector3(0, 10, 0));

        new PathModifierRelinkFloatEnd(desiredAngle: 21.937f, threshold: 1, lookAhead).Modify(nodes);

        Assert.Equal(expected, nodes.Select(node => node.Position.Z), (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    /// <summary>
    /// A stat belongs to the segment that starts at its node, so the added Default node merely
    /// closes the last one: n stats give n + 1 nodes.
    /// </summary>
    private static List<PathNode> Line(float spacing, params string[] stats) =>
        [.. stats.Append("Default").Select((stat, i) => new PathNode(new Vector3(0, 0, spacing * i)) { Stat = stat })];

    /// <summary>For a runner of speed 5 with gear of level 2.</summary>
    private static void Apply(List<PathNode> nodes, string gearMembers)
    {
        var gear = new Gear(GameJson.Read<GearDefinition>("{" + gearMembers + "}"), 2, 0);
        new PathModifierApplyStats(Stats.AllStats.ToDictionary(stat => stat, _ => 5f), gear).Modify(nodes);
    }

    private static IEnumerable<(float Z, float Time, GearVisualState Look)> Timing(List<PathNode> nodes) =>
        nodes.Select(node => (MathF.Round(node.Position.Z, 3), MathF.Round(node.Time, 3), node.GearRuntimeState.VisualState));
}
