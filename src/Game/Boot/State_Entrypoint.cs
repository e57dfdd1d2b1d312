namespace Zolt.Game;

/// <summary>The first state. It creates the game's services, then takes the player through the start-up gates.</summary>
public sealed partial class State_Entrypoint : State_UIWithStateMachine<Panel_Loading>
{
    public const string DebugChannel = "entrypoint";

    private const string GameServerKey = "GameNakamaConnectionSettings";
    private const int LaunchEventMask = 6;
    private const int MenuMusic = 0;

    /// <summary>Lets the bar's last move be seen.</summary>
    private const double SettleSeconds = 0.11;

    public async Task BootstrapAsync()
    {
        m_Panel.ChangeLoadingBar("EntryPoint_Start");
        await WaitOut(GameServices.Configuration.FetchRemoteConfigurationAsync());
        SetUpAndRegister(new AvailabilityService());
        m_Panel.ChangeLoadingBar("EntryPoint_LaunchParamsComplete");

        if (DebugSession.IsOn)
        {
            DebugSession.StartConsole();
        }

        SetUpAndRegister(new DataPrivacy());
#if CRASH_ANALYTICS_ENABLED
        InitializeCrashAnalytics();
#endif
        await InitializeCloudServicesAsync();
        SetUpAndRegister(PersistentObject.Create("GameSession", new GameSession()));
        GameServiceRegistry.Register(CreateBackend());
        InitializeAnalyticsOutlets();
        InitializeConnectionLostHandling();
        SendLaunchEvents();
        InitializePhoneServices();
        InitializeGameSystems();
        StartAudio();

        await Wait.Seconds(SettleSeconds);
        m_Panel.ChangeLoadingBar("EntryPoint_Entered");
        await PassInternetGateAsync();
    }

    public static void InitializeCrashAnalytics()
    {
        var crashAnalytics = new CrashAnalyticsWrapperService();
        GameServiceRegistry.Register(crashAnalytics);
        crashAnalytics.Setup();
        var states = GameServices.GameStateManager;
        states.OnGameStateChanged = () => crashAnalytics.SetCrashReportCustomKey("tolvenak.gamestate_path", states.GetStatePath());
    }

    public static void InitializeGooglePlayGames() => SetUpAndRegister(new GooglePlayGamesWrapperService());

    public static void InitializeGameCenter() => SetUpAndRegister(new GameCenterWrapperService());

    // The host already paces frames at the screen's own refresh rate.
    protected override void OnEnter()
    {
        base.OnEnter();
        Device.KeepScreenOn();
        BootFailure.Watch(BootstrapAsync(), DebugChannel);
    }

    /// <summary>For a fetch that the boot can do without: its outcome is not looked at.</summary>
    private static Task WaitOut(Task task) => Wait.Until(() => task.IsCompleted);

    private static T SetUpAndRegister<T>(T service) where T : class, IGameService
    {
        service.Setup();
        GameServiceRegistry.Register(service);
        return service;
    }

    private static async Task InitializeCloudServicesAsync()
    {
        try
        {
            await PlatformServices.Cloud.InitializeAsync();
            DebugLog.Info(DebugChannel, "Cloud services initialised");
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }

    private static IGameBackend CreateBackend()
    {
        GameServices.Configuration.Get<string>("GameBackend", out var kind);
        GameServices.DebugService.AddInformation("GameBackend", kind ?? "", "Configuration");
        if (kind != "lua")
        {
            return CreateOnlineBackend();
        }

        var backend = new LuaDevelopmentGameBackend();
        backend.Setup();
        return backend;
    }

    private static IGameBackend CreateOnlineBackend()
    {
        GameServices.Configuration.Get<NakamaSettings>(GameServerKey, out var settings);
        _ = settings ?? throw new InvalidOperationException($"The configuration has no {GameServerKey}.");
        GameServices.DebugService.AddInformation("Environment", settings.Id, "Configuration");

        var backend = new NakamaGameBackend(settings);
        backend.Setup();
        GameServices.Analytics.RegisterAdapter(backend);
        return backend;
    }

    private static void InitializeAnalyticsOutlets()
    {
        GameServices.Analytics.RegisterAdapter(new EventToLogAnalyticsAdapter("analytics", AnalyticsService.AllOutlets));
        GameServices.Analytics.RegisterAdapter(SetUpAndRegister(new TolvenakApiAnalyticsAdapter()));
    }

    private static void SendLaunchEvents()
    {
        if (GameServices.GameSession.IsFirstLaunch)
        {
            GameServices.Analytics.CustomEvent("first_app_launch", dispatchMask: LaunchEventMask);
        }

        GameServices.Analytics.CustomEvent("app_launch", dispatchMask: LaunchEventMask);
    }

    private static void InitializePhoneServices()
    {
        SetUpAndRegister(new NotificationSystem());
#if GOOGLEPLAYGAMES_ENABLED
        InitializeGooglePlayGames();
#endif
#if GAMECENTER_ENABLED
        InitializeGameCenter();
#endif
        SetUpAndRegister<InAppPurchasingSystem>(PersistentObject.Create("IAPSystem", new StoreInAppPurchasingSystem()));
        SetUpAndRegister(new StoreSystem());
        PlatformServices.Vibration.Initialize();
    }

    private static void InitializeGameSystems()
    {
        GameServiceRegistry.Register(PersistentObject.Spawn<RenderSettingsManager>(RenderSettingsManager.TemplateKey));

        DebugLog.Info(DebugChannel, "CommonServices: Onboarding - Initializing");
        GameServiceRegistry.Register(new OnboardingManager());
        DebugLog.Info(DebugChannel, "CommonServices: Onboarding - Initialized");

        DebugLog.Info(DebugChannel, "AnimatorBuilder - Initializing");
        GameServiceRegistry.Register(PersistentObject.Spawn<AnimatorBuilder>(AnimatorBuilder.TemplateKey));
        DebugLog.Info(DebugChannel, "AnimatorBuilder - Initialized");

        DebugLog.Info(DebugChannel, "PipTracker - Initializing");
        GameServiceRegistry.Register(new PipTracker());
        DebugLog.Info(DebugChannel, "PipTracker  - Initialized");

        UserPreferences.LoadUserPrefs();
    }

    private static void StartAudio()
    {
        var audio = GameServiceRegistry.Get<AudioManager>();
        audio.LoadPreferences();
        audio.MusicManager.ChangeMusic(MenuMusic);
    }
}
