/*
 * Plays the part of the mediation service in memory. It owns one unit for rewarded videos and one
 * for interstitials, and each unit calls back into ReportImpression when it plays. Most setters
 * only record what they are given, for reading back through the properties. Start-up results are
 * put off with NextFrame, so a caller can still subscribe after it has called Initialize.
 */
namespace Zolt.Platform;

/// <summary>Stands in for the advertising service, with a house advert that earns nothing.</summary>
public sealed class DesktopAdMediation : IAdMediation
{
    private readonly Dictionary<string, string> m_Metadata = [];
    /// <summary>
    /// Read when the deferred part of Initialize runs, not when Initialize is called.
    /// </summary>
    private bool m_LoadsManually;

    public DesktopAdMediation()
    {
        RewardedVideo = new DesktopAdUnit(this, isRewarded: true);
        Interstitial = new DesktopAdUnit(this, isRewarded: false);
    }

    public event Action? InitializationCompleted;

    public event Action<AdImpression>? ImpressionDataReady;

    public DesktopAdUnit RewardedVideo { get; }

    public DesktopAdUnit Interstitial { get; }

    /// <summary>What each impression is reported to have earned.</summary>
    public double? Revenue { get; set; }

    public IReadOnlyDictionary<string, string> Metadata => m_Metadata;

    public bool Consent { get; private set; }

    public string? UserId { get; private set; }

    public AdQualityConfig? AdQuality { get; private set; }

    public bool AdaptersDebug { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsPaused { get; private set; }

    public string EngineVersion => Environment.Version.ToString();

    public string PluginVersion => "1.0";

    /// <summary>
    /// Users of the interface see a plain unit; holders of this class get the concrete one, with
    /// its settable answers and failures.
    /// </summary>
    IAdUnit IAdMediation.RewardedVideo => RewardedVideo;

    IAdUnit IAdMediation.Interstitial => Interstitial;

    public void SetMetadata(string key, string value) => m_Metadata[key] = value;

    public void SetConsent(bool consent) => Consent = consent;

    public void SetUserId(string userId) => UserId = userId;

    public void SetManualLoadRewardedVideo(bool manual) => m_LoadsManually = manual;

    public void SetAdaptersDebug(bool enabled) => AdaptersDebug = enabled;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void Initialize(string appKey) => NextFrame.Run(() =>
    {
        // Set before the event, so that handlers already see the service as initialised.
        IsInitialized = true;
        InitializationCompleted?.Invoke();
        // Only the rewarded unit loads by itself. An interstitial needs its own Load call,
        // whatever this setting.
        if (!m_LoadsManually)
        {
            RewardedVideo.Load();
        }
    });

    public void InitializeAdQuality(string appKey, AdQualityConfig config)
    {
        AdQuality = config;
        // The success callback is looked up when the deferred call runs, and may be null. The
        // failure callback is not used here.
        NextFrame.Run(() => config.OnInitSuccess?.Invoke());
    }

    public void ValidateIntegration() =>
        Log.Info($"Adverts: initialised {IsInitialized}, video ready {RewardedVideo.IsReady}, interstitial ready {Interstitial.IsReady}.");

    /// <summary>
    /// Revenue is read at each impression, so a change applies from the next one on; null is passed
    /// on as it is.
    /// </summary>
    internal void ReportImpression(AdInfo advert, string placement) =>
        ImpressionDataReady?.Invoke(new AdImpression(advert.AdUnit, placement, advert.AdNetwork, Revenue));
}
