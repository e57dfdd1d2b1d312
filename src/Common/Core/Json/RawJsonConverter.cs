using System.Globalization;
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Keeps a member's value as compact JSON text, to be decoded later by whoever knows its type.</summary>
public sealed class RawJsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(string);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        return Capture(reader);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteRawValue((string?)value);
    }

    /// <summary>The text of the value at the reader's position. The reader is left on the value's last token.</summary>
    public static string Capture(JsonReader reader)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        var dateHandling = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        try
        {
            var depth = CopyToken(reader, writer);
            while (depth > 0)
            {
                reader.Advance();
                depth += CopyToken(reader, writer);
            }
        }
        finally
        {
            reader.DateParseHandling = dateHandling;
        }
        return text.ToString();
    }

    /// <summary>Copies one token and returns by how much it changes the nesting depth.</summary>
    private static int CopyToken(JsonReader reader, JsonWriter writer)
    {
        if (reader.Value is double number && double.IsFinite(number))
        {
            // The writer would give 5 as "5.0", which no longer decodes into an integer member.
            writer.WriteRawValue(number.ToString(CultureInfo.InvariantCulture));
            return 0;
        }
        writer.WriteToken(reader, writeChildren: false);
        return reader.TokenType switch
        {
            JsonToken.StartObject or JsonToken.StartArray => 1,
            JsonToken.EndObject or JsonToken.EndArray => -1,
            _ => 0,
        };
    }
}
