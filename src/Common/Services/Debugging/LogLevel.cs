namespace Tolvenak.Common.Runtime;

/// <summary>The severity of a line sent to the debug outlets.</summary>
public enum LogLevel
{
    Trace = 0,
    Info = 1,
    Warn = 2,
    Error = 3,
    Fatal = 4,
}
