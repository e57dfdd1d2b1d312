/*
 * Loads and shows rewarded videos and interstitials through the mediation SDK, and makes its
 * events awaitable. PrepareConfiguration has to run before Setup, which starts the SDK and
 * subscribes the event handlers. Preload and the show methods store a completion source in a
 * field, call the SDK and return or await the task, which a handler settles later. A show preloads
 * first if no advert is ready, then checks whether it may go ahead. Failed loads and refused shows
 * come back as results, while a wrong order of the setup calls throws.
 */
using static Zolt.Game.IAdvertisingSystem;

namespace Zolt.Game;

/// <summary>Adverts from the mediation service. One load and one show of each kind run at a time, whatever the placement.</summary>
public sealed partial class MediationAdvertisingSystem : Component, IAdvertisingSystem
{
    /// <summary>
    /// PrepareConfiguration moves the state from None to PreparedConfiguration, Setup to
    /// Initializing, and the completion event of the SDK to Initialized.
    /// </summary>
    public enum SdkState
    {
        None = 0,
        PreparedConfiguration = 1,
        Initializing = 2,
        Initialized = 3,
        InitializationFailed = 4,
    }

    public const string APP_KEY = "5e1f0a7c3";
    public const string DebugChannel = "advertising.mediation";
    public const string DebugInfoGroup = "Advertising";
    /// <summary>
    /// Counted from the moment the show task succeeds, so the length of the video does not use it
    /// up. Dividing by 1000.0 gives the 5 seconds that Wait.Seconds takes.
    /// </summary>
    public const int RewardedVideoWaitForRewardTimeInMilliseconds = 5000;

    private readonly IAdMediation m_Sdk = PlatformServices.Adverts;
    private readonly AdQualityConfig m_AdQualityConfig = new();
    private SdkState m_SdkState;
    /// <summary>
    /// Each source is null until its first use. A source whose task is not completed marks a load
    /// or show in progress, and a new operation replaces the field instead of reusing a settled
    /// source.
    /// </summary>
    private TaskCompletionSource<Result>? m_RewardedVideoPreloadCompletionSource;
    private TaskCompletionSource<Result>? m_RewardedVideoShowCompletionSource;
    private TaskCompletionSource<Result>? m_RewardedVideoRewardCompletionSource;
    private TaskCompletionSource<Result>? m_InterstitialPreloadCompletionSource;
    private TaskCompletionSource<Result>? m_InterstitialShowCompletionSource;

    public event Action<Impression>? OnAdertisingImpression;

    public void PrepareConfiguration(AdvertisingConfiguration adConfiguration, string userId)
    {
        if (m_SdkState != SdkState.None)
        {
            throw new InvalidOperationException("PrepareConfiguration called but SDK is already initialized");
        }

        // Set before the work below, so a second call is refused even if this one fails halfway.
        m_SdkState = SdkState.PreparedConfiguration;
        // Also fills in the Coppa flag of the ad quality configuration, which Setup hands to the
        // SDK later.
        ApplyPrivacy(GameServiceRegistry.Get<DataPrivacy>());
        // With masking on, the log, the SDK and the ad quality configuration all get the same
        // fixed id instead of the player's own.
        var id = adConfiguration.EnableUserIdMasking ? Guid.Empty.ToString() : userId;
        LogInfo("AssignUserData : userId = " + id);
        m_Sdk.SetUserId(id);
        m_AdQualityConfig.UserId = id;
        m_AdQualityConfig.TestMode = IsSwitchedOn("MediationAdQualityTestMode");
        m_AdQualityConfig.LogLevel = AdQualityConfig.Verbosity.Info;
        m_AdQualityConfig.OnInitSuccess = () => DebugLog.Trace(DebugChannel, "Ad quality initialized");
        m_AdQualityConfig.OnInitFailed = (kind, message) => DebugLog.Trace(DebugChannel, $"Ad quality failed to initialize: {kind}, {message}");
    }

