using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using YamlDotNet.Serialization;

namespace Tolvenak.Common.Runtime;

/// <summary>Parses a configuration file into the JSON object whose members become the entries.</summary>
internal static class ConfigurationDocument
{
    public static JObject FromJson(byte[] bytes)
    {
        return JsonText.Parse(Decode(bytes)) as JObject ?? throw new JsonException("A configuration must be a JSON object.");
    }

    /// <summary>YAML is read without types: every scalar arrives as a JSON string, which a typed read converts.</summary>
    public static JObject FromYaml(byte[] bytes)
    {
        var document = new DeserializerBuilder().Build().Deserialize<Dictionary<string, object?>?>(Decode(bytes));
        return JObject.FromObject(document ?? throw new InvalidDataException("A configuration must be a YAML mapping."));
    }

    private static string Decode(byte[] bytes) => new StreamReader(new MemoryStream(bytes)).ReadToEnd();
}
