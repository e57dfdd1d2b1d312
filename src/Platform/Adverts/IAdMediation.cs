namespace Zolt.Platform;

/// <summary>The advertising mediation service and its ad-quality module. Its events arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action? InitializationCompleted;

    event Action<AdImpression>? ImpressionDataReady;

    IAdUnit RewardedVideo { get; }

    IAdUnit Interstitial { get; }

    string EngineVersion { get; }

    string PluginVersion { get; }

    void SetMetadata(string key, string value);

    void SetConsent(bool consent);

    void SetUserId(string userId);

    /// <summary>Whether rewarded videos load only when asked, as interstitials always do.</summary>
    void SetManualLoadRewardedVideo(bool manual);

    void SetAdaptersDebug(bool enabled);

    void Initialize(string appKey);

    void InitializeAdQuality(string appKey, AdQualityConfig config);

    void ValidateIntegration();

    void SetPaused(bool paused);
}

/// <summary>An advert was seen, and what it earned if the network says.</summary>
public sealed record AdImpression(string AdUnit, string Placement, string AdNetwork, double? Revenue);