    public void Setup()
    {
        if (m_SdkState == SdkState.None)
        {
            throw new InvalidOperationException("Please call PrepareConfiguration before calling Setup");
        }

        LogInfo("engine version " + m_Sdk.EngineVersion);
        LogInfo("plugin version " + m_Sdk.PluginVersion);
        // Subscribed before Initialize, so a completion raised during that call is not missed.
        m_Sdk.InitializationCompleted += SdkInitializationCompletedEvent;
        m_Sdk.SetManualLoadRewardedVideo(true);
        LogInfo("Starting the SDK");
        // Has to come before Initialize too: set afterwards, it could overwrite the Initialized
        // state that the completion event had just stored.
        m_SdkState = SdkState.Initializing;
        m_Sdk.Initialize(APP_KEY);
        m_Sdk.SetAdaptersDebug(IsSwitchedOn("MediationAdaptersDebug"));
        ListenToRewardedVideos(m_Sdk.RewardedVideo);
        ListenToInterstitials(m_Sdk.Interstitial);
        m_Sdk.ImpressionDataReady += ImpressionDataReadyEvent;
        // The configuration must be complete by now; PrepareConfiguration fills it in.
        m_Sdk.InitializeAdQuality(APP_KEY, m_AdQualityConfig);
        AddInformation("advertising.engine_version", m_Sdk.EngineVersion);
        AddInformation("advertising.plugin_version", m_Sdk.PluginVersion);
        GameServices.DebugService.RegisterAction(
            "adverts.validate_integration", new DebugAction(m_Sdk.ValidateIntegration, "Validate Integration", "Advertising (Mediation)"));
    }

    public void Shutdown()
    {
    }

    /// <summary>
    /// The placement name only reaches the log. A load belongs to the kind of advert, so requests
    /// for two placements share it.
    /// </summary>
    public Task<Result> PreloadRewardedVideoAsync(string placementName)
    {
        DebugLog.Trace(DebugChannel, "PreloadRewardedVideoAsync : placementName = " + placementName);
        // Passed by reference so that Preload can put a new source into the very field that the
        // event handlers read.
        return Preload(m_Sdk.RewardedVideo, ref m_RewardedVideoPreloadCompletionSource);
    }

    public Task<Result> PreloadInterstitialAsync(string placementName)
    {
        DebugLog.Trace(DebugChannel, "PreloadInterstitial : placementName = " + placementName);
        return Preload(m_Sdk.Interstitial, ref m_InterstitialPreloadCompletionSource);
    }

    public async Task<Result> ShowRewardedVideoAsync(string placementName)
    {
        // The preload runs only when no video is ready. If it fails, its result becomes the result
        // of the show.
        if (!m_Sdk.RewardedVideo.IsReady && await PreloadRewardedVideoAsync(placementName) is { IsSuccess: false } unloaded)
        {
            return unloaded;
        }

        // Checked after the await, because another caller may have started a show in the meantime.
        // No await lies between this check and the new source below, so callers that resume on one
        // thread cannot both get through.
        if (RefusalToShow(m_Sdk.RewardedVideo, placementName, m_RewardedVideoShowCompletionSource) is { } refusal)
        {
            return refusal;
        }

        // Both sources are in their fields before Show is called, so an event raised during the
        // call finds them. The locals keep this call tied to its own show when a later one
        // replaces the fields.
        var show = m_RewardedVideoShowCompletionSource = new TaskCompletionSource<Result>();
        var reward = m_RewardedVideoRewardCompletionSource = new TaskCompletionSource<Result>();
        m_Sdk.RewardedVideo.Show(placementName);
        if (await show.Task is { IsSuccess: false } unshown)
        {
            return unshown;
        }

        // Some networks report the reward only after the video has closed.
        await Task.WhenAny(reward.Task, Wait.Seconds(RewardedVideoWaitForRewardTimeInMilliseconds / 1000.0));
        // A reward that came during the video or within 5 seconds of its end is returned. One that
        // takes 6 seconds gives REWARD_TIMEOUT, although the show itself succeeded.
        return reward.Task.IsCompleted ? await reward.Task : Result.Failure((int)ErrorCode.REWARD_TIMEOUT, "ad not rewarded", null);
    }

