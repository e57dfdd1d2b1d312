namespace Zolt.Engine;

/// <summary>One line of the log, with the exception that it reports, if any.</summary>
public sealed record LogEntry(LogSeverity Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
