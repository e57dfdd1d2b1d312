/*
 * Plays and quits a game, then checks that no file left in its data folder can be read or written
 * by other users.
 */
namespace Zolt.Journeys;

public sealed class DataFolderTests
{
    private const UnixFileMode Shared =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    [Fact]
    public void EveryFileThatTheGameKeepsIsForItsOwnerOnly()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.PlayRace();
        game.Quit();

        AssertOwnerOnly(game.DataFolder, atLeast: 3);
    }

    /// <summary>Windows gives a user's own data folder to that user alone already.</summary>
    internal static void AssertOwnerOnly(string folder, int atLeast)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        // Without a minimum, an empty folder would pass.
        Assert.True(files.Length >= atLeast, string.Join(", ", files));
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        foreach (var file in files)
        {
            // Mode 0600 leaves None after the mask, 0644 leaves two read bits. The path in both
            // tuples names the culprit.
            Assert.Equal((file, UnixFileMode.None), (file, File.GetUnixFileMode(file) & Shared));
        }
    }
}
