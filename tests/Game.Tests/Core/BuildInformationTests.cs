namespace Zolt.Game.Tests;

public sealed class BuildInformationTests
{
    [Fact]
    public void TheVersionIsPaddedAndAManifestFillsOnlyWhatItNames()
    {
        var manifest = GameJson.Read<BuildManifest>("""{"scmCommitId": "c0ffee", "bundleId": null}""");

        Assert.Equal(
            ("1.016.00", 101600, 101600004),
            (BuildInformation.BundleVersion, BuildInformation.BundleVersionShortInteger, BuildInformation.BunldeVersionInteger));
        Assert.Equal(
            ("c0ffee", 0, "Unknown", "Unknown"),
            (manifest.scmCommitId, manifest.buildNumber, manifest.bundleId, manifest.xcodeVersion));
    }
}
