namespace Zolt.Engine;

/// <summary>What the engine runs inside: a window, or nothing at all. The host calls <see cref="App"/> for each frame.</summary>
public interface IHost
{
    DeviceProfile Profile { get; }

    DateTime UtcNow { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web page to the machine's browser: false when there is none to take it.</summary>
    Task<bool> OpenUrl(Uri url);

    void SendSound(SoundCommand command);

    /// <summary>From now on the display neither dims nor blanks while the game runs, however long no key is touched.</summary>
    void KeepScreenOn();

    /// <summary>Receives every line of the log, on the thread that wrote it.</summary>
    void WriteLog(LogEntry entry);
}
