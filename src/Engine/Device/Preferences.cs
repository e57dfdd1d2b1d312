using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Engine;

/// <summary>Small named values in the data folder. A change is saved by the end of its frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than any value of the game's needs, and far less than the file format can hold.</summary>
    public const int MaxValueLength = 1 << 20;

    /// <summary>Room for several values at their longest, where the game's own keys take a few kilobytes.</summary>
    public const int MaxFileBytes = 8 << 20;

    /// <summary>Finds bytes that are not sound UTF-8, which a lenient decoder would quietly replace.</summary>
    private static readonly UTF8Encoding s_StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static Dictionary<string, string> s_Values = [];
    private static PendingSave s_Pending = new();

    private static string FilePath => Path.Combine(Device.DataFolder, FileName);

    /// <summary>Tells whether a stored text is sound, and what it stands for.</summary>
    public delegate bool Reader<T>(string text, out T value);

    public static bool Has(string key) => s_Values.ContainsKey(key);

    /// <summary>
    /// The value that the reader makes of the key's text, or the fallback when there is none. A text that it cannot
    /// read is damaged: it is reported, kept in a file beside the preferences and forgotten, so that the key starts
    /// afresh and every other key stays as it was.
    /// </summary>
    public static T Read<T>(string key, Reader<T> read, T fallback)
    {
        if (!s_Values.TryGetValue(key, out var text))
        {
            return fallback;
        }

        if (read(text, out var value))
        {
            return value;
        }

        SetAside(key, text, "is damaged");
        return fallback;
    }

    public static string GetString(string key, string fallback = "") => s_Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        s_Pending.Change(s_Values.GetValueOrDefault(key) != value);
        s_Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => s_Pending.Change(s_Values.Remove(key));

    /// <summary>
    /// Saves now, for a value that must be on disk before the next step is taken, and tells whether every value is.
    /// The first of a run of failed saves is reported.
    /// </summary>
    public static bool Save()
    {
        if (!s_Pending.Changed)
        {
            return true;
        }

        try
        {
            SafeFile.WriteText(FilePath, WriteValues());
            return s_Pending.Finish(saved: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            if (!s_Pending.Failing)
            {
                Log.Error($"The preferences could not be saved in {FilePath}: {exception.Message}");
            }

            return s_Pending.Finish(saved: false);
        }
    }

    /// <summary>Saves what the frame changed. After a failure, only a new change or the end of a pause tries again.</summary>
    internal static void SaveAtEndOfFrame()
    {
        if (s_Pending.IsDue)
        {
            Save();
        }
    }

    internal static void Load()
    {
        (s_Values, s_Pending) = ([], new());
        try
        {
            s_Values = SafeFile.ReadBytes(FilePath, MaxFileBytes) is { } json ? ReadValues(json) : [];
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException or InvalidDataException)
        {
            Log.Error($"The preferences are damaged and were set aside as {SafeFile.SetAside(FilePath)}.");
        }

        // A value that no version of the game would write could not be written back either, and so stop every save.
        foreach (var (key, text) in s_Values.Where(entry => entry.Value.Length > MaxValueLength).ToList())
        {
            SetAside(key, text, $"is longer than {MaxValueLength} characters");
        }
    }

    /// <summary>Keeps the text in a file beside the preferences, and forgets it, so that the key starts afresh.</summary>
    private static void SetAside(string key, string text, string why)
    {
        // A key's characters need not all be allowed in a file name.
        var name = string.Concat(key.Select(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-' ? character : '_'));
        var aside = SafeFile.KeepAside(Path.Combine(Device.DataFolder, $"{FileName}.{name}"), text);
        Delete(key);
        Log.Error($"The preference {key} {why} and was set aside as {aside}.");
    }

    /// <summary>
    /// Every value is kept as text. One that another version wrote as a number or a record is taken as its JSON text,
    /// for its reader to judge, so that it costs no other key.
    /// </summary>
    private static Dictionary<string, string> ReadValues(byte[] json)
    {
        var values = StrictJson.Parse(s_StrictUtf8.GetString(json)) as JObject
            ?? throw new JsonReaderException("The preferences are not a JSON object.");
        return values.Properties().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.Type == JTokenType.String ? (string)entry.Value! : entry.Value.ToString(Formatting.None));
    }

    private static string WriteValues()
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            writer.WriteStartObject();
            foreach (var (key, value) in s_Values)
            {
                writer.WritePropertyName(key);
                writer.WriteValue(value);
            }

            writer.WriteEndObject();
        }

        return text.ToString();
    }
}
