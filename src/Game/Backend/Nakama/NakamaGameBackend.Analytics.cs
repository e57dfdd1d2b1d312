using System.Collections;

namespace Zolt.Game;

// Analytics events wait in a database on the device until the server has taken them.
public sealed partial class NakamaGameBackend
{
    private const string AnalyticsKeyPrefix = "analytics.";
    private const int AnalyticsBatchSize = 25;
    private const double AnalyticsPauseInSeconds = 1;

    /// <summary>These go to the events service, which needs no sign-in.</summary>
    private static readonly HashSet<string> s_EventBlacklist = ["first_app_launch", "app_launch"];

    private IObjectDatabase m_AnalyticsDatabase = InMemoryObjectDatabase.Create();
    private bool m_AnalyticsHasEventFlag;
    private Routine? m_AnalyticsFlushEventsCoroutine;

    public int EventMask => 2;

    public void OnEvent(AnalyticsEvent analyticsEvent)
    {
        if (s_EventBlacklist.Contains(analyticsEvent.EventName))
        {
            return;
        }

        var record = NakamaAnalyticsEvent.Capture(analyticsEvent, ServerTime) with
        {
            UserID = m_NakamaSession?.UserId,
            SessionId = GameServices.GameSession.SessionId,
            DeviceToken = GameServices.GameSession.InstallationToken,
            AccountCreated = m_AccountData?.CreateTime,
        };
        if (record is { Parameter1Int: null, Parameter1Float: null, Parameter1String: null })
        {
            record.Parameter1Int = 1;
        }

        m_AnalyticsDatabase.PutAsync(AnalyticsKeyPrefix + record.EventUUID, record).Forget();
        m_AnalyticsHasEventFlag = true;
    }

    /// <summary>Uploads one batch. After a failure, which is logged, its records wait for the next event.</summary>
    public async Task FlushAnalyticsEventsAsync()
    {
        // Cleared before the listing, so that an event captured at any point of the flush asks for another.
        m_AnalyticsHasEventFlag = false;
        try
        {
            var batch = await m_AnalyticsDatabase.ListAsync<NakamaAnalyticsEvent>(AnalyticsKeyPrefix + "%", AnalyticsBatchSize);
            if (batch is not { Count: > 0 })
            {
                return;
            }

            await HttpRpcAsync("account_add_events", NakamaAnalyticsEvent.WriteBatch(batch.Select(item => WithPlayer(item.Value))));
            var isDeleted = await m_AnalyticsDatabase.DeleteAsync([.. batch.Select(item => item.Key)]);
            m_AnalyticsHasEventFlag |= isDeleted && batch.Count == AnalyticsBatchSize;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }

    private IObjectDatabase OpenAnalyticsDatabase()
    {
        var keepsFile = DeviceInfo.Platform is DevicePlatform.Android or DevicePlatform.iOS
            || (DeviceInfo.Platform == DevicePlatform.Editor && OperatingSystem.IsWindows());
        if (!keepsFile)
        {
            return m_AnalyticsDatabase;
        }

        var file = SQLiteDatabase.Create(System.IO.Path.Combine(DeviceInfo.RuntimeDataPath(), "analytics.db"));
        // The process may end soon after the quit: the events captured by then are written, and the file closed.
        App.Quitting += () => file.CloseAsync().Forget();
        return file;
    }

    /// <summary>Fills in what was not known yet when the event was captured.</summary>
    private NakamaAnalyticsEvent WithPlayer(NakamaAnalyticsEvent record) => record with
    {
        UserID = string.IsNullOrEmpty(record.UserID) ? Session.UserId : record.UserID,
        CountryCode = string.IsNullOrEmpty(record.CountryCode) ? m_PlayerData?.CountryCode : record.CountryCode,
    };

    private IEnumerator FlushAnalyticsEventsRoutine()
    {
        while (true)
        {
            while (m_NakamaSession == null || m_PlayerData == null || !m_AnalyticsHasEventFlag)
            {
                yield return null;
            }

            yield return FlushAnalyticsEventsAsync();
            yield return Wait.Seconds(AnalyticsPauseInSeconds);
        }
    }
}
