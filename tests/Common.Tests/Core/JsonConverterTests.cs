/*
 * Tests the JSON converters through a private record whose properties each carry one of them. JSON
 * is read into the record, checked and, where writing is supported, written back. Raw values keep
 * their JSON as text, collections pass each element to another converter, and the loose list also
 * takes an empty object.
 */
using Newtonsoft.Json;

namespace Zolt.Common.Tests;

public class JsonConverterTests
{
    [Theory]
    [InlineData("""{ "a": null, "b": [1, 2.5, "x"], "c": {"d": true} }""", """{"a":null,"b":[1,2.5,"x"],"c":{"d":true}}""")]
    [InlineData("""["2024-01-01T00:00:00.000+01:00", "q\"\\"]""", """["2024-01-01T00:00:00.000+01:00","q\"\\"]""")]
    [InlineData("\"2024-01-01T00:00:00.000Z\"", "\"2024-01-01T00:00:00.000Z\"")]
    [InlineData("[5.0, 1e3]", "[5,1000]")]
    [InlineData("null", "null")]
    public void RawValuesAreCompactedAndWrittenBackUnchanged(string json, string raw)
    {
        // "After" follows the converted value, so it is read as 7 only if the converter stopped on
        // its own last token.
        var record = Read($$"""{"Raw": {{json}}, "After": 7}""");
        // Dates stay as written, while numbers are normalised: 5.0 becomes 5 and 1e3 becomes 1000.
        // A JSON null is kept as the text "null".
        Assert.Equal((raw, 7), (record.Raw, record.After));
        // The text is written as JSON, not as a quoted string.
        Assert.Contains($"\"Raw\":{raw},", JsonText.Write(record));
    }

    [Fact]
    public void CollectionsUseTheirElementReaderAndCannotBeWritten()
    {
        var record = Read("""{"List": [{"a": [1]}, 2], "Map": {"z": {"b": 1}, "a": []}, "After": 7}""");
        Assert.Equal(["""{"a":[1]}""", "2"], record.List);
        Assert.Equal([new("z", """{"b":1}"""), new("a", "[]")], record.Map?.ToList());
        Assert.Equal(7, record.After);
        // Reading works but writing a filled collection is not implemented; a null one is still
        // written as null, as the next test relies on.
        Assert.Throws<NotImplementedException>(() => JsonText.Write(record));
    }

    [Theory]
    [InlineData("{}", "[]")]
    [InlineData("[ ]", "[]")]
    [InlineData("[1, 2]", "[1,2]")]
    [InlineData("null", "null")]
    public void AnEmptyObjectIsAnEmptyList(string json, string written)
    {
        var record = Read($$"""{"Loose": {{json}}, "List": null, "Map": null}""");
        // Relies on the record's property order: List, Map, then Loose.
        Assert.Contains($"\"List\":null,\"Map\":null,\"Loose\":{written},", JsonText.Write(record));
    }

    [Theory]
    [InlineData("""{"List": 3}""", "Unexpected token!")]
    [InlineData("""{"Map": []}""", "Unexpected token!")]
    [InlineData("""{"Loose": "x"}""", "Unexpected token!")]
    [InlineData("""{"Loose": {"x": 1}}""", "Non-empty JSON object does not make a valid List!")]
    [InlineData("""{"List": [1, """, "Unexpected end of JSON!")]
    public void OtherShapesAreRefused(string json, string message)
    {
        // The whole message is compared, so position details added to it would fail the test.
        Assert.Equal(message, Assert.Throws<JsonSerializationException>(() => Read(json)).Message);
    }

    /// <summary>
    /// Also fails on a null result, so callers get a non-null record.
    /// </summary>
    private static Record Read(string json) => Assert.IsType<Record>(JsonText.Read<Record>(json));

    private sealed class Record
    {
        [JsonConverter(typeof(RawJsonConverter))]
        public string? Raw { get; set; }

        [JsonConverter(typeof(GenericListConverter<string, RawJsonConverter>))]
        public List<string>? List { get; set; }

        [JsonConverter(typeof(GenericDictionaryConverter<string, RawJsonConverter>))]
        public Dictionary<string, string>? Map { get; set; }

        [JsonConverter(typeof(ListOrEmptyObjectConverter<int>))]
        public List<int>? Loose { get; set; }

        public int After { get; set; }
    }
}
