/*
 * Brings up a LocalGame with a chosen device profile and settings, then registers the services
 * that the tests share. The constructor prepares the host and the interception and hands over to
 * Restart, which can be called again in mid-test. Notifications, adverts and the store are left
 * out until a test starts them through Start, StartAdvertising or OpenStore. The rig is itself an
 * analytics adapter, and its Events list carries on across restarts.
 */
namespace Zolt.Game.Tests;

/// <summary>The game's services over the stand-ins and the local backend, without any screen.</summary>
public sealed class ServicesRig : IAnalyticsAdapter, IDisposable
{
    private readonly Dictionary<string, object> m_Settings;
    private readonly int m_GemsAtStart;

    public ServicesRig(Func<DeviceProfile, DeviceProfile>? device = null, Dictionary<string, object>? settings = null)
    {
        m_Settings = settings ?? [];
        // A simulated second is 20 frames, so tests can reckon in frames or seconds.
        Host.FrameSeconds = 0.05f;
        Host.Profile = device?.Invoke(Host.Profile) ?? Host.Profile;
        // The dictionary itself is handed over, and tests fill it after construction. Profile and
        // interception are set before Restart so that the first run already has them.
        Game.Intercept = backend => Interceptor.Around(backend, BackendAnswers);
        Restart();
        m_GemsAtStart = Gems;
    }

    public LocalGame Game { get; } = new(signIn: false);

    public HeadlessHost Host => Game.Host;

    /// <summary>The backend's calls that are taken over until the next restart.</summary>
    public Dictionary<string, Interceptor.Answer> BackendAnswers { get; } = [];

    public List<AnalyticsEvent> Events { get; } = [];

    public int EventMask => AnalyticsService.AllOutlets;

    public int Gems => Game.Player.GemValue;

    public int GemsGained => Gems - m_GemsAtStart;

    /// <summary>Kills the run and starts another on the same data folder, up to the sign-in.</summary>
    public void Restart()
    {
        BackendAnswers.Clear();
        Game.Restart();
        // The settings are written once the game has restarted, and loaded before the services
        // below are registered, so that these start with the configuration in place.
        var file = System.IO.Path.Combine(Device.DataFolder, "settings.json");
        File.WriteAllText(file, JsonText.Write(m_Settings));
        var configuration = (Configuration)GameServices.Configuration;
        configuration.Setup();
        configuration.LoadConfigurationFile(file, ConfigurationSource.LOCAL_CONFIGURATION);
        GameServiceRegistry.Register(OnNode(new CoroutineRunner()));
        GameServiceRegistry.Register(OnNode(new GameSession()));
        GameServiceRegistry.Register(new DataPrivacy());
        Start(new AnalyticsService()).RegisterAdapter(this);
    }

    public static T Start<T>(T service) where T : class, IGameService
    {
        service.Setup();
        GameServiceRegistry.Register(service);
        return service;
    }

    public static IAdvertisingSystem StartAdvertising(AdvertisingConfiguration? configuration = null)
    {
        var system = OnNode(new MediationAdvertisingSystem());
        system.PrepareConfiguration(configuration ?? AdvertisingConfiguration.Default(), "player-7");
        // The explicit type argument has the system registered as the interface and not as its
        // concrete class. Its configuration is prepared first because Start calls Setup at once.
        return Start<IAdvertisingSystem>(system);
    }

    /// <summary>
    /// Purchasing starts before the store that uses it. Tick is added to the frame loop by hand,
    /// which lets expiry and refetching run as frames pass. The first fetch has ended on return,
    /// but it may have failed.
    /// </summary>
    public StoreSystem OpenStore(InAppPurchasingSystem? purchasing = null)
    {
        Start(purchasing ?? OnNode(new StoreInAppPurchasingSystem()));
        var store = Start(new StoreSystem());
        FrameLoop.Entries(FramePhase.EarlyUpdate).Add(new FrameEntry(typeof(StoreSystem), store.Tick));
        Host.Await(store.FetchStorefrontAsync());
        return store;
    }

    public Task<StoreSystem.PurchaseResult> StartBuying(string productId) => GameServices.Store.PurchaseProductAsync(Game.Hero.UUID, productId);

    public StoreSystem.PurchaseResult Buy(string productId) => Host.Await(StartBuying(productId));

    public List<StoreSystem.PurchaseResult> Recover() => Host.Await(GameServices.Store.ProcessPendingPurchasesAsync());

    public int TimesLogged(string text) => Host.Logged.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void OnEvent(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);

    public void Dispose() => Game.Dispose();

    private static T OnNode<T>(T component) where T : Component => Scene.Add(new Node()).AddComponent(component);
}
