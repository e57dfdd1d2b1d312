/*
 * Checks how contracts, which are lists of conditions on a player's state, are evaluated. Most
 * tests load a player, pass loosely written JSON through Check to the backend, and read the
 * overall result along with each condition's pass, error code and values. One test calls the
 * evaluator directly with a hand-made source, to leave out an entry that the backend would supply.
 */
namespace Zolt.Game.Tests;

public sealed class ContractTests : ModelTest
{
    /// <summary>
    /// Holds flags in two places: the feature flags belong to the player and the FTUE flags to the
    /// character. The flag condition has to find both.
    /// </summary>
    private const string Player = """
        {"dev_account_flag": true,
         "flags": {"types": {"feature": {"type_name": "feature", "complete": {"events": {"complete": true}, "half": {"complete": false}}}}},
         "characters": [{"stats": {"power": 10, "attrib": {"run": 1, "climb": 2, "fly": 3, "smash": 4}},
            "flags": {"types": {"FTUE": {"type_name": "FTUE", "complete": {"coach": {"complete": true}}}}}}]}
        """;

    /// <summary>
    /// The code belongs to the operator and is reported on a pass as well: "&gt;=" gives 7 whether
    /// 10 meets 10 or misses 11. A key without a value, such as stars, fails even against 0, and a
    /// parameter of the wrong kind fails without throwing.
    /// </summary>
    [Theory]
    [InlineData("power_level", ">=", "10", true, 7)]
    [InlineData("power_level", ">=", "11", false, 7)]
    [InlineData("power_level", ">", "9", true, 6)]
    [InlineData("power_level", ">", "10", false, 6)]
    [InlineData("power_level", "<=", "10", true, 5)]
    [InlineData("power_level", "<=", "9", false, 5)]
    [InlineData("power_level", "<", "11", true, 4)]
    [InlineData("power_level", "<", "10", false, 4)]
    [InlineData("power_level", "<", "'many'", false, 4)]
    [InlineData("stats.run", "=", "1", true, 0)]
    [InlineData("stats.climb", "==", "2", true, 0)]
    [InlineData("stats.fly", "==", "3", true, 0)]
    [InlineData("stats.smash", "==", "3", false, 0)]
    [InlineData("client_version", "==", "101600", true, 0)]
    [InlineData("dev_account_flag", "==", "true", true, 0)]
    [InlineData("dev_account_flag", "==", "false", false, 0)]
    [InlineData("unknown", "==", "null", false, 0)]
    [InlineData("stars", ">=", "0", false, 7)]
    [InlineData("flags", "!", "{type: 'feature', flag: 'events'}", true, 11)]
    [InlineData("flags", "!", "{type: 'FTUE', flag: 'coach'}", true, 11)]
    [InlineData("flags", "!", "{type: 'feature', flag: 'half'}", false, 11)]
    [InlineData("flags", "!", "{type: null}", false, 11)]
    [InlineData("flags", "!", "3", false, 11)]
    [InlineData("power_level", "[]", "[10]", false, 0)]
    [InlineData("power_level", "i", "10", false, 10)]
    [InlineData("power_level", "m", "10", false, 12)]
    public void ConditionsPassAtTheirBoundaries(string key, string op, string parameter, bool pass, int code)
    {
        GivenPlayer(Player);

        var result = Check($"[{{key: '{key}', op: '{op}', param: {parameter}}}]");

        // With a single condition, the contract's result and the condition's must agree.
        Assert.Equal((pass, pass, code), (result.Pass, result.Conditions[0].Pass, result.Conditions[0].ErrorCode));
    }

    [Fact]
    public void EveryConditionIsReportedAfterOneFails()
    {
        GivenPlayer(Player);

        var result = Check("[{key: 'stats.fly', op: '>', param: 5, text: 'Train flying'}, {key: 'power_level', op: '>', param: 1}]");

        Assert.False(result.Pass);
        // 3 > 5 fails and 10 > 1 passes, and both are listed with the values compared, so
        // evaluation does not stop at the first failure.
        Assert.Equal(
            [(false, "Train flying", 3, 5), (true, null, 10, 1)],
            result.Conditions.Select(check => (check.Pass, check.Explain, check.CurrentValue ?? 0, check.ComparsionValue ?? 0)));
    }

    [Fact]
    public void AnEmptyContractNeedsNoPlayerAndADeveloperCanRemoveRequirements()
    {
        // No player has been given yet, so an empty contract must pass without reading one.
        Assert.True(Check("[]").Pass);

        GivenPlayer("""{"flags": {"types": {"DEBUG": {"complete": {"remove_requirements": {"complete": true}}}}}}""");

        // The completed DEBUG flag clears the whole list: the result holds no conditions, not even
        // the one whose operator "m" otherwise fails.
        Assert.True(Check("[{key: 'stars', op: 'm'}]") is { Pass: true, Conditions: [] });
    }

    [Fact]
    public void WithoutAFlagTableOnlyTheFlagConditionFails()
    {
        // There is no "flags" entry here, so the flag condition fails with its usual code 11
        // instead of throwing, and 3 < 4 is still evaluated after it.
        var source = new Dictionary<string, object>
        {
            ["client_version"] = 101600,
            ["power_level"] = 3,
            ["dev_account_flag"] = false,
            ["stats"] = new Dictionary<string, int> { ["run"] = 0, ["climb"] = 0, ["fly"] = 0, ["smash"] = 0 },
        };
        var contract = GameJson.Read<Contract>(
            "[{key: 'flags', op: '!', param: {type: 'DEBUG', flag: 'x'}}, {key: 'power_level', op: '<', param: 4}]");

        var result = ContractEvaluatorBuiltIn.Create().EvaluateContract(contract, source, null);

        Assert.Equal([(false, 11), (true, 4)], result.Conditions.Select(check => (check.Pass, check.ErrorCode)));
    }

    private static ContractCheckResult Check(string contract) =>
        GameServices.GameBackend.EvaluateContract(GameJson.Read<Contract>(contract), null);
}
