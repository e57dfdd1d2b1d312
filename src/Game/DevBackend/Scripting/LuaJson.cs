using System.Buffers;
using System.Text;
using System.Text.Json;
using MoonSharp.Interpreter;

namespace Zolt.Game;

/// <summary>
/// Replaces MoonSharp's json.parse and json.serialize, which fail on negative numbers and escapes and write the player's
/// decimal comma. As on the server, null reads as nil and an empty table is written as an object.
/// </summary>
internal static class LuaJson
{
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
            using var document = JsonDocument.Parse(text);
            return Read(script, document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new ScriptRuntimeException("invalid JSON: {0}", exception.Message);
        }
    }

    private static DynValue Read(Script script, JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(script, element),
        JsonValueKind.Array => DynValue.NewTable(script, [.. element.EnumerateArray().Select(item => Read(script, item))]),
        JsonValueKind.String => DynValue.NewString(element.GetString()),
        JsonValueKind.Number => DynValue.NewNumber(element.GetDouble()),
        JsonValueKind.True => DynValue.True,
        JsonValueKind.False => DynValue.False,
        _ => DynValue.Nil,
    };

    private static DynValue ReadObject(Script script, JsonElement element)
    {
        var table = new Table(script);
        foreach (var member in element.EnumerateObject())
        {
            table.Set(member.Name, Read(script, member.Value));
        }

        return DynValue.NewTable(table);
    }

    private static DynValue Serialize(DynValue value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            Write(writer, value);
        }

        return DynValue.NewString(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    private static void Write(Utf8JsonWriter writer, DynValue value)
    {
        switch (value.Type)
        {
            case DataType.Table when value.Table.Length > 0:
                WriteList(writer, value.Table);
                break;
            case DataType.Table:
                WriteObject(writer, value.Table);
                break;
            case DataType.String:
                writer.WriteStringValue(value.String);
                break;
            case DataType.Number when double.IsFinite(value.Number):
                writer.WriteNumberValue(value.Number);
                break;
            case DataType.Boolean:
                writer.WriteBooleanValue(value.Boolean);
                break;
            default:
                throw new ScriptRuntimeException("cannot write {0} as JSON", value.ToPrintString());
        }
    }

    private static void WriteList(Utf8JsonWriter writer, Table table)
    {
        writer.WriteStartArray();
        for (var index = 1; index <= table.Length; index++)
        {
            Write(writer, table.Get(index));
        }

        writer.WriteEndArray();
    }

    private static void WriteObject(Utf8JsonWriter writer, Table table)
    {
        writer.WriteStartObject();
        foreach (var pair in table.Pairs.Where(pair => pair.Value.IsNotNil()))
        {
            writer.WritePropertyName(pair.Key.CastToString());
            Write(writer, pair.Value);
        }

        writer.WriteEndObject();
    }
}