    /// <summary>
    /// Takes the same steps as a rewarded video, but the show result is final, since there is no
    /// reward to wait for.
    /// </summary>
    public async Task<Result> ShowInterstitialAsync(string placementName)
    {
        if (!m_Sdk.Interstitial.IsReady && await PreloadInterstitialAsync(placementName) is { IsSuccess: false } unloaded)
        {
            return unloaded;
        }

        if (RefusalToShow(m_Sdk.Interstitial, placementName, m_InterstitialShowCompletionSource) is { } refusal)
        {
            return refusal;
        }

        var show = m_InterstitialShowCompletionSource = new TaskCompletionSource<Result>();
        m_Sdk.Interstitial.Show(placementName);
        return await show.Task;
    }

    /// <summary>
    /// The removal in OnDisabled works because both delegates name the same method on the same
    /// m_Sdk object, which is readonly.
    /// </summary>
    protected override void OnEnabled() => App.PauseChanged += m_Sdk.SetPaused;

    protected override void OnDisabled() => App.PauseChanged -= m_Sdk.SetPaused;

    /// <summary>
    /// Callers that arrive during a load get its task, so two requests in a row call Load once.
    /// Only when no load is running does readiness count, and only then can a new source replace
    /// the old one.
    /// </summary>
    private static Task<Result> Preload(IAdUnit unit, ref TaskCompletionSource<Result>? load)
    {
        if (load is { Task.IsCompleted: false })
        {
            return load.Task;
        }

        if (unit.IsReady)
        {
            return Task.FromResult(Result.Success("already loaded"));
        }

        // Stored before Load is called, so that an event raised during the call settles this
        // source and not the previous one.
        load = new TaskCompletionSource<Result>();
        unit.Load();
        return load.Task;
    }

    /// <summary>
    /// Null means that the show may go ahead. A capped placement and a show still in progress both
    /// give code 1, and only the capped one has a description.
    /// </summary>
    private static Result? RefusalToShow(IAdUnit unit, string placementName, TaskCompletionSource<Result>? lastShow)
    {
        if (unit.IsPlacementCapped(placementName))
        {
            return Result.Failure(1, "placement capped", null);
        }

        return lastShow is { Task.IsCompleted: false } ? Result.Failure(1, "", null) : null;
    }

    private static bool IsSwitchedOn(string key)
    {
        GameServices.Configuration.Get(key, out bool isOn);
        return isOn;
    }

    private static void LogInfo(string message) => DebugLog.Info(DebugChannel, message);

    private static void AddInformation(string name, string value) => GameServices.DebugService.AddInformation(name, value, DebugInfoGroup);

    /// <summary>
    /// Runs from PrepareConfiguration, and so before Setup initializes the SDK. The child setting
    /// drives three flags at once, while do_not_sell is true whatever the player chose.
    /// </summary>
    private void ApplyPrivacy(DataPrivacy privacy)
    {
        var isChild = m_AdQualityConfig.Coppa = privacy.IsCoppaCompliantEnabled();
        SetMetadata("do_not_sell", true);
        SetMetadata("is_deviceid_optout", isChild);
        SetMetadata("is_child_directed", isChild);
        m_Sdk.SetConsent(privacy.IsConsentGiven());
        AddInformation("mediation.setConsent", privacy.IsConsentGiven().ToString());
    }

    private void SetMetadata(string key, bool isOn)
    {
        // Written out by hand because bool.ToString() would give "True" and "False" with capitals.
        var value = isOn ? "true" : "false";
        m_Sdk.SetMetadata(key, value);
        AddInformation("mediation." + key, value);
    }
}
