/*
 * Covers small helpers: countdown text, type names, query parsing, animation clip overrides and
 * log formatting. The tests are independent of one another, and only the logging one needs a
 * headless host, to capture its lines.
 */
using System.Globalization;

namespace Zolt.Common.Tests;

public class HelperTests
{
    [Theory]
    [InlineData("1.03:59:59", "1d 03h")]
    [InlineData("1.00:30:00", "1d")]
    [InlineData("02:05:09", "2h 05m")]
    [InlineData("01:00:30", "1h")]
    [InlineData("00:10:07", "10m 07s")]
    [InlineData("00:00:59", "59s")]
    [InlineData("00:00:00.9", "over")]
    [InlineData("-1.02:03:04", "over")]
    public void CountdownsShowTheTwoLargestUnits(string time, string text)
    {
        // Units are cut, not rounded, and a zero second unit is left out instead of replaced: a
        // day and 30 minutes is "1d". Anything under one whole second, negatives included, gives
        // the fallback text.
        Assert.Equal(text, TimeHelpers.CountdownTimeToString(TimeSpan.Parse(time, CultureInfo.InvariantCulture), "over"));
    }

    [Fact]
    public void TypesAreNamedAndFoundWithoutTheirNamespace()
    {
        Assert.Equal("DeeplinkManager+LinkStep", typeof(DeeplinkManager.LinkStep).GetGenericClassName());
        Assert.True(Reflection.TryGetTypeByName(nameof(GameStateManager), out var type));
        Assert.Equal(typeof(GameStateManager), type);
        // The lookup is case-sensitive.
        Assert.False(Reflection.TryGetTypeByName("gamestatemanager", out _));
    }

    [Fact]
    public void QueriesSkipEmptyPairsAndStayEncoded()
    {
        // "d=" and "e" have no value and are dropped, the fragment is not part of the query, and
        // "%20" is not decoded.
        var query = new Uri("irvozolt://open?a=1&b.c=x%20y&d=&e#f=2").ParseQueryString();
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b.c"] = "x%20y" }, query);
        // A repeated key is an error; neither value wins.
        Assert.Throws<ArgumentException>(() => new Uri("irvozolt://open?a=1&a=2").ParseQueryString());
    }

    [Fact]
    public void OverridesReplaceTheFirstClipOfANameAndTheLaterPairWins()
    {
        var idle = new AnimatorState("Idle", new AnimationClip("idle", 1));
        var run = new AnimatorState("Run", new AnimationClip("run", 1));
        var namesake = new AnimatorState("Jog", new AnimationClip("run", 1));
        var sprint = new AnimationClip("sprint", 1);
        // The names refer to clips, not states, and match by case, so "Idle" hits nothing. For
        // "run" the second pair replaces the first, and the second clip called "run" stays as it
        // is.
        var controller = OverrideAnimatorCreator.CreateOverride(
            new AnimatorController { States = [idle, run, namesake] }, [("run", idle.Clip), ("run", sprint), ("Idle", sprint)]);
        Assert.Same(sprint, controller.ClipOf(run));
        Assert.Same(idle.Clip, controller.ClipOf(idle));
        Assert.Same(namesake.Clip, controller.ClipOf(namesake));
    }

    [Fact]
    public void LogLinesCarryTheirChannelAndNeverThrow()
    {
        using var host = new HeadlessHost();
        DebugLog.TraceFormat("store", "{0} coins", 1.5);
        DebugLog.Warn(null, null);
        DebugLog.ErrorFormat("store", "{1} is missing", "x");
        DebugLog.Exception("store", null);
        // Null text becomes empty, a format that lacks its argument is logged raw with the
        // arguments in brackets, and a null exception logs nothing.
        Assert.Equal(
            ["Info: [store] 1.5 coins", "Warning: [] ", "Error: [store] {1} is missing (x)"],
            host.Logged.Select(entry => entry.ToString()));
    }
}
