/*
 * Reads levels from JSON through GameJson and checks what becomes of names, ids, defaults and bad
 * tokens. One test writes the level back with JsonText and compares the text, which covers reader
 * and writer together. Ids are looked up in a catalogue, so the round trip supplies one before it
 * reads.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game.Tests;

public sealed class LevelJsonTests : ModelTest
{
    [Fact]
    public void ALevelIsWrittenAsItWasRead()
    {
        // Without this entry "meadow" would read as a null theme, like the unknown id in the next
        // test, and its id could not be written back.
        GivenCatalogue(new ResourceDatabaseScriptable { Themes = [new() { Name = "meadow" }] });
        // Parsing and printing strips the layout but keeps member order and number forms such as
        // 1.0, so the comparison still depends on both.
        var json = JObject.Parse("""
            {"name": "Hills", "theme_id": "meadow", "level_generation_seed": 1, "prop_generation_seed": 2, "path_generation_seed": 3,
             "generation_type": "Prebuilt", "chunks": [null,
                {"slice_id": null, "type": "Climb", "depth": 4, "height": 5, "is_horizontal": false, "apply_rotation": true,
                 "has_front_cap": false, "has_back_cap": true, "connector_offset": {"x": 1.0, "y": 2.0, "z": 3.5},
                 "connector_position": {"x": 1.0, "y": 2.0, "z": 3.5}, "spawn_offset": {"x": 0.0, "y": -1.0, "z": 0.0},
                 "path_object_key": "crates", "path_object_start_offset": 0.5, "path_object_gap": {"x": 1.0, "y": 2.0},
                 "path_object_bonus_bound_size": 1.5}]}
            """).ToString(Formatting.None);

        Assert.Equal(json, JsonText.Write(GameJson.Read<LevelData>(json)));
    }

    /// <summary>
    /// "Name" and "Depth" differ from the real members only in case and are ignored. The stated
    /// generation type gives way to the chunks: Prebuilt without them reads as Custom, and
    /// Procedural with them reads as Prebuilt.
    /// </summary>
    [Fact]
    public void NamesMatchExactlyAndOnlyChunksMakeALevelPrebuilt()
    {
        var bare = GameJson.Read<LevelData>("""{"Name": "x", "theme_id": "unknown", "generation_type": "Prebuilt"}""");
        var built = GameJson.Read<LevelData>("""{"generation_type": "Procedural", "chunks": [{"Depth": 3, "slice_id": "unknown"}]}""");

        Assert.True(bare is { LevelName: "", Theme: null, Chunks: null, GenerationType: LevelData.eGenerationType.Custom });
        Assert.Equal(LevelData.eGenerationType.Prebuilt, built.GenerationType);
        Assert.True(built.Chunks is [{ Depth: 0, Slice: null, IsHorizontal: true, HasFrontCap: true, HasBackCap: true }]);
    }

    /// <summary>
    /// The text after the dash is the token's value, which is empty for a null or an opening brace
    /// and 7 for the number. Assert.Throws accepts this exact exception type, not one derived from
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{"chunks": null}""", "Unexpected token when reading ChunkData: Null - ")]
    [InlineData("""{"chunks": {}}""", "Unexpected token when reading ChunkData: StartObject - ")]
    [InlineData("""{"chunks": [7]}""", "(inside array) Unexpected token when reading ChunkData: Integer - 7")]
    [InlineData("""{"prop_generation_seed": null}""", "'prop_generation_seed' must not be null.")]
    [InlineData("""{"chunks": [{"is_horizontal": null}]}""", "'is_horizontal' must not be null.")]
    public void AMalformedLevelSaysWhatIsWrong(string json, string message) =>
        Assert.Equal(message, Assert.Throws<JsonSerializationException>(() => GameJson.Read<LevelData>(json)).Message);
}
