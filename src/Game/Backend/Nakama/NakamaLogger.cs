/*
 * Forwards each level of the Nakama client's log to the matching DebugLog method under one
 * channel, with debug lines becoming traces. Format and arguments are passed on separately, so the
 * text is not put together here.
 */
namespace Zolt.Game;

/// <summary>Takes the client library's own lines into the game's log.</summary>
public sealed class NakamaLogger : Nakama.ILogger
{
    public const string DebugChannel = "nakama";

    public void DebugFormat(string format, params object[] args) => DebugLog.TraceFormat(DebugChannel, format, args);

    public void ErrorFormat(string format, params object[] args) => DebugLog.ErrorFormat(DebugChannel, format, args);

    public void InfoFormat(string format, params object[] args) => DebugLog.InfoFormat(DebugChannel, format, args);

    public void WarnFormat(string format, params object[] args) => DebugLog.WarnFormat(DebugChannel, format, args);
}
