namespace Zolt.Desktop;

/// <summary>Writes the log to the console and to a file in the data folder, beside the file of the run before.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "zolt.log";
    private const string PreviousFileName = "zolt.previous.log";

    /// <summary>An error that repeats every frame must not fill the disk that holds the save.</summary>
    private const long MaxBytes = 16 << 20;

    private readonly Lock m_Lock = new();
    private readonly StreamWriter? m_File;
    private bool m_Closed;

    /// <summary>
    /// A folder in the place of either file is set aside, as a damaged file is. Should the log still not open, the game
    /// is played with the console's log alone: it is worth less than a game.
    /// </summary>
    public LogFile(string folder)
    {
        var (path, previous) = (Path.Combine(folder, FileName), Path.Combine(folder, PreviousFileName));
        try
        {
            SetAsideFolder(previous);
            SetAsideFolder(path);
            if (File.Exists(path))
            {
                File.Move(path, previous, overwrite: true);
            }

            m_File = new StreamWriter(SafeFile.Create(path)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            (m_File, m_Closed) = (null, true);
            Console.Error.WriteLine($"The log file {path} cannot be written, so the log goes to the console alone: {exception.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        (entry.Level >= LogSeverity.Warning ? Console.Error : Console.Out).WriteLine(line);
        lock (m_Lock)
        {
            try
            {
                if (!m_Closed && m_File != null && m_File.BaseStream.Position < MaxBytes)
                {
                    m_File.WriteLine(line);
                }
            }
            catch (IOException exception)
            {
                m_Closed = true;
                Console.Error.WriteLine($"The log file cannot be written any more: {exception.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            if (!m_Closed)
            {
                m_Closed = true;
                m_File?.Dispose();
            }
        }
    }

    private static void SetAsideFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Console.Error.WriteLine($"A folder stood where the log file {path} belongs and was set aside as {SafeFile.SetAside(path)}.");
        }
    }
}
