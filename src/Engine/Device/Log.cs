/*
 * Wraps each message in a LogEntry and hands it to the subscribers of Written, on the calling
 * thread.
 */
namespace Zolt.Engine;

/// <summary>The engine's log. Callable from any thread; the host decides where lines go.</summary>
public static class Log
{
    /// <summary>
    /// A reset drops every subscriber, so whoever listens must subscribe again afterwards.
    /// </summary>
    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Trace(string message) => Write(new LogEntry(LogSeverity.Trace, message));

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogSeverity.Error, exception.Message, exception));

    /// <summary>
    /// With no subscriber the entry is lost, not queued; a handler's exception reaches the caller.
    /// </summary>
    private static void Write(LogEntry entry) => Written?.Invoke(entry);
}
