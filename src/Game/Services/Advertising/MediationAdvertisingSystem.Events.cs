/*
 * Turns the callbacks of the mediation SDK into log lines and into results for the tasks that the
 * load and show methods hand out. Setup calls the two Listen methods once the SDK has been told to
 * start, and their handlers settle the completion source fields that Preload and the show methods
 * fill. Some events are only logged. The close, failed show and reward of a rewarded video pass
 * through IsExpected first, which refuses an event that no pending task is waiting for.
 * Impressions touch no completion source and go out again through OnAdertisingImpression.
 */
using static Zolt.Game.IAdvertisingSystem;

namespace Zolt.Game;

public sealed partial class MediationAdvertisingSystem
{
    private static void LogWarning(string message, AdError error) =>
        DebugLog.Warn(DebugChannel, $"{message}{error.Code}, description : {error.Description}");

    /// <summary>
    /// The event is logged even when the source is null or already settled. TrySetResult then
    /// changes nothing and does not throw, so a repeated event cannot overwrite the first result.
    /// </summary>
    private static void Succeed(TaskCompletionSource<Result>? source, string eventName, AdInfo advert)
    {
        LogInfo(eventName);
        source?.TrySetResult(Result.Success(advert.ToString()));
    }

    private static void FailLoad(TaskCompletionSource<Result>? source, string eventName, AdError error)
    {
        LogWarning(eventName + ", code: ", error);
        source?.TrySetResult(Result.Failure(error.Code, error.Description, null));
    }

    /// <summary>
    /// Unlike FailLoad, this has an advert to describe, and passes its text on as the third part of
    /// the failure.
    /// </summary>
    private static void FailShow(TaskCompletionSource<Result>? source, string eventName, AdError error, AdInfo advert)
    {
        LogWarning(eventName + ", code :  ", error);
        source?.TrySetResult(Result.Failure(error.Code, error.Description, advert.ToString()));
    }

    /// <summary>
    /// Null and completed sources both fail the pattern. If a video reports its closing twice, the
    /// first event settles the show source, and the second finds it completed, logs an error and
    /// gets false.
    /// </summary>
    private static bool IsExpected(TaskCompletionSource<Result>? source, string sourceName, string eventName)
    {
        if (source is { Task.IsCompleted: false })
        {
            return true;
        }

        DebugLog.Error(DebugChannel, $"{eventName}, {sourceName} is not in expected state");
        return false;
    }

    private void ListenToRewardedVideos(IAdUnit videos)
    {
        videos.Available += _ => LogInfo("RewardedVideoAvailabilityChangedEvent");
        // The lambda reads the field each time the event fires, not now, so it settles the load
        // that is current at that moment.
        videos.LoadFailed += error => FailLoad(m_RewardedVideoPreloadCompletionSource, "RewardedVideoAdLoadFailedEvent", error);
        videos.Ready += advert => Succeed(m_RewardedVideoPreloadCompletionSource, "RewardedVideolAdReadyEvent", advert);
        videos.Opened += _ => LogInfo("RewardedVideoAdOpenedEvent");
        videos.Clicked += (reward, _) => LogInfo("RewardedVideoAdClickedEvent, name = " + reward?.Name);
        // The show task of a video succeeds when it closes; opening is only logged.
        // ShowRewardedVideoAsync begins its limited wait for the reward after that.
        videos.Closed += RewardedVideoAdClosedEvent;
        videos.ShowFailed += RewardedVideoAdShowFailedEvent;
        videos.Rewarded += RewardedVideoAdRewardedEvent;
    }

    /// <summary>
    /// Here the show task ends with ShowSucceeded or ShowFailed, not with Closed, so a finished
    /// task does not tell that the player has closed the advert.
    /// </summary>
    private void ListenToInterstitials(IAdUnit interstitials)
    {
        interstitials.Ready += advert => Succeed(m_InterstitialPreloadCompletionSource, "InterstitialAdReadyEvent", advert);
        interstitials.LoadFailed += error => FailLoad(m_InterstitialPreloadCompletionSource, "InterstitialAdLoadFailedEvent", error);
        interstitials.Clicked += (_, _) => LogInfo("InterstitialAdClickedEvent");
        interstitials.Opened += _ => LogInfo("InterstitialAdOpenedEvent");
        interstitials.Closed += _ => LogInfo("InterstitialAdClosedEvent");
        interstitials.ShowFailed += (error, advert) =>
            FailShow(m_InterstitialShowCompletionSource, "InterstitialAdShowFailedEvent", error, advert);
        interstitials.ShowSucceeded += advert => Succeed(m_InterstitialShowCompletionSource, "InterstitialAdShowSucceededEvent", advert);
    }

    private void SdkInitializationCompletedEvent()
    {
        m_SdkState = SdkState.Initialized;
        LogInfo("Sdk Initialization Completed");
    }

    private void RewardedVideoAdClosedEvent(AdInfo advert)
    {
        const string Event = nameof(RewardedVideoAdClosedEvent);
        if (IsExpected(m_RewardedVideoShowCompletionSource, nameof(m_RewardedVideoShowCompletionSource), Event))
        {
            Succeed(m_RewardedVideoShowCompletionSource, Event, advert);
        }
    }

    /// <summary>
    /// Only the show source is settled. The reward source stays pending, which holds up nobody,
    /// because ShowRewardedVideoAsync returns on a failed show before it looks at the reward.
    /// </summary>
    private void RewardedVideoAdShowFailedEvent(AdError error, AdInfo advert)
    {
        const string Event = nameof(RewardedVideoAdShowFailedEvent);
        if (IsExpected(m_RewardedVideoShowCompletionSource, nameof(m_RewardedVideoShowCompletionSource), Event))
        {
            FailShow(m_RewardedVideoShowCompletionSource, Event, error, advert);
        }
    }

    /// <summary>
    /// The reward has its own source because it may arrive before or after the closing event.
    /// </summary>
    private void RewardedVideoAdRewardedEvent(AdReward reward, AdInfo advert)
    {
        const string Event = nameof(RewardedVideoAdRewardedEvent);
        if (!IsExpected(m_RewardedVideoRewardCompletionSource, nameof(m_RewardedVideoRewardCompletionSource), Event))
        {
            return;
        }

        // The token is asked for first: whoever awaits the reward may resume at once, and spend it.
        if (IsSwitchedOn("AdvertisingEnableDebugCallback"))
        {
            // Forget lets the reward settle without waiting for the request. With no delay
            // configured, the backend call starts before Succeed runs; with a delay of 2 seconds
            // it starts about 2 seconds later.
            SendDebugCallbackAsync().Forget();
        }

        Succeed(m_RewardedVideoRewardCompletionSource, $"{Event}, amount = {reward.Amount} name = {reward.Name}", advert);
    }

    /// <summary>Stands in for the advert service's own call to the server, which may come late.</summary>
    private static async Task SendDebugCallbackAsync()
    {
        GameServices.Configuration.Get("AdvertisingDebugCallbackDelay", out double delayInSeconds, 0);
        if (delayInSeconds > 0)
        {
            await Wait.Seconds(delayInSeconds);
        }

        await GameServices.GameBackend.DebugProcessAdAsync();
    }

    /// <summary>
    /// An impression without revenue is reported as 0, and without subscribers nothing happens.
    /// </summary>
    private void ImpressionDataReadyEvent(AdImpression data) =>
        OnAdertisingImpression?.Invoke(new Impression(data.Revenue ?? 0, "USD", data.AdNetwork, data.AdUnit, data.Placement));
}
