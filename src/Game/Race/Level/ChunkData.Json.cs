/*
 * Converts a chunk to and from one flat JSON object. The slice is written as its name and looked
 * up again in ResourceLibrary on reading. Writing also adds connector_position, which is measured
 * from a freshly built mesh and ignored on reading. The two methods list their members by hand, so
 * a new member has to be added to both under the same name; CustomPath is not carried.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

public sealed partial class ChunkData
{
    /// <summary>Reads and writes a chunk, naming its slice by id. Member names match exactly.</summary>
    public sealed class JsonConverter : JsonConverter<ChunkData>
    {
        public override ChunkData? ReadJson(
            JsonReader reader, Type objectType, ChunkData? existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            // A null entry stays null in a list of chunks; LevelBuilder.Spawn later skips it.
            if (reader.TokenType == JsonToken.Null)
            {
                return null;
            }

            var json = JObject.Load(reader);
            // Missing members fall back to defaults, and these are not all zero or false: an empty
            // object gives a horizontal chunk with both caps, no slice and a depth of 0.
            return new ChunkData
            {
                Slice = json.Text("slice_id") is { } sliceId ? ResourceLibrary.GetSlice(sliceId) : null,
                ThemeType = json.Text("type") ?? "",
                Depth = json.ValueOr("depth", 0),
                Height = json.ValueOr("height", 0),
                IsHorizontal = json.ValueOr("is_horizontal", true),
                ApplyRotation = json.ValueOr("apply_rotation", false),
                HasFrontCap = json.ValueOr("has_front_cap", true),
                HasBackCap = json.ValueOr("has_back_cap", true),
                ConnectorOffset = json.ValueOr("connector_offset", Vector3.Zero),
                SpawnOffset = json.ValueOr("spawn_offset", Vector3.Zero),
                PathObjectKey = json.Text("path_object_key") ?? "",
                PathObjectStartOffset = json.ValueOr("path_object_start_offset", 0f),
                PathObjectGap = json.ValueOr("path_object_gap", Vector2.Zero),
                PathObjectBonusBoundSize = json.ValueOr("path_object_bonus_bound_size", 0f),
            };
        }

        public override void WriteJson(JsonWriter writer, ChunkData? chunk, JsonSerializer serializer)
        {
            // Json.NET writes null values itself without asking the converter, so a null can
            // arrive only through a direct call.
            ArgumentNullException.ThrowIfNull(chunk);
            // A chunk without a slice writes a null slice_id, which reads back as no slice.
            // Measuring the connector builds and disposes of a mesh, so writing a chunk costs far
            // more than reading its properties.
            var json = new JObject
            {
                ["slice_id"] = chunk.Slice?.Name,
                ["type"] = chunk.ThemeType,
                ["depth"] = chunk.Depth,
                ["height"] = chunk.Height,
                ["is_horizontal"] = chunk.IsHorizontal,
                ["apply_rotation"] = chunk.ApplyRotation,
                ["has_front_cap"] = chunk.HasFrontCap,
                ["has_back_cap"] = chunk.HasBackCap,
                ["connector_offset"] = VectorJsonConverter.ToJson(chunk.ConnectorOffset),
                ["connector_position"] = VectorJsonConverter.ToJson(chunk.MeasureConnectorPosition()),
                ["spawn_offset"] = VectorJsonConverter.ToJson(chunk.SpawnOffset),
                ["path_object_key"] = chunk.PathObjectKey,
                ["path_object_start_offset"] = chunk.PathObjectStartOffset,
                ["path_object_gap"] = VectorJsonConverter.ToJson(chunk.PathObjectGap),
                ["path_object_bonus_bound_size"] = chunk.PathObjectBonusBoundSize,
            };
            json.WriteTo(writer);
        }
    }
}
