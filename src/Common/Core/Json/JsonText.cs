using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tolvenak.Common.Runtime;

/// <summary>JSON with the game's settings: invariant culture, and texts that look like dates stay texts.</summary>
public static class JsonText
{
    private static readonly JsonSerializerSettings s_Settings = new()
    {
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Decodes a document; an empty text gives the default.</summary>
    public static T? Read<T>(string json) => json.Length == 0 ? default : JsonConvert.DeserializeObject<T>(json, s_Settings);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, s_Settings);

    public static JToken Parse(string json) => Read<JToken>(json) ?? throw new JsonReaderException("The JSON text is empty.");
}
