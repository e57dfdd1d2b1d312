namespace Zolt.Game;

/// <summary>
/// Carries a server call through a lost connection: one silent retry, then a wait, however long, for the player's.
/// The caller sees only the final result, or a failure that was not the connection's.
/// </summary>
public sealed class StableConnectionWrapper(Func<Task>? attemptReconnect)
{
    public const string DebugChannel = "stableconnection";

    private const double SilentRetryDelayInSeconds = 0.5;
    private const int AnalyticsMask = 6;

    // Shared by all the calls that wait for the same retry, so that one press releases them all with one reconnect.
    private TaskCompletionSource? m_RetryCompletionSource;
    private Task<bool> m_Reconnected = Task.FromResult(false);

    public event Action? OnConnectionLost;

    public event Action? OnConnectionRestored;

    private bool IsWaitingForRetry => m_RetryCompletionSource is { Task.IsCompleted: false };

    /// <param name="request">Starts the call anew each time.</param>
    public async Task<T> InvokeWithConnectionLostHandling<T>(Func<Task<T>> request)
    {
        var firedConnectionIssues = false;
        try
        {
            for (var isSilentRetry = true; ; isSilentRetry = false)
            {
                try
                {
                    return await request();
                }
                catch (Exception failure) when (NetworkFailures.IsConnectionFailure(failure))
                {
                    LogConnectionFailure(failure);
                    var isFirstLoss = !isSilentRetry && !firedConnectionIssues;
                    firedConnectionIssues = !isSilentRetry;
                    await (isSilentRetry ? Wait.RealSeconds(SilentRetryDelayInSeconds) : RecoverAsync(isFirstLoss ? failure : null));
                }
            }
        }
        catch (Exception failure)
        {
            LogType(failure);
            DebugLog.Warn(DebugChannel, "rethrowing exception " + failure.GetType().Name);
            throw;
        }
        finally
        {
            // An error from the server shows that it is back, as well as a result does.
            if (firedConnectionIssues)
            {
                await AnnounceRestoredAsync();
            }
        }
    }

    public void RetryAndContinue() => m_RetryCompletionSource?.TrySetResult();

    /// <summary>Probes the internet, and notes the outcome for crash reports.</summary>
    public static async Task<bool> ManualInternetReachabilityCheck()
    {
        var isReachable = await InternetReachability.PerformCheckAsync(InternetReachability.TargetService.Public_NoContentProbe);
        if (GameServiceRegistry.TryGet<CrashAnalyticsWrapperService>(out var crashes))
        {
            crashes.SetCrashReportCustomKey("engine.internet_reachability", PlatformServices.Network.Reachability.ToString());
            crashes.SetCrashReportCustomKey("tolvenak.internet_reachability", isReachable.ToString());
        }

        return isReachable;
    }

    private static void LogType(Exception failure) => DebugLog.Warn(DebugChannel, "exception thrown of type " + failure.GetType().Name);

    private static void LogConnectionFailure(Exception failure)
    {
        LogType(failure);
        if (failure is not TaskCanceledException { InnerException: var cause })
        {
            DebugLog.ErrorFormat(DebugChannel, "Exception: {0}", failure);
            return;
        }

        DebugLog.ErrorFormat(DebugChannel, "task canceled exception message : {0}, inner exception : {1}", failure, cause);
        if (cause != null && !NetworkFailures.IsTransportFailure(cause))
        {
            DebugLog.Exception(DebugChannel, cause);
        }
    }

    /// <summary>Hands the result of a probe to a report. Neither can fail the call that they are about.</summary>
    private static async Task ReportAsync(Action<bool> report)
    {
        try
        {
            report(await ManualInternetReachabilityCheck());
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }

    private static void ReportLoss(Exception failure, bool isReachable)
    {
        var cause = failure is TaskCanceledException { InnerException: { } inner } ? inner : failure;
        GameServices.Analytics.CustomEvent(
            "connection_lost", "exception.type", cause.GetType().Name, "internet_reachability", isReachable.ToString(), AnalyticsMask);
        if (isReachable && GameServiceRegistry.TryGet<CrashAnalyticsWrapperService>(out var crashes))
        {
            crashes.ReportNonFatalCrash(failure);
        }
    }

    /// <summary>Ends once a retry by the player has brought the connection back.</summary>
    private async Task RecoverAsync(Exception? failureToReport)
    {
        var reconnected = AnnounceLoss();
        if (failureToReport != null)
        {
            await ReportAsync(isReachable => ReportLoss(failureToReport, isReachable));
        }

        while (!await reconnected)
        {
            reconnected = AnnounceLoss();
        }
    }

    private Task<bool> AnnounceLoss()
    {
        if (!IsWaitingForRetry)
        {
            m_RetryCompletionSource = new TaskCompletionSource();
            m_Reconnected = ReconnectAfterAsync(m_RetryCompletionSource.Task);
        }

        // Taken first: a handler may retry at once.
        var reconnected = m_Reconnected;
        DebugLog.Warn(DebugChannel, "firing connection lost event");
        Guard.Run(OnConnectionLost);
        return reconnected;
    }

    private async Task<bool> ReconnectAfterAsync(Task retry)
    {
        await retry;
        DebugLog.Warn(DebugChannel, "retrying connection");
        try
        {
            if (attemptReconnect?.Invoke() is { } attempt)
            {
                DebugLog.Warn(DebugChannel, "attempting reconnect");
                await attempt;
            }

            return true;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return false;
        }
    }

    private async Task AnnounceRestoredAsync()
    {
        await ReportAsync(isReachable => GameServices.Analytics.CustomEvent(
            "connection_restored", "internet_reachability", isReachable.ToString(), dispatchMask: AnalyticsMask));

        // Another call that has lost the connection meanwhile needs the retry button, and will announce its own return.
        if (!IsWaitingForRetry)
        {
            DebugLog.Warn(DebugChannel, "firing connection restored event");
            Guard.Run(OnConnectionRestored);
        }
    }
}
