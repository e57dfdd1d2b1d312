using System.Globalization;

namespace Zolt.Game;

/// <summary>The player's settings on this device. The volumes are the audio manager's.</summary>
public static class UserPreferences
{
    public const string DefaultLanguage = "english";

    /// <summary>There is nothing to load: each preference is read when it is asked for.</summary>
    public static void LoadUserPrefs()
    {
    }

    /// <summary>The choices of the settings' general section.</summary>
    public static class General
    {
        private const string PushNotifKey = "PushNotifEnable";
        private const string HapticKey = "HapticEnable";
        private const string LanguageKey = "Language";

        public static bool PushNotifEnabled => Preferences.Read(PushNotifKey, ReadSwitch, true);

        public static bool HapticEnabled => Preferences.Read(HapticKey, ReadSwitch, true);

        /// <summary>Empty until the player has chosen one.</summary>
        public static string Language => Preferences.GetString(LanguageKey);

        public static void SetPushNotifEnabled(bool newValue) => Preferences.SetInt(PushNotifKey, newValue ? 1 : 0);

        public static void SetHapticEnabled(bool newValue) => Preferences.SetInt(HapticKey, newValue ? 1 : 0);

        public static void SetLanguage(string languageId) => Preferences.SetString(LanguageKey, languageId);

        /// <summary>Stored as a whole number, and on unless it is 0.</summary>
        private static bool ReadSwitch(string text, out bool on)
        {
            var sound = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
            on = number != 0;
            return sound;
        }
    }
}
