/*
 * Grades a LogEntry, rising from Trace; Log.Exception reports as Error.
 */
namespace Zolt.Engine;

public enum LogSeverity
{
    Trace,
    Info,
    Warning,
    Error,
}
