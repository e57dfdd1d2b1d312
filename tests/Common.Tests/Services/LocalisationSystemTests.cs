/*
 * Loads languages and single texts into a localisation system and reads them back, where a key
 * without a text gives a "Missing Key" message.
 */
namespace Zolt.Common.Tests;

public class LocalisationSystemTests
{
    private readonly LocalisationSystem m_Texts = new();

    [Fact]
    public void LanguagesPileUpInFrontOfTheBuiltInTexts()
    {
        m_Texts.LoadLanguage("de", new Dictionary<string, string> { ["button_play"] = "Spielen", ["yes"] = "Ja" });
        m_Texts.LoadLanguage("fr", new Dictionary<string, string> { ["yes"] = "Oui" });
        // French has no "button_play", so the German text loaded before it still answers, while
        // "yes" comes from the newer language.
        Assert.Equal(("fr", "Spielen", "Oui"), Read());
        m_Texts.ClearLocalisedValues();
        Assert.Equal(("none", "Play", "Missing Key [yes]"), Read());

        (string, string, string) Read() =>
            (m_Texts.CurrentLanguage, m_Texts.GetLocalisedValue("button_play"), m_Texts.GetLocalisedValue("yes"));
    }

    [Fact]
    public void ReplacementsChainAndReadOnlyLoadedTexts()
    {
        m_Texts.AddLocalisedValue("key", "ab");
        // Each replacement works on the result of the one before: "ab" becomes "bb", then "cc".
        Assert.Equal("cc", m_Texts.GetLocalisationWithReplace("key", new Dictionary<string, string> { ["a"] = "b", ["b"] = "c" }));
        Assert.Equal("Missing Key [button_play]", m_Texts.GetLocalisationWithReplace("button_play", "a", "b"));
        Assert.Throws<ArgumentException>(() => m_Texts.AddLocalisedValue("key", "again"));
    }
}
