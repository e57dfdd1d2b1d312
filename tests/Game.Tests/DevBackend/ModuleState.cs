using System.Runtime.CompilerServices;
using System.Text;
using MoonSharp.Interpreter;

namespace Zolt.Game.Tests;

/// <summary>
/// A fingerprint of everything that the game's modules hold, the values that their functions keep included. The
/// server shares module state between requests that run at once, so a call that changes it is a fault of the scripts.
/// </summary>
internal static class ModuleState
{
    private const string GameModules = "game.";

    public static string Fingerprint(Script lua)
    {
        var text = new StringBuilder();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var module in lua.Globals.Get("package").Table.Get("loaded").Table.Pairs)
        {
            if (module.Key.CastToString() is { } name && name.StartsWith(GameModules, StringComparison.Ordinal))
            {
                text.Append(name).Append('=');
                Write(module.Value, text, seen);
            }
        }

        return text.ToString();
    }

    private static void Write(DynValue value, StringBuilder text, HashSet<object> seen)
    {
        switch (value.Type)
        {
            case DataType.Table when seen.Add(value.Table):
                text.Append('{');
                foreach (var pair in value.Table.Pairs)
                {
                    Write(pair.Key, text, seen);
                    text.Append(':');
                    Write(pair.Value, text, seen);
                    text.Append(',');
                }

                text.Append('}');
                break;
            case DataType.Table:
                text.Append("@").Append(RuntimeHelpers.GetHashCode(value.Table));
                break;
            case DataType.Function when seen.Add(value.Function):
                text.Append("f(");
                for (var i = 0; i < value.Function.GetUpvaluesCount(); i++)
                {
                    Write(value.Function.GetUpvalue(i), text, seen);
                    text.Append(',');
                }

                text.Append(')');
                break;
            default:
                text.Append(value.Type == DataType.Function ? "f" : value.ToPrintString());
                break;
        }
    }
}
