using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>
/// The base of the readers that look at a whole JSON value to choose the kind of record it is. They cannot write.
/// </summary>
public abstract class JsonTreeReader<T> : JsonConverter where T : class
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? null : Read(JToken.Load(reader));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException($"{typeof(T).Name} can only be read.");

    protected abstract T Read(JToken json);

    /// <summary>The "type" of an object; null when it has none.</summary>
    protected static string? KindOf(JToken json) => json is JObject
        ? json.Text("type")
        : throw new JsonSerializationException($"Expected an object for {typeof(T).Name} but found {json.Type}.");
}
