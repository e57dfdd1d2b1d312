/*
 * Ranks four levels upwards from Trace; LogEntry.Level takes LogSeverity instead.
 */
namespace Zolt.Engine;

public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,
}
