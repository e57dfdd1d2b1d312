using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>Token stepping for hand-written converters.</summary>
public static class JsonReaderExtension
{
    /// <summary>Moves to the next token that is no comment, and fails when the document ends first.</summary>
    public static JsonToken Advance(this JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                return reader.TokenType;
            }
        }
        throw new JsonSerializationException("Unexpected end of JSON!");
    }

    /// <summary>False when the reader stands on null; fails unless it otherwise stands on <paramref name="start"/>.</summary>
    internal static bool Opens(this JsonReader reader, JsonToken start)
    {
        if (reader.TokenType != start && reader.TokenType != JsonToken.Null)
        {
            throw new JsonSerializationException("Unexpected token!");
        }
        return reader.TokenType == start;
    }
}
