namespace Zolt.Desktop;

/// <summary>
/// Claims a data folder for this process, so that two copies of the game never write one save.
/// The operating system drops the claim when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string LockFileName = "running.lock";

    private readonly FileStream m_File;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game is using it.</exception>
    public DataFolderLock(string folder)
    {
        CheckWritable(folder);
        var path = Path.Combine(folder, LockFileName);
        try
        {
            m_File = Claim(path);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"Zolt is already running with the data folder {folder}.", exception);
        }
    }

    public void Dispose() => m_File.Dispose();

    /// <summary>
    /// The file holds nothing: what matters is that this process has it open. So a folder in its place, or a file that
    /// this user may not open, is set aside, as it cannot be another copy's claim, and a new file is made.
    /// </summary>
    private static FileStream Claim(string path)
    {
        if (Directory.Exists(path))
        {
            Console.Error.WriteLine($"A folder stood where {path} belongs and was set aside as {SafeFile.SetAside(path)}.");
        }

        try
        {
            return new FileStream(path, LockOptions());
        }
        catch (UnauthorizedAccessException exception)
        {
            var aside = TrySetAside(path) ?? throw new LaunchException($"Zolt cannot open {path}: {exception.Message}", exception);
            Console.Error.WriteLine($"{path} could not be opened and was set aside as {aside}.");
            return new FileStream(path, LockOptions());
        }
    }

    private static string? TrySetAside(string path)
    {
        try
        {
            return SafeFile.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static FileStreamOptions LockOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    private static void CheckWritable(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }

            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, exception);
        }
    }

    private static LaunchException Unwritable(string folder, Exception cause) =>
        new($"Zolt cannot write to its data folder {folder}; choose another with --data-dir.", cause);
}
