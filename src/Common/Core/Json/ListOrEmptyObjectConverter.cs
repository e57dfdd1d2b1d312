/*
 * Accepts an array, an empty object or null where a list is expected, and rejects an object with
 * content. Arrays are captured as text and decoded separately through JsonText.
 */
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Reads a list that may arrive as <c>{}</c>: Lua cannot tell an empty array from an empty object.</summary>
public sealed class ListOrEmptyObjectConverter<T> : JsonConverter
{
    /// <summary>
    /// Json.NET then writes the list in its default way and does not call WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(List<T>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.StartObject)
        {
            return reader.Advance() == JsonToken.EndObject
                ? new List<T>()
                : throw new JsonSerializationException("Non-empty JSON object does not make a valid List!");
        }
        // The decoding uses JsonText's settings, not those of the passed serializer. Capture
        // leaves the reader on the closing bracket, as the caller requires.
        return reader.Opens(JsonToken.StartArray) ? JsonText.Read<List<T>>(RawJsonConverter.Capture(reader)) : null;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        throw new NotSupportedException();
    }
}
