using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zolt.Game;

/// <summary>Reads the records that the backend sends. It never gives null and never half-fills a record.</summary>
public static class GameJson
{
    private static readonly JsonSerializerSettings s_ReadSettings = new()
    {
        ContractResolver = new ListReplacingResolver(),
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <exception cref="JsonException">The text is missing, null, cut short or of the wrong shape.</exception>
    public static T Read<T>(string? json) => JsonConvert.DeserializeObject<T>(json ?? "", s_ReadSettings) ?? throw Missing<T>();

    public static T Read<T>(JToken json) => json.ToObject<T>(JsonSerializer.Create(s_ReadSettings)) ?? throw Missing<T>();

    /// <summary>
    /// Updates a record in place: absent keys keep their values, lists are replaced, maps and nested records merged.
    /// </summary>
    public static void ReadInto<T>(string? json, T target) where T : class
    {
        // A trial read fails on bad text before the kept record has been touched.
        Read<T>(json);
        JsonConvert.PopulateObject(json ?? "", target, s_ReadSettings);
    }

    /// <summary>The member's text; null when it is absent or null.</summary>
    internal static string? Text(this JToken json, string key) => json[key] switch
    {
        null => null,
        JValue value => (string?)value,
        var other => throw new JsonSerializationException($"Expected a text at '{other.Path}' but found {other.Type}."),
    };

    /// <summary>The member's value, which is required once the member is present.</summary>
    internal static T ValueOr<T>(this JObject json, string key, T fallback) where T : struct
    {
        if (json[key] is not { } member)
        {
            return fallback;
        }

        using var reader = member.CreateReader();
        return JsonSerializer.Create(s_ReadSettings).Deserialize<T?>(reader)
            ?? throw new JsonSerializationException($"'{key}' must not be null.");
    }

    private static JsonSerializationException Missing<T>() => new($"Expected {typeof(T).Name} but found no value.");

    /// <summary>Left alone, the serializer would append to a list that already has items.</summary>
    private sealed class ListReplacingResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (typeof(System.Collections.IList).IsAssignableFrom(property.PropertyType))
            {
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            return property;
        }
    }
}
