using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>The game's log: each line is prefixed with the channel of the code that wrote it. It never throws.</summary>
public static class DebugLog
{
    public static void Trace(string? channel, string? message) => Info(channel, message);

    public static void TraceFormat(string? channel, string format, params object?[] args) => Trace(channel, Format(format, args));

    public static void Info(string? channel, string? message) => Log.Info(Line(channel, message));

    public static void InfoFormat(string? channel, string format, params object?[] args) => Info(channel, Format(format, args));

    public static void Warn(string? channel, string? message) => Log.Warning(Line(channel, message));

    public static void WarnFormat(string? channel, string format, params object?[] args) => Warn(channel, Format(format, args));

    public static void Error(string? channel, string? message) => Log.Error(Line(channel, message));

    public static void ErrorFormat(string? channel, string format, params object?[] args) => Error(channel, Format(format, args));

    /// <summary>Logs the exception alone: its stack says more than the channel would.</summary>
    public static void Exception(string? channel, Exception? exception)
    {
        if (exception != null)
        {
            Log.Exception(exception);
        }
    }

    private static string Line(string? channel, string? message) => $"[{channel}] {message}";

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return $"{format} ({string.Join(", ", args)})";
        }
    }
}
