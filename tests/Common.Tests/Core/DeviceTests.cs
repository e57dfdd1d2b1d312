using System.IO.Compression;

namespace Zolt.Common.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(RuntimePlatform.Android, DevicePlatform.Android, "googleplay")]
    [InlineData(RuntimePlatform.iOS, DevicePlatform.iOS, "apple")]
    [InlineData(RuntimePlatform.Editor, DevicePlatform.Editor, "none")]
    [InlineData(RuntimePlatform.Desktop, DevicePlatform.Unknown, "none")]
    public void TheStoreFollowsThePlatform(RuntimePlatform runtime, DevicePlatform platform, string store)
    {
        // Only the platform is swapped in the copied profile. Desktop has no counterpart and is
        // expected as Unknown.
        m_Host.Profile = m_Host.Profile with { Platform = runtime };
        Assert.Equal((platform, store), (DeviceInfo.Platform, DeviceInfo.StoreName));
    }

    [Fact]
    public void EntriesAreReadWholeFromAnArchive()
    {
        var path = Path.Combine(Device.DataFolder, "game.zip");
        // About 589,000 characters, so a reader that trusts a single partial read of the stream
        // would lose text.
        var text = string.Join(',', Enumerable.Range(0, 100_000));
        // The writer closes before the archive, and both must be closed before the file can be
        // read back.
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("assets/a.txt").Open()))
        {
            writer.Write(text);
        }

        Assert.True(FileWithJarSupport.Exists($"jar:file://{path}"));
        Assert.Equal(text, FileWithJarSupport.ReadAllText($"jar:file://{path}!/assets/a.txt"));
        // Entry names are case-sensitive, and an absent archive counts as a missing file.
        foreach (var missing in new[] { $"jar:file://{path}!/assets/A.txt", $"jar:file://{path}x!/assets/a.txt" })
        {
            Assert.False(FileWithJarSupport.Exists(missing));
            Assert.Throws<FileNotFoundException>(() => FileWithJarSupport.ReadAllBytes(missing));
        }
        // A second "!" makes the path malformed rather than missing.
        Assert.Throws<ArgumentException>(() => FileWithJarSupport.Exists($"jar:file://{path}!a!b"));
    }

    [Fact]
    public void ADamagedArchiveIsLoggedAndRaised()
    {
        var path = Path.Combine(Device.DataFolder, "game.zip");
        File.WriteAllText(path, "not an archive");
        Assert.Throws<InvalidDataException>(() => FileWithJarSupport.Exists($"jar:file://{path}!/a"));
        // The failure is logged once and still reaches the caller.
        Assert.Single(m_Host.Errors);
    }
}
