// SHELL
namespace Zolt.Game;

public static class UserPreferences
{
    public static void LoadUserPrefs() { }

    public static class General
    {
        public static void SetLanguage(string languageId) => Preferences.SetString("Language", languageId);
    }
}
