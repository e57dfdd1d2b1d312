/*
 * Builds a list from a JSON array by running one shared TJsonConverter directly on the elements in
 * turn. A JSON null gives null, while an empty array gives an empty list.
 */
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Reads a JSON array whose elements need a polymorphic reader of their own. It cannot write.</summary>
public sealed class GenericListConverter<TValue, TJsonConverter> : JsonConverter
    where TJsonConverter : JsonConverter, new()
{
    public override bool CanConvert(Type objectType) => objectType == typeof(List<TValue>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (!reader.Opens(JsonToken.StartArray))
        {
            return null;
        }
        var values = new List<TValue?>();
        var converter = new TJsonConverter();
        // The condition itself moves onto an element's first token, so the body needs no Advance.
        // For [1,2] it lands on 1, 2 and then the closing bracket, provided the inner converter
        // stops on its element's last token.
        while (reader.Advance() != JsonToken.EndArray)
        {
            values.Add((TValue?)converter.ReadJson(reader, typeof(TValue), null, serializer));
        }
        return values;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        throw new NotImplementedException();
    }
}
