namespace Tolvenak.Common.Runtime;

/// <summary>The platform and the store that the game runs on, and its folders there.</summary>
public static class DeviceInfo
{
    private static readonly string[] StoreNames = ["none", "googleplay", "apple", "samsung"];
    private static int? s_AndroidAPILevel;

    static DeviceInfo() => ProcessState.OnReset(() => s_AndroidAPILevel = null);

    public static DevicePlatform Platform => Device.Profile.Platform switch
    {
        RuntimePlatform.Editor => DevicePlatform.Editor,
        RuntimePlatform.Android => DevicePlatform.Android,
        RuntimePlatform.iOS => DevicePlatform.iOS,
        _ => DevicePlatform.Unknown,
    };

    public static DeviceStore Store => Platform switch
    {
        DevicePlatform.Android => DeviceStore.GooglePlay,
        DevicePlatform.iOS => DeviceStore.Apple,
        _ => DeviceStore.None,
    };

    public static string StoreName => StoreNameFromEnum(Store);

    public static string StoreNameFromEnum(DeviceStore store) => StoreNames[(int)store];

    public static int AndroidAPILevel() => s_AndroidAPILevel ??= Device.Profile.AndroidApiLevel;

    public static string RuntimeDataPath() => Platform == DevicePlatform.Editor ? WorkingFolder("Data") : Device.DataFolder;

    public static string RuntimeCachePath() => Platform == DevicePlatform.Editor ? WorkingFolder("Cache") : Device.CacheFolder;

    private static string WorkingFolder(string name) => Directory.CreateDirectory(name).FullName;
}
