using System.Globalization;
using System.Text;
using MoonSharp.Interpreter;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>
/// Replaces MoonSharp's json.parse and json.serialize, which fail on negative numbers and escapes and write the player's
/// decimal comma. As on the server, null reads as nil and an empty table is written as an object.
/// </summary>
internal static class LuaJson
{
    /// <summary>As deep as a text can nest and still be read back; a table that holds itself stops here.</summary>
    private const int MaxDepth = 64;

    public static void Install(Script script)
    {
        var module = script.Globals.Get("json").Table;
        module["parse"] = DynValue.NewCallback((_, arguments) => Parse(script, arguments.AsType(0, "parse", DataType.String).String));
        module["serialize"] = DynValue.NewCallback((_, arguments) => Serialize(arguments[0]));
    }

    private static DynValue Parse(Script script, string text)
    {
        try
        {
            // What the scripts read is their own saved game or a request of the game's, neither of which names a member twice.
            return Read(script, StrictJson.Parse(text, namesOnce: true));
        }
        catch (JsonException exception)
        {
            throw new ScriptRuntimeException("invalid JSON: {0}", exception.Message);
        }
    }

    private static DynValue Read(Script script, JToken token) => token.Type switch
    {
        JTokenType.Object => ReadObject(script, (JObject)token),
        JTokenType.Array => DynValue.NewTable(script, [.. token.Select(item => Read(script, item))]),
        JTokenType.String => DynValue.NewString((string)token!),
        JTokenType.Integer or JTokenType.Float => DynValue.NewNumber((double)token),
        JTokenType.Boolean => DynValue.NewBoolean((bool)token),
        _ => DynValue.Nil,
    };

    private static DynValue ReadObject(Script script, JObject record)
    {
        var table = new Table(script);
        foreach (var member in record.Properties())
        {
            table.Set(member.Name, Read(script, member.Value));
        }

        return DynValue.NewTable(table);
    }

    private static DynValue Serialize(DynValue value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text))
        {
            Write(writer, value, depth: 0);
        }

        // A text cut through a surrogate pair holds half of one, which no reader takes back: it goes as the replacement character.
        var json = text.ToString();
        return DynValue.NewString(json.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(json)) : json);
    }

    private static void Write(JsonWriter writer, DynValue value, int depth)
    {
        switch (value.Type)
        {
            case DataType.Table when depth == MaxDepth:
                throw new ScriptRuntimeException("cannot write a table nested {0} deep as JSON", MaxDepth + 1);
            case DataType.Table when value.Table.Length > 0:
                WriteList(writer, value.Table, depth + 1);
                break;
            case DataType.Table:
                WriteObject(writer, value.Table, depth + 1);
                break;
            case DataType.String:
                writer.WriteValue(value.String);
                break;
            case DataType.Number when double.IsFinite(value.Number):
                // The writer's own form of a whole number ends in ".0"; this is the shortest that reads back the same.
                writer.WriteRawValue(value.Number.ToString(CultureInfo.InvariantCulture));
                break;
            case DataType.Boolean:
                writer.WriteValue(value.Boolean);
                break;
            default:
                throw new ScriptRuntimeException("cannot write {0} as JSON", value.ToPrintString());
        }
    }

    private static void WriteList(JsonWriter writer, Table table, int depth)
    {
        writer.WriteStartArray();
        for (var index = 1; index <= table.Length; index++)
        {
            Write(writer, table.Get(index), depth);
        }

        writer.WriteEndArray();
    }

    private static void WriteObject(JsonWriter writer, Table table, int depth)
    {
        writer.WriteStartObject();
        foreach (var pair in table.Pairs.Where(pair => pair.Value.IsNotNil()))
        {
            writer.WritePropertyName(pair.Key.CastToString());
            Write(writer, pair.Value, depth);
        }

        writer.WriteEndObject();
    }
}
