/*
 * Turns a level into JSON and back. Reading looks the theme up by id in ResourceLibrary and passes
 * the chunk list to ReadChunks, which checks its shape before GameJson builds the entries. Writing
 * emits the theme's name as that id and leaves the chunks to the serializer. The written
 * generation_type is not read back: reading sets Prebuilt when chunks are present and otherwise
 * keeps the default, Custom.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

public sealed partial class LevelData
{
    /// <summary>Reads and writes a level, naming its theme by id. Member names match exactly.</summary>
    public sealed class JsonConverter : JsonConverter<LevelData>
    {
        public override LevelData? ReadJson(
            JsonReader reader, Type objectType, LevelData? existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
            {
                return null;
            }

            var json = JObject.Load(reader);
            var level = new LevelData
            {
                LevelName = json.Text("name") ?? "",
                Theme = json.Text("theme_id") is { } themeId ? ResourceLibrary.GetTheme(themeId) : null,
                LevelGenerationSeed = json.ValueOr("level_generation_seed", 0),
                PropGenerationSeed = json.ValueOr("prop_generation_seed", 0),
                PathGenerationSeed = json.ValueOr("path_generation_seed", 0),
            };
            // An absent key leaves Chunks null, whereas an explicit JSON null is still a token, so
            // it enters here and ReadChunks rejects it.
            if (json["chunks"] is { } chunks)
            {
                level.Chunks = ReadChunks(chunks);
                level.GenerationType = eGenerationType.Prebuilt;
            }

            return level;
        }

        public override void WriteJson(JsonWriter writer, LevelData? level, JsonSerializer serializer)
        {
            var theme = level?.Theme ?? throw new JsonSerializationException("A level cannot be written without a theme.");
            var json = new JObject
            {
                ["name"] = level.LevelName,
                ["theme_id"] = theme.Name,
                ["level_generation_seed"] = level.LevelGenerationSeed,
                ["prop_generation_seed"] = level.PropGenerationSeed,
                ["path_generation_seed"] = level.PathGenerationSeed,
                ["generation_type"] = level.GenerationType.ToString(),
                ["chunks"] = JArray.FromObject(level.Chunks ?? [], serializer),
            };
            json.WriteTo(writer);
        }

        private static List<ChunkData> ReadChunks(JToken chunks)
        {
            if (chunks is not JArray)
            {
                throw new JsonSerializationException(DescribeUnexpected(chunks));
            }

            // Null entries pass; the first entry of another kind, such as a number, stops the
            // read.
            if (chunks.FirstOrDefault(chunk => chunk.Type is not (JTokenType.Object or JTokenType.Null)) is { } stray)
            {
                throw new JsonSerializationException("(inside array) " + DescribeUnexpected(stray));
            }

            return GameJson.Read<List<ChunkData>>(chunks);
        }

        private static string DescribeUnexpected(JToken token)
        {
            using var reader = token.CreateReader();
            // A new reader stands before its first token, so without this step the message would
            // report None. A chunks value of "abc" gives "String - abc".
            reader.Read();
            return FormattableString.Invariant($"Unexpected token when reading ChunkData: {reader.TokenType} - {reader.Value}");
        }
    }
}
