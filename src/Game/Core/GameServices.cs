/*
 * Gives typed shortcuts to GameServiceRegistry, so that callers need not name the registry. Each
 * property asks the registry again at every access and nothing is stored here, so a failed lookup
 * is not remembered and a later one can succeed. The order in which services are registered
 * therefore matters to any code that uses them during its own setup.
 */
namespace Zolt.Game;

/// <summary>The way to the running services. Asking for one that has not been registered yet fails.</summary>
public static class GameServices
{
    /// <summary>
    /// ProductLinks.Current reads its setting through this at each access, so the links cannot be
    /// used before the configuration is registered.
    /// </summary>
    public static IConfiguration Configuration => GameServiceRegistry.Get<IConfiguration>();

    /// <summary>
    /// GameSession reports the previous session's length here while it starts a new one, which its
    /// Setup already does, so this must be registered by then.
    /// </summary>
    public static AnalyticsService Analytics => GameServiceRegistry.Get<AnalyticsService>();

    /// <summary>
    /// GameSession.Setup reads its session, installation and device records through this, so it too
    /// must come before that call.
    /// </summary>
    public static LocalStorage LocalStorage => GameServiceRegistry.Get<LocalStorage>();

    public static CoroutineRunner CoroutineRunner => GameServiceRegistry.Get<CoroutineRunner>();

    public static GameStateManager GameStateManager => GameServiceRegistry.Get<GameStateManager>();

    public static UIManager UIManager => GameServiceRegistry.Get<UIManager>();

    public static CameraManager CameraManager => GameServiceRegistry.Get<CameraManager>();

    public static TooltipSpawner TooltipSpawner => GameServiceRegistry.Get<TooltipSpawner>();

    public static ToastManager ToastManager => GameServiceRegistry.Get<ToastManager>();

    public static AssetManager AssetManager => GameServiceRegistry.Get<AssetManager>();

    public static DebugService DebugService => GameServiceRegistry.Get<DebugService>();

    public static GameSession GameSession => GameServiceRegistry.Get<GameSession>();

    public static AvailabilityService Availability => GameServiceRegistry.Get<AvailabilityService>();

    public static RenderSettingsManager RenderSettingsManager => GameServiceRegistry.Get<RenderSettingsManager>();

    /// <summary>
    /// Asked for by interface, which ties callers to the contract and not to one implementation.
    /// </summary>
    public static IGameBackend GameBackend => GameServiceRegistry.Get<IGameBackend>();

    public static AnimatorBuilder AnimatorBuilder => GameServiceRegistry.Get<AnimatorBuilder>();

    public static SFXManager SFXManager => GameServiceRegistry.Get<SFXManager>();

    public static LocalisationSystem LocalisationSystem => GameServiceRegistry.Get<LocalisationSystem>();

    public static DeeplinkManager Deeplinking => GameServiceRegistry.Get<DeeplinkManager>();

    public static DataPrivacy DataPrivacy => GameServiceRegistry.Get<DataPrivacy>();

    public static IAdvertisingSystem Advertising => GameServiceRegistry.Get<IAdvertisingSystem>();

    public static PipTracker PipTracker => GameServiceRegistry.Get<PipTracker>();

    public static InAppPurchasingSystem IAP => GameServiceRegistry.Get<InAppPurchasingSystem>();

    public static StoreSystem Store => GameServiceRegistry.Get<StoreSystem>();

    public static OnboardingManager Onboarding => GameServiceRegistry.Get<OnboardingManager>();

    public static NotificationSystem Notifications => GameServiceRegistry.Get<NotificationSystem>();

    /// <summary>
    /// Only forwards the call; the registry decides what is set up.
    /// </summary>
    public static void InitializeCommonServices() => GameServiceRegistry.InitializeCommonServices();
}
