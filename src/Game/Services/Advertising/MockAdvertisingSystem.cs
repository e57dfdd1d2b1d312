using static Zolt.Game.IAdvertisingSystem;

namespace Zolt.Game;

/// <summary>
/// Advertising without any service: every advert is over at once, and a video still earns its token.
/// The game runs its real advertising on the desktop's stand-in service, so nothing creates this one.
/// </summary>
public sealed class MockAdvertisingSystem : IAdvertisingSystem
{
    public const string DebugChannel = "mockadvertising";

    private const double DelayInSeconds = 0.01;

    public event Action<Impression>? OnAdertisingImpression { add { } remove { } }

    public void PrepareConfiguration(AdvertisingConfiguration adConfiguration, string userId) =>
        DebugLog.Info(DebugChannel, "AssignUserData: " + userId);

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public Task<Result> PreloadRewardedVideoAsync(string placementName) => SucceedAsync();

    public Task<Result> PreloadInterstitialAsync(string placementName) => SucceedAsync();

    public Task<Result> ShowInterstitialAsync(string placementName) => SucceedAsync();

    public async Task<Result> ShowRewardedVideoAsync(string placementName)
    {
        var result = await SucceedAsync();
        await GameServices.GameBackend.DebugProcessAdAsync();
        return result;
    }

    private static async Task<Result> SucceedAsync()
    {
        await Wait.Seconds(DelayInSeconds);
        return Result.Success(null);
    }
}
