/*
 * Rebuilds the game's fallback fonts from the system font files whose path contains the Android
 * name, in any letter case.
 */
namespace Zolt.Game;

/// <summary>Lets the device's own typeface draw the letters that the game's lacks.</summary>
public static class OSFontLoader
{
    public const string ANDROID_FONT_NAME = "Roboto";
    public const string IOS_FONT_NAME = "SanFrancisco";

    /// <summary>
    /// Property initialisers run before the static constructor's body, so the list already exists
    /// when its Clear is handed over.
    /// </summary>
    static OSFontLoader() => ProcessState.OnReset(OSFontTMP.Clear);

    public static List<Font> OSFontTMP { get; } = [];

    public static void LoadFallbackFontFromOS()
    {
        Font.Fallbacks.Clear();
        foreach (var path in Font.SystemFiles().Where(path => path.Contains(ANDROID_FONT_NAME, StringComparison.OrdinalIgnoreCase)))
        {
            Log.Info("adding font: " + path);
            // A file that gives no font is skipped, and the loop goes on.
            if (Font.FromFile(path) is { } font)
            {
                OSFontTMP.Add(font);
                Font.Fallbacks.Add(font);
            }
        }
    }
}
