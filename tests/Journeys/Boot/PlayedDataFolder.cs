namespace Zolt.Journeys;

/// <summary>
/// A data folder played a little, made once for a class of tests: a launch on a copy of it stands for the next launch
/// after that play, without playing it again for every case.
/// </summary>
public sealed class PlayedDataFolder : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("zolt-played-").FullName;
    private readonly DateTime m_QuitAt;

    public PlayedDataFolder()
    {
        using var game = new GamePilot(new() { DataFolder = m_Folder });
        DamageTests.PlayALittle(game);
        m_QuitAt = Time.UtcNow;
        game.Quit();
    }

    public IEnumerable<string> Entries => Directory.GetFileSystemEntries(m_Folder).Select(path => Path.GetFileName(path));

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>
    /// Copies the folder to <paramref name="folder"/>, lets <paramref name="change"/> work on the copy, and launches
    /// the game there on the clock at which the play ended, with ids that the play did not use.
    /// </summary>
    public GamePilot Launch(string folder, Action<string> change, PilotOptions? options = null)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(m_Folder))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        change(folder);
        return new GamePilot((options ?? new()) with { DataFolder = folder, UtcNow = m_QuitAt, Seed = GamePilot.DefaultSeed + 1 });
    }
}
