namespace Zolt.Engine;

/// <summary>The engine's log. Callable from any thread; the host decides where lines go.</summary>
public static class Log
{
    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Trace(string message) => Write(new LogEntry(LogLevel.Trace, message));

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    private static void Write(LogEntry entry) => Written?.Invoke(entry);
}
