namespace Zolt.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The files packed with the game.</summary>
    public static string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static DeviceProfile Profile => App.Host.Profile;

    public static string DataFolder => Profile.DataFolder;

    public static Guid NewId() => Profile.NewId();

    public static string CacheFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "cache")).FullName;

    public static string Clipboard
    {
        get => App.Host.Clipboard;
        set => App.Host.Clipboard = value;
    }

    /// <summary>For the whole run: a game is watched as much as it is touched.</summary>
    public static void KeepScreenOn() => App.Host.KeepScreenOn();

    /// <summary>
    /// Opens a web page: false when no browser took it. Any other kind of link could start a program, so it is refused.
    /// </summary>
    public static Task<bool> OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            return App.Host.OpenUrl(uri);
        }

        Log.Warning($"Only web links can be opened, not \"{url}\".");
        return Task.FromResult(false);
    }
}
