/*
 * Holds the Lua contract evaluator to the built-in one. One test gives both the same contract,
 * facts and flags and compares the results as JSON, with the script loaded from its binary pack
 * and from its folder. The other writes a tiny script into the headless host's data folder to see
 * which answers count as a pass.
 */
namespace Zolt.Game.Tests;

public sealed class ContractEvaluatorLuaTests : IDisposable
{
    /// <summary>
    /// The contract probes the edges of these values: 40 meets "&gt;= 40", but a climb of 13 fails
    /// "&lt; 13". There is no "stars" fact, which covers a key that can't be found.
    /// </summary>
    private static readonly Dictionary<string, object> s_Facts = new()
    {
        ["power_level"] = 40,
        ["stats"] = new Dictionary<string, int> { ["run"] = 7, ["climb"] = 13, ["fly"] = 10, ["smash"] = 10 },
        ["dev_account_flag"] = false,
        ["client_version"] = 101600,
    };

    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void TheScriptAgreesWithTheBuiltInEvaluator()
    {
        var contract = JsonText.Read<Contract>("""
            [
              { key: "power_level", op: ">=", param: 40, text: "Train more" },
              { key: "stats.climb", op: "<", param: 13 },
              { key: "stats.run", op: ">", param: -1 },
              { key: "client_version", op: "==", param: 101600 },
              { key: "flags", op: "!", param: { type: "feature", flag: "can_do_events" } },
              { key: "flags", op: "!", param: { type: "event", flag: "lucky_wheel" } },
              { key: "stars", op: "<=", param: 1 },
              { key: "power_level", op: "[]", param: 1 }
            ]
            """) ?? [];
        // One of the two flags asked for is complete and the other has no entry.
        var flags = JsonText.Read<FlagTable>("{ types: { feature: { complete: { can_do_events: { complete: true } } } } }");
        var expected = JsonText.Write(ContractEvaluatorBuiltIn.Create().EvaluateContract(contract, s_Facts, flags));
        var folder = LocalGame.Repository + "/" + LuaDevelopmentGameBackend.ClientValidationScriptDirectory;

        foreach (var evaluator in new[]
        {
            ContractEvaluatorLua.CreateWithBinaryPack(LuaDevelopmentGameBackend.ClientValidationScriptBinaryPathFilepath),
            ContractEvaluatorLua.CreateWithFileSystemScripts(folder),
        })
        {
            Assert.Equal(expected, JsonText.Write(evaluator.EvaluateContract(contract, s_Facts, flags)));
            // Shows that a pass is possible at all, since two evaluators that refused everything
            // would also agree.
            Assert.True(evaluator.EvaluateContract([contract[0]], s_Facts, flags).Pass);
        }
    }

    /// <summary>
    /// An error, a false or no value at all must refuse the contract, and only the error is logged.
    /// </summary>
    [Theory]
    [InlineData("error('broken')", false, 1)]
    [InlineData("return false", false, 0)]
    [InlineData("return false, '[]'", false, 0)]
    [InlineData("return true", true, 0)]
    [InlineData("return", false, 0)]
    public void OnlyAYesPassesAContract(string body, bool pass, int errors)
    {
        var folder = m_Host.Profile.DataFolder + "/";
        File.WriteAllText(folder + "client_validation.lua", $"return {{ is_contract_satisfied = function() {body} end }}");

        // The contract is empty, so the verdict comes from the script's answer alone.
        var result = ContractEvaluatorLua.CreateWithFileSystemScripts(folder).EvaluateContract([], s_Facts, null);

        Assert.Equal((pass, 0, errors), (result.Pass, result.Conditions.Count, m_Host.Errors.Count()));
    }
}
