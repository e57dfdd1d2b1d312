/*
 * Checks contracts by handing them as JSON to a Lua function and reading back its verdict. The
 * constructor creates the interpreter and runs the entry script, whose returned table supplies
 * that function. EvaluateContract then calls it for each contract, until DestroyLuaState drops
 * both the interpreter and the table.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game;

/// <summary>Evaluates contracts by asking a script. A script that fails, or gives no answer, fails the contract.</summary>
public sealed class ContractEvaluatorLua : IContractEvaluator
{
    public const string DebugChannel = "contractevaluator";

    private const string EntryScript = "client_validation.lua";

    private Script? m_LuaState;
    /// <summary>
    /// The table that the entry script returns; null when the script failed or returned something
    /// else, and EvaluateContract then throws.
    /// </summary>
    private Table? m_ClientValidatonFuncTable;

    private ContractEvaluatorLua(string filepath, bool useBinaryPack) => CreateLuaState(filepath, useBinaryPack);

    /// <summary>Reads the scripts from a folder, whose path must end in "/".</summary>
    public static ContractEvaluatorLua CreateWithFileSystemScripts(string filepath) => new(filepath, useBinaryPack: false);

    public static ContractEvaluatorLua CreateWithBinaryPack(string filepath) => new(filepath, useBinaryPack: true);

    public ContractCheckResult EvaluateContract(Contract contract, object source, FlagTable? flags)
    {
        if (m_LuaState is not { } lua || m_ClientValidatonFuncTable == null)
        {
            throw new InvalidOperationException("The client validation scripts are not loaded.");
        }

        var function = m_ClientValidatonFuncTable.Get("is_contract_satisfied");
        if (function.IsNil())
        {
            throw new InvalidOperationException("IsContractSatisfied:  ");
        }

        // The script receives one JSON string, so these property names are part of its interface:
        // renaming a local or parameter here changes the request.
        var request = JsonText.Write(new { contract, source, flag_table = flags });
        // Two or more returned values are read as the verdict and a JSON list of conditions. A
        // single value is the verdict alone, with no conditions, and a null answer from TryRun
        // counts as a failed contract.
        return LuaInterpreter.TryRun(() => lua.Call(function, request)) switch
        {
            { Tuple: [var pass, var conditions, ..] } => new ContractCheckResult(IsTrue(pass), ReadConditions(conditions)),
            var answer => new ContractCheckResult(answer != null && IsTrue(answer.ToScalar()), []),
        };
    }

    public void DestroyLuaState()
    {
        m_LuaState = null;
        m_ClientValidatonFuncTable = null;
    }

    private static void LuaDebugLog(string message) => DebugLog.Info(DebugChannel, message);

    /// <summary>
    /// Stricter than Lua's own truth test: 1 or "true" does not pass, only the boolean true.
    /// </summary>
    private static bool IsTrue(DynValue value) => value is { Type: DataType.Boolean, Boolean: true };

    /// <summary>
    /// Runs outside TryRun, so a list that reads as null reaches the caller as an exception, not as
    /// a failed contract.
    /// </summary>
    private static List<ConditionCheckResult> ReadConditions(DynValue json) =>
        JsonText.Read<List<ConditionCheckResult>>(json.String ?? "")
        ?? throw new InvalidDataException("The script gave no list of conditions.");

    private void CreateLuaState(string filepath, bool useBinaryPack)
    {
        ScriptLoaderBase loader = useBinaryPack ? LuaBinaryPackScriptLoader.Open(filepath) : new LuaFileSystemScriptLoader();
        // The root is joined by plain concatenation: "lua/" gives "lua/client_validation.lua", but
        // "lua" would give "luaclient_validation.lua". In a pack the entry script is asked for by
        // its bare name.
        var root = useBinaryPack ? "" : filepath;
        var lua = m_LuaState = LuaInterpreter.Create(loader, LuaInterpreter.ModulePathsUnder(root), LuaDebugLog);
        m_ClientValidatonFuncTable = LuaInterpreter.TryRun(() => lua.DoFile(root + EntryScript))?.Table;
    }
}
