/*
 * Reads the game's data models from JSON and checks the values they compute: regenerated balances,
 * primary costs, level progress, condition parameters and merged flags. The inputs are written
 * inline, so each expected number can be followed from its test. Two helpers do the parsing, one
 * of them wrapping flag entries in a complete table.
 */
namespace Zolt.Common.Tests;

public class ModelTests
{
    [Theory]
    [InlineData(2, 600, 999, 2)]
    [InlineData(2, 600, 1599, 2)]
    [InlineData(2, 600, 1600, 3)]
    [InlineData(2, 600, 4000, 5)]
    [InlineData(9, 600, 4000, 9)]
    [InlineData(2, 0, 4000, 2)]
    public void BalancesRegenerateInWholeStepsUpToTheLimit(int stored, int period, int time, int expected)
    {
        var energy = Read<CurrencyDefinition>($$"""{"regen_period": {{period}}, "regen_amount": 1, "regen_limit": 5}""");
        // Three dollar signs let the doubled closing braces of the JSON stand as plain text.
        var wallet = Read<Wallet>($$$"""{"energy": {"value": {{{stored}}}, "period_start": 1000, "period_end": 1000}}""");
        // Whole periods since 1000 are added and capped at 5: at 1599 none has passed, at 1600 one
        // has, and at 4000 five would make 7 but give 5. A stored 9 is above the limit and is not
        // reduced, and a period of 0 adds nothing.
        Assert.Equal(expected, wallet["energy"].EvaluateValue(energy, time));
        Assert.Equal(stored, wallet["energy"].EvaluateValue(new CurrencyDefinition(), time));
    }

    [Theory]
    [InlineData("""{"gem": 5, "coin": 10}""", "gem", 5)]
    [InlineData("{}", "", 0)]
    public void TheFirstCurrencyOfACostIsItsPrimary(string json, string type, int amount)
    {
        var cost = Read<Cost>(json);
        // First means the order in the JSON, so "gem" comes before "coin"; an empty cost gives an
        // empty name and 0.
        Assert.Equal((type, amount), (cost.PrimaryCurrencyType, cost.PrimaryCurrencyAmount));
    }

    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(99, 1, 99, 100)]
    [InlineData(100, 2, 0, 150)]
    [InlineData(260, 3, 10, 250)]
    [InlineData(10000, 3, 9500, 0)]
    public void ProgressIsMeasuredWithinTheLevel(int xp, int level, int current, int total)
    {
        var table = Read<LevelingDefinition>("""{"levels": [100, 250, 500]}""");
        // The levels are running totals: 260 is 10 past 250, with 500 - 250 = 250 to cover. Past
        // the last total the level stays at 3, the count runs on from 500 and the total is 0.
        Assert.Equal(new LevelingProgress(level, current, total), table.GetXpLevelProgress(xp));
    }

    [Fact]
    public void AConditionOffersItsParameterInTheFormsItConvertsTo()
    {
        var contract = Read<Contract>("""[{"param": 10}, {"param": {"type": "DEBUG", "flag": "all"}}, {"param": "soon"}, {}]""");
        Assert.Equal([10, null, null, null], contract.Select(condition => condition.ParameterAsInteger));
        // The number 10 also converts to true; text, an object or a missing parameter gives null.
        Assert.Equal([true, null, null, null], contract.Select(condition => condition.ParameterAsBoolean));
        Assert.Equal([null, "all", null, null], contract.Select(condition => condition.ParameterAsFlagIdentifier?.Flag));
    }

    [Fact]
    public void AConditionResultIsWrittenUnderTheServersNames()
    {
        Assert.Equal(
            """{"pass":false,"key":"k","reason_code":3,"explain":"e","current_value":1,"comparsion_value":null}""",
            JsonText.Write(ConditionCheckResult.Create(false, "k", 3, "e", 1, null)));
    }

    [Fact]
    public void MergedFlagsAreTheUnionWithTheLaterEntryWinning()
    {
        var player = Flags(1, """{"a": {"complete": true, "timestamp": 86400}, "b": {"complete": true}}""");
        var character = Flags(1, """{"b": {"complete": false}, "c": {"complete": true}}""");
        var bare = Read<FlagTable>("{}");
        var emptyGroup = Read<FlagTable>("""{"types": {"feature": null}}""");
        // A null table, a missing or null group and null entries are skipped without error.
        var merged = FlagTable.Merge(player, null, bare, emptyGroup, character, Flags(1, "null"));

        Assert.Equal([true, false, true, false], new[] { "a", "b", "c", "d" }.Select(flag => merged.HasFlag("feature", flag)));
        // 86400 is in seconds from 1970-01-01, exactly one day.
        Assert.Equal(new DateTime(1970, 1, 2), merged.GetFlag("feature", "a")?.Timestamp);
        // The merge must leave its inputs alone: "b" is false in the result but still true here.
        Assert.True(player.HasFlag("feature", "b"));
        Assert.Null(bare.FlagGroupByType);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void FlagGroupsOfDifferentVersionsDoNotMerge(int first, int second)
    {
        // Both orders are tried, so neither a newer nor an older second table is accepted.
        var failure = Assert.Throws<ArgumentException>(() => FlagTable.Merge(Flags(first, "{}"), Flags(second, "{}")));
        Assert.Equal("Cannot merge flag groups with a higher version", failure.Message);
    }

    private static FlagTable Flags(int version, string entries)
    {
        // The entries are inserted as raw JSON, so "null" works. The spaces between the last
        // braces keep them from being read as interpolation marks.
        return Read<FlagTable>(
            $$"""{"types": {"feature": {"type_name": "feature", "version": {{version}}, "complete": {{entries}} } } }""");
    }

    private static T Read<T>(string json) => Assert.IsType<T>(JsonText.Read<T>(json));
}
