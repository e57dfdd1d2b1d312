using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>Writes vectors with the lower-case members "x", "y" and "z". Reading needs no help, as it ignores case.</summary>
public sealed class VectorJsonConverter : JsonConverter<Vector3>
{
    public override bool CanRead => false;

    public static JObject ToJson(Vector2 vector) => new() { ["x"] = vector.X, ["y"] = vector.Y };

    public static JObject ToJson(Vector3 vector) => new() { ["x"] = vector.X, ["y"] = vector.Y, ["z"] = vector.Z };

    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) => ToJson(value).WriteTo(writer);

    public override Vector3 ReadJson(
        JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
