/*
 * Builds a dictionary from a JSON object by running one shared TJsonConverter directly on the
 * value of each property. A JSON null gives null instead of an empty dictionary.
 */
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Reads a JSON object whose values need a polymorphic reader of their own. It cannot write.</summary>
public sealed class GenericDictionaryConverter<TValue, TJsonConverter> : JsonConverter
    where TJsonConverter : JsonConverter, new()
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<string, TValue>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (!reader.Opens(JsonToken.StartObject))
        {
            return null;
        }
        var values = new Dictionary<string, TValue?>();
        var converter = new TJsonConverter();
        while (reader.Advance() != JsonToken.EndObject && reader.Value is string key)
        {
            // Moves from the property name to the first token of its value. The inner converter
            // must stop on that value's last token, because the loop's next Advance expects a name
            // or the closing brace. A repeated key makes Add throw.
            reader.Advance();
            values.Add(key, (TValue?)converter.ReadJson(reader, typeof(TValue), null, serializer));
        }
        return values;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        throw new NotImplementedException();
    }
}
