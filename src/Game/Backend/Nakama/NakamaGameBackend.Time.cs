/*
 * Keeps an estimate of the server's clock as an offset from the device's UTC clock. Setup starts
 * the routine, which calls FetchServerTimeAsync over HTTP once a session exists and again after
 * each interval; Shutdown stops it. A failed fetch leaves the earlier offset standing, so
 * ServerTime can be read at any moment.
 */
using System.Collections;
using System.Globalization;

namespace Zolt.Game;

public sealed partial class NakamaGameBackend
{
    /// <summary>In seconds.</summary>
    public const float ServerTimeFetchInterval = 300;

    private TimeSpan m_ServerTimeOffset;
    private Routine? m_ServerTimeFetchCoroutine;

    public DateTime ServerTime => Time.UtcNow + m_ServerTimeOffset;

    public async Task<Response<FetchErrorCode>> FetchServerTimeAsync()
    {
        const DateTimeStyles ToUtc = DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal;
        DebugLog.Trace(DebugChannel, "fetchServerTimeAsync");
        try
        {
            var reply = GameJson.Read<Dictionary<string, string>>(await HttpRpcAsync("get_time", "{}"));
            // A reply without a "time" entry gives null, which TryParse turns down without
            // throwing. A failed call or unreadable JSON lands in the catch as UnknownError
            // instead.
            if (!DateTime.TryParse(reply.GetValueOrDefault("time"), CultureInfo.InvariantCulture, ToUtc, out var time))
            {
                return Response<FetchErrorCode>.Failure(FetchErrorCode.DeserializationError, "failed to parse server time");
            }

            // A server time of 12:00:05 against a device time of 12:00:00 stores +5 seconds.
            // Before the first success the offset is zero.
            m_ServerTimeOffset = time - Time.UtcNow;
            return Response<FetchErrorCode>.Success();
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return Response<FetchErrorCode>.Failure(FetchErrorCode.UnknownError, exception.Message);
        }
    }

    private IEnumerator FetchServerTimeRoutine()
    {
        // So far in the past that the first fetch is due as soon as there is a session.
        var lastServerTimeFetch = DateTime.MinValue;
        while (true)
        {
            // The distance counts either way, so that a device clock that was set back is noticed too.
            if (m_NakamaSession != null && (Time.UtcNow - lastServerTimeFetch).Duration().TotalSeconds > ServerTimeFetchInterval)
            {
                // Stamped before the call and whatever its outcome, so a failed fetch also waits
                // the full interval.
                lastServerTimeFetch = Time.UtcNow;
                yield return FetchServerTimeAsync();
            }

            yield return null;
        }
    }
}
