namespace Zolt.Game;

/// <summary>Rewarded videos and interstitials. Loads and shows have no time limit.</summary>
public interface IAdvertisingSystem : IGameService
{
    enum ErrorCode
    {
        REWARD_TIMEOUT = 67,
        UNKNOWN_ERROR = 999,
    }

    event Action<Impression>? OnAdertisingImpression;

    /// <summary>Call once, before <see cref="IGameService.Setup"/>.</summary>
    void PrepareConfiguration(AdvertisingConfiguration adConfiguration, string userId);

    Task<Result> PreloadRewardedVideoAsync(string placementName);

    /// <summary>Succeeds only when the video was shown and its reward arrived.</summary>
    Task<Result> ShowRewardedVideoAsync(string placementName);

    Task<Result> PreloadInterstitialAsync(string placementName);

    Task<Result> ShowInterstitialAsync(string placementName);

    /// <summary>How a load or a show went. The info describes the advert.</summary>
    readonly record struct Result(bool IsSuccess, int ErrorCodeInt, string? ErrorReason, string? Info)
    {
        public ErrorCode Error => ErrorCodeInt == (int)ErrorCode.REWARD_TIMEOUT ? ErrorCode.REWARD_TIMEOUT : ErrorCode.UNKNOWN_ERROR;

        public static Result Success(string? info) => new(true, 0, null, info);

        public static Result Failure(int code, string reason, string? info) => new(false, code, reason, info);
    }

    /// <summary>A paid showing of an advert.</summary>
    readonly record struct Impression(double Revenue, string Currency, string AdNetwork, string AdUnit, string Placement)
    {
        public override string ToString() => FormattableString.Invariant($"Impression: {AdNetwork} {AdUnit} {Placement} {Revenue} {Currency}");
    }
}
