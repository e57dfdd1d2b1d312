using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>Typed look-ups in a map of texts. An absent or malformed number reads as -1.</summary>
public static class DictionaryExtension
{
    public static string GetString(this IReadOnlyDictionary<string, string>? map, string key) => map?.GetValueOrDefault(key) ?? "";

    public static int GetInt(this IReadOnlyDictionary<string, string>? map, string key)
    {
        return int.TryParse(map.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;
    }

    public static float GetFloat(this IReadOnlyDictionary<string, string>? map, string key)
    {
        return float.TryParse(map.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : -1;
    }
}
