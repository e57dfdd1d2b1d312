namespace Zolt.Desktop;

/// <summary>
/// Claims a data folder for this process, so that two copies of the game never write one save.
/// The operating system drops the claim when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string LockFileName = "running.lock";

    // What a claim held by another process is refused with: EWOULDBLOCK on Linux and on the BSDs, then Windows' own.
    private const int LinuxHeld = 11;
    private const int BsdHeld = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    private readonly FileStream m_File;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game is using it.</exception>
    public DataFolderLock(string folder)
    {
        CheckWritable(folder);
        m_File = Claim(Path.Combine(folder, LockFileName), folder);
    }

    public void Dispose() => m_File.Dispose();

    /// <summary>
    /// The file holds nothing: what matters is that this process has it open. So a folder or a link in its place, or
    /// a file that cannot be opened for a reason other than another copy's claim, such as one that this user may not
    /// open, is set aside, and a new file is made.
    /// </summary>
    private static FileStream Claim(string path, string folder)
    {
        if (Directory.Exists(path))
        {
            Console.Error.WriteLine($"A folder stood where {path} belongs and was set aside as {SafeFile.SetAside(path)}.");
        }
        else if (new FileInfo(path).LinkTarget is { } target)
        {
            // Only a plain file is this folder's own: a lock taken through a link, on a device say, is shared
            // with whatever else the link leads to.
            Console.Error.WriteLine($"A link to {target} stood where {path} belongs and was set aside as {SafeFile.SetAside(path)}.");
        }

        try
        {
            return Open(path, folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var aside = TrySetAside(path) ?? throw CannotOpen(path, exception);
            Console.Error.WriteLine($"{path} could not be opened and was set aside as {aside}: {exception.Message}");
        }

        try
        {
            return Open(path, folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotOpen(path, exception);
        }
    }

    private static FileStream Open(string path, string folder)
    {
        try
        {
            return new FileStream(path, LockOptions());
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            throw new LaunchException($"Zolt is already running with the data folder {folder}.", exception);
        }
    }

    private static bool IsHeld(IOException exception) => OperatingSystem.IsWindows()
        ? exception.HResult is WindowsSharingViolation or WindowsLockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? LinuxHeld : BsdHeld);

    private static LaunchException CannotOpen(string path, Exception cause) => new($"Zolt cannot open {path}: {cause.Message}", cause);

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

    private static LaunchException Unwritable(string folder, Exception cause) => new(DiskTrouble.Explain(cause) switch
    {
        DiskTrouble.NoSpaceLeft => $"Zolt cannot write to its data folder {folder}: {DiskTrouble.NoSpaceLeft}. Free some space, or choose another folder with --data-dir.",
        { } trouble => $"Zolt cannot write to its data folder {folder}: {trouble}. Choose another folder with --data-dir.",
        null => $"Zolt cannot write to its data folder {folder}; choose another with --data-dir.",
    }, cause);
}
