/*
 * Checks the version constants and the manifest that the build carries. One test compares the
 * numbers and reads a partial manifest from JSON; the other asks git, in a child process, about
 * the commit that the build's manifest names.
 */
using System.ComponentModel;
using System.Diagnostics;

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

    [Fact]
    public void TheBuildNamesTheCommitThatItWasMadeFrom()
    {
        var commit = BuildInformation.BuildManifest.scmCommitId;

        Assert.Matches("^[0-9a-f]{7,40}$", commit);
        Assert.Equal("commit", Git("cat-file", "-t", commit));
    }

    private static string Git(params string[] arguments)
    {
        var start = new ProcessStartInfo("git") { WorkingDirectory = AppContext.BaseDirectory, RedirectStandardOutput = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        try
        {
            using var git = Process.Start(start)!;
            // Reading comes before waiting, since git could block on a full pipe and never exit.
            var output = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return output;
        }
        catch (Win32Exception)
        {
            // This text is not "commit", so without git the test fails and shows why.
            return "(git is not installed)";
        }
    }
}
