using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game;

/// <summary>Makes Lua interpreters and reports their errors.</summary>
public static class LuaInterpreter
{
    static LuaInterpreter() => Script.GlobalOptions.Platform = new LuaPlatform();

    /// <summary>An interpreter with every built-in module. In each of the module paths, "?" stands for a module's name.</summary>
    public static Script Create(ScriptLoaderBase loader, IEnumerable<string> modulePaths, Action<string> print)
    {
        loader.ModulePaths = [.. modulePaths];
        loader.IgnoreLuaPathGlobal = true;

        var script = new Script(CoreModules.Preset_Complete);
        script.Options.ScriptLoader = loader;
        script.Options.DebugPrint = print;
        script.Options.CheckThreadAccess = true;
        LuaJson.Install(script);
        ChangeCaseInvariantly(script);
        return script;
    }

    /// <summary>Runs the interpreter once ahead of its first use. Meant for a background thread.</summary>
    public static void WarmUp() =>
        new Script(CoreModules.Preset_Complete).DoString("local t = { n = 0 } for i = 1, 2 do t.n = t.n + #tostring(i) end");

    /// <summary>The module paths of a folder of scripts, which must end in "/" unless it is empty.</summary>
    public static string[] ModulePathsUnder(string root) => [root + "?", root + "?.lua", root + "lece/?", root + "lece/?.lua"];

    /// <summary>Gives the scripts a global function whose arguments are all texts.</summary>
    public static void SetFunction(this Script script, string name, Func<string[], object?> body) =>
        script.Globals[name] = DynValue.NewCallback((_, arguments) =>
        {
            var texts = Enumerable.Range(0, arguments.Count).Select(i => arguments.AsType(i, name, DataType.String).String);
            return DynValue.FromObject(script, body([.. texts]));
        });

    public static void SetProcedure(this Script script, string name, Action<string[]> body) =>
        script.SetFunction(name, texts =>
        {
            body(texts);
            return null;
        });

    /// <summary>Runs Lua code. A run-time error in it is logged and gives null; any other error is passed on.</summary>
    public static DynValue? TryRun(Func<DynValue> run)
    {
        try
        {
            return run();
        }
        catch (ScriptRuntimeException exception)
        {
            LogError(exception.DecoratedMessage ?? exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Lua changes the case of ASCII letters alone, whatever the language. The interpreter's own functions follow the
    /// player's, and in Turkish they would lower "IDLE" to "ıdle", which no rule compares equal.
    /// </summary>
    private static void ChangeCaseInvariantly(Script script)
    {
        var strings = script.Globals.Get("string").Table;
        strings["lower"] = DynValue.NewCallback((_, arguments) =>
            DynValue.NewString(arguments.AsType(0, "lower", DataType.String).String.ToLowerInvariant()));
        strings["upper"] = DynValue.NewCallback((_, arguments) =>
            DynValue.NewString(arguments.AsType(0, "upper", DataType.String).String.ToUpperInvariant()));
    }

    public static void LogError(string message) => Log.Error("LuaDevelopmentBackend Exception: " + message);
}
