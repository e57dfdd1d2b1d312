/*
 * Collects the whitelisted launch events in a queue and posts them in batches over HTTP. OnEvent
 * makes a record when the event happens, and the routine started by Setup waits for records, sends
 * one batch and pauses before the next. A failed post is caught and logged, so it does not end the
 * loop. If the connection settings are missing or invalid, the routine stops at once and the queue
 * is not sent.
 */
using System.Collections;

namespace Zolt.Game;

/// <summary>Posts the launch events to the events service, which needs no sign-in. A batch that fails is lost.</summary>
public sealed class TolvenakApiAnalyticsAdapter : IGameService, IAnalyticsAdapter
{
    public const string DebugChannel = "analytics.unauth";

    /// <summary>
    /// Limits one post, not the queue. With 60 records waiting, three posts carry 25, 25 and 10,
    /// with a pause between them.
    /// </summary>
    private const int BatchSize = 25;
    private const int PauseInSeconds = 10;

    private static readonly TimeSpan s_Timeout = TimeSpan.FromSeconds(30);
    private static readonly HashSet<string> s_EventWhitelist = ["first_app_launch", "app_launch"];

    private readonly Queue<NakamaAnalyticsEvent> m_AnalyticsEventQueue = new(BatchSize);
    /// <summary>
    /// Holds a blank default until the routine has checked the configured settings, so a direct
    /// call to FlushAnalyticsEventsAsync has to come after that.
    /// </summary>
    private ApiConnectionSettings m_ConnectionSettings = new();
    private Routine? m_FlushRoutine;

    public int EventMask => 2;

    public void Setup() => m_FlushRoutine = GameServices.CoroutineRunner.StartRoutine(FlushAnalyticsEventsRoutine());

    public void Shutdown() => m_FlushRoutine?.Stop();

    public void OnEvent(AnalyticsEvent analyticsEvent)
    {
        if (s_EventWhitelist.Contains(analyticsEvent.EventName))
        {
            // The time is taken here, so waiting in the queue does not shift it.
            m_AnalyticsEventQueue.Enqueue(NakamaAnalyticsEvent.Capture(analyticsEvent, Time.UtcNow));
        }
    }

    public IEnumerator FlushAnalyticsEventsRoutine()
    {
        GameServices.Configuration.Get("ApiConnectionSettings", out ApiConnectionSettings? settings);
        // Comparing with true also catches missing settings, where the expression is null.
        if (settings?.IsValid() != true)
        {
            DebugLog.Warn(DebugChannel, "connection settings are invalid");
            yield break;
        }

        m_ConnectionSettings = settings;
        while (true)
        {
            while (m_AnalyticsEventQueue.Count == 0)
            {
                yield return null;
            }

            yield return FlushAnalyticsEventsAsync();
            yield return Wait.Seconds(PauseInSeconds);
        }
    }

    public async Task FlushAnalyticsEventsAsync()
    {
        try
        {
            var url = $"{m_ConnectionSettings.Scheme}://{m_ConnectionSettings.Host}/games/zolt/events/v1/addEvents";
            // The records leave the queue before the post is tried, and no failure puts them back.
            var body = NakamaAnalyticsEvent.WriteBatch(TakeBatch());
            var reply = await Http.PostJsonAsync(url, body, s_Timeout, ("X-Tolvenak-Events-Key", m_ConnectionSettings.EventsKey));
            reply.EnsureSuccess();
            DebugLog.Info(DebugChannel, "analytics event successful sent to server");
        }
        catch (Exception failure) when (failure is HttpRequestException or TimeoutException)
        {
            DebugLog.Warn(DebugChannel, "analytics events failed to sent to server, error = " + failure.Message);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }

    private List<NakamaAnalyticsEvent> TakeBatch()
    {
        var batch = new List<NakamaAnalyticsEvent>();
        // The count is tested before the dequeue. The other way round, a record taken out when the
        // batch was already full would be lost.
        while (batch.Count < BatchSize && m_AnalyticsEventQueue.TryDequeue(out var record))
        {
            // The record is a struct, so this fills in a copy. The installation token is read at
            // sending time, not when the event happened, and every record gets the same fixed
            // session id.
            batch.Add(record with { DeviceToken = GameServices.GameSession.InstallationToken, SessionId = Guid.Empty.ToString() });
        }

        return batch;
    }
}
