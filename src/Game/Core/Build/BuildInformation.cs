/*
 * Holds the client's version numbers, the codes worked out from them, and a manifest read from the
 * assets folder on first use. The manifest is then kept in a static field until ProcessState's
 * reset clears it, and the next read loads it again.
 */
namespace Zolt.Game;

/// <summary>Which build of the client this is.</summary>
public static class BuildInformation
{
    public const int MajorVersion = 1;
    public const int MinorVersion = 16;
    public const int PatchVersion = 0;
    public const int BuildNumber = 4;
    /// <summary>
    /// Gives 101600 for 1.16.0, and 101600004 with the build number below. Minor and build must
    /// stay under 1000 and patch under 100, or they run into the digits before them.
    /// </summary>
    public const int BundleVersionShortInteger = MajorVersion * 100000 + MinorVersion * 100 + PatchVersion;
    public const int BunldeVersionInteger = BundleVersionShortInteger * 1000 + BuildNumber;
    public const string Revision = "8638";

    private static BuildManifest? s_BuildManifest;

    static BuildInformation() => ProcessState.OnReset(() => s_BuildManifest = null);

    public static string BundleVersion => FormattableString.Invariant($"{MajorVersion}.{MinorVersion:D3}.{PatchVersion:D2}");

    public static BuildBranch BuildBranch => BuildBranch.Release;

    public static BuildOrigin BuildOrigin => BuildOrigin.CloudBuild;

    /// <summary>
    /// What the build pipeline packed as <c>assets/BuildManifest.json</c>; all unknown for a build made elsewhere.
    /// </summary>
    public static BuildManifest BuildManifest => s_BuildManifest ??= LoadManifest();

    private static BuildManifest LoadManifest()
    {
        var file = System.IO.Path.Combine(Device.AssetsFolder, "BuildManifest.json");
        return File.Exists(file) ? GameJson.Read<BuildManifest>(File.ReadAllText(file)) : new BuildManifest();
    }
}
