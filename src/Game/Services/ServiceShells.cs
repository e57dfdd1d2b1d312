// SHELL
namespace Zolt.Game;

public static class PlatformShells
{
    /// <summary>
    /// This block adds static members to PlatformServices itself, so callers write
    /// PlatformServices.Review as if it were declared there. Each shell property builds a new
    /// PlatformShell on every read, so two reads give two objects, which matters only to code that
    /// compares references.
    /// </summary>
    extension(PlatformServices)
    {
        public static string PackageName => "com.tolvenak.zolt";
        public static PlatformShell Cloud => new();
        public static PlatformShell Console => new();
        public static PlatformShell Review => new();
        public static PlatformShell Share => new();
    }

    /// <summary>
    /// The body never touches its receiver, so calling this on a null vibration does not throw. An
    /// applicable instance method named Initialize would be chosen ahead of this extension.
    /// </summary>
    public static void Initialize(this IVibration vibration) { }
}

public sealed class PlatformShell
{
    /// <summary>
    /// True from construction, so a caller that checks this before Initialize or InitializeAsync
    /// sees the same answer before and after.
    /// </summary>
    public bool IsInitialized => true;
    public void Initialize() { }
    public Task InitializeAsync() => Task.CompletedTask;
    public Task<ReviewRequest> RequestReviewFlowAsync() => Task.FromResult(new ReviewRequest(ReviewErrorCode.ErrorRequestingFlow));
    /// <summary>
    /// Hands back the error carried by the request. A request from RequestReviewFlowAsync therefore
    /// gives ErrorRequestingFlow here too, while one built with NoError gives NoError.
    /// </summary>
    public Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewRequest request) => Task.FromResult(request.Error);
    /// <summary>
    /// The callback runs before this method returns, so a caller must have its own state ready
    /// first. It receives Unknown, which is neither Shared nor NotShared, and no error text.
    /// </summary>
    public void Share(ShareContent content, Action<ShareResult, string?> onAnswered) => onAnswered(ShareResult.Unknown, null);
}

public sealed record ReviewRequest(ReviewErrorCode Error);
public enum ReviewErrorCode { NoError, ErrorRequestingFlow }
public sealed record ShareContent(string Subject, string Text, string Url);
public enum ShareResult { Unknown, Shared, NotShared }

public abstract class ServiceShell : Component, IGameService
{
    /// <summary>
    /// Neither this nor Shutdown is virtual, so a derived service cannot override them, only hide
    /// them or implement the interface again.
    /// </summary>
    public void Setup() { }
    public void Shutdown() { }
}

public interface InAppPurchasingSystem : IGameService;

public sealed class StoreInAppPurchasingSystem : ServiceShell, InAppPurchasingSystem;

public sealed class StoreSystem : ServiceShell
{
    /// <summary>
    /// Read from the backend on every access and not kept here, so two reads can differ if the
    /// backend's data changes between them.
    /// </summary>
    public Storefront? StoreFront => GameServices.GameBackend.StorefrontData();
    public Task FetchStorefrontAsync() => GameServices.GameBackend.FetchStorefrontDataAsync();
}

public interface IAdvertisingSystem
{
    event Action<Impression>? OnAdertisingImpression;
    public sealed record Impression(double Revenue, string AdNetwork);
}

public sealed class AdvertisingConfiguration
{
    public static AdvertisingConfiguration Default() => new();
}

public sealed class MediationAdvertisingSystem : ServiceShell, IAdvertisingSystem
{
    /// <summary>
    /// Empty accessors accept a handler and drop it, so subscribing keeps no reference to the
    /// subscriber.
    /// </summary>
    public event Action<IAdvertisingSystem.Impression>? OnAdertisingImpression { add { } remove { } }
    public void PrepareConfiguration(AdvertisingConfiguration configuration, string userId) { }
    public Task PreloadRewardedVideoAsync(string placementName) => Task.CompletedTask;
    /// <summary>
    /// The task is already complete and carries no outcome, so an awaiting caller continues at
    /// once.
    /// </summary>
    public Task ShowRewardedVideoAsync(string placementName) => Task.CompletedTask;
    public Task PreloadInterstitialAsync(string placementName) => Task.CompletedTask;
    public Task ShowInterstitialAsync(string placementName) => Task.CompletedTask;
}

public sealed class CrashAnalyticsWrapperService : ServiceShell
{
    public void SetCrashReportCustomKey(string key, string value) { }
    public void AssignUser(string userId) { }
}

public sealed class TolvenakApiAnalyticsAdapter : ServiceShell, IAnalyticsAdapter
{
    public int EventMask => 2;
    public void OnEvent(AnalyticsEvent analyticsEvent) { }
}

public sealed class AttributionWrapperService : ServiceShell
{
    public void RegisterAdvertisingCallbacks() { }
    public void RegisterInAppPurchasingCallbacks() { }
}

public sealed class NotificationSystem : ServiceShell
{
    public enum ActivationMode { Transparent, CanPromptUser }
    public Task<bool> AttemptActivateAsync(ActivationMode mode) => Task.FromResult(false);
}

public sealed class GooglePlayGamesWrapperService : ServiceShell, IAuthenticationDataProvider
{
    public AuthenticationPlatform Platform => AuthenticationPlatform.GooglePlayGames;
    /// <summary>
    /// The type argument is spelled out because a bare null gives the compiler nothing to infer it
    /// from.
    /// </summary>
    public Task<AuthenticationData?> RequestAuthenticationData() => Task.FromResult<AuthenticationData?>(null);
}

public sealed class GameCenterWrapperService : ServiceShell, IAuthenticationDataProvider
{
    public AuthenticationPlatform Platform => AuthenticationPlatform.GameCenter;
    public Task<AuthenticationData?> RequestAuthenticationData() => Task.FromResult<AuthenticationData?>(null);
}

public sealed class DebugConsoleAdapter : IDebugServiceAdapter
{
    public void OnInformationAdded(string name, DebugInfo value) { }
    public void OnVariableRegistered(string name, DebugVariable debugVariable) { }
    public void OnVariableUnregistered(string name) { }
    public void OnActionRegistered(string name, DebugAction action) { }
    public void OnActionUnregistered(string name) { }
    public void OnLog(LogLevel logLevel, string channel, string message) { }
}
