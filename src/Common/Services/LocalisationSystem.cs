/*
 * Answers text lookups from two dictionaries: m_LocaliseData, which callers fill and clear, and
 * the fixed m_DefaultData behind it. A failed lookup yields a visible marker instead of null or an
 * exception. m_CurrentLanguage records the id of the last LoadLanguage and plays no part in a
 * lookup.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Display texts by key: the loaded language, in front of the few texts needed before any is loaded.</summary>
public sealed class LocalisationSystem : IGameService
{
    private const string NoLanguage = "none";

    private static readonly Dictionary<string, string> m_DefaultData = new()
    {
        ["termspopup_title"] = "Welcome!",
        ["termspopup_body"] = "By pressing the Play button, you confirm you have read and accepted the "
            + "<link=\"privacy\"><color=#f5d44e><u>Privacy Policy</u></color></link> and "
            + "<link=\"terms\"><color=#f5d44e><u>Terms of Service</u></color></link>",
        ["agepopup_title"] = "Please enter your age",
        ["agepopup_inputtext"] = "Enter your age",
        ["button_play"] = "Play",
    };

    private readonly Dictionary<string, string> m_LocaliseData = [];
    private string m_CurrentLanguage = NoLanguage;

    public string CurrentLanguage => m_CurrentLanguage;

    public void Setup() => throw new NotImplementedException();

    public void Shutdown() => throw new NotImplementedException();

    /// <summary>Merges a language over the loaded texts; keys that it lacks keep their earlier text.</summary>
    public void LoadLanguage(string languageId, IReadOnlyDictionary<string, string> languageData)
    {
        m_CurrentLanguage = languageId;
        foreach (var (key, text) in languageData)
        {
            ReplaceLocalisedValue(key, text);
        }
    }

    public string GetLocalisedValue(string key)
    {
        // Before any load, button_play gives "Play"; once a language brings its own text for that
        // key, the loaded one wins.
        return m_LocaliseData.GetValueOrDefault(key) ?? m_DefaultData.GetValueOrDefault(key) ?? Missing(key);
    }

    /// <summary>
    /// Searches the loaded texts only, without the defaults, and replaces every occurrence of
    /// replaceKey, which must not be empty.
    /// </summary>
    public string GetLocalisationWithReplace(string key, string replaceKey, string replaceValue)
    {
        return m_LocaliseData.GetValueOrDefault(key)?.Replace(replaceKey, replaceValue) ?? Missing(key);
    }

    /// <summary>A loaded text with each replacement applied to the result of the one before.</summary>
    public string GetLocalisationWithReplace(string key, IReadOnlyDictionary<string, string> replacements)
    {
        // Order matters, because a value put in by one pair can be hit by a later one: "{a}" with
        // {a} to {b}, then {b} to x, ends as "x".
        return m_LocaliseData.TryGetValue(key, out var text)
            ? replacements.Aggregate(text, (result, pair) => result.Replace(pair.Key, pair.Value))
            : Missing(key);
    }

    public void ReplaceLocalisedValue(string key, string text) => m_LocaliseData[key] = text;

    /// <summary>
    /// Throws when the key is already loaded, where ReplaceLocalisedValue overwrites; a key known
    /// only to the defaults is accepted.
    /// </summary>
    public void AddLocalisedValue(string key, string text) => m_LocaliseData.Add(key, text);

    public void ClearLocalisedValues()
    {
        m_LocaliseData.Clear();
        m_CurrentLanguage = NoLanguage;
    }

    private static string Missing(string key) => $"Missing Key [{key}]";
}
