/*
 * Starts the shared services in a fixed order and puts them in the registry, after hooking
 * UpdateServices into the early phase of the frame loop. The creation steps run one after another
 * on the calling thread, and some look up services that earlier steps registered. Moving a step
 * can therefore make Get throw.
 */
namespace Tolvenak.Common.Runtime;

public static partial class GameServiceRegistry
{
    /// <summary>Hooks the service tick into the frame and creates the library's own services.</summary>
    public static void InitializeCommonServices()
    {
        // The tag check keeps a repeated call from adding a second entry, which would tick the
        // services twice per frame.
        if (!PlayerLoopExtension.HasSubSystem(typeof(GameServiceRegistry)))
        {
            PlayerLoopExtension.AddSubSystem(typeof(GameServiceRegistry), FramePhase.EarlyUpdate, UpdateServices);
        }
        // UpdateServices returns at once until this is set.
        mIsInitialized = true;

        Initialize("Configuration", CreateConfiguration);
        Initialize("Analyics", () => Register(new AnalyticsService()));
        Initialize("AssetManager", () => Register(new AssetManager()));
        Initialize("GameStateManager", CreateGameStateManager);
        Initialize("LocalStorage", () => Register(new LocalStorage()));
        Initialize("Cameras", () => Register(PersistentObject.Spawn<CameraManager>(CameraManager.TemplateKey)));
        Initialize("UIManager", CreateUIManager);
        Initialize("AudioManager", CreateAudio);
        Initialize("LocalisationSystem", () => Register(new LocalisationSystem()), doneName: "LocalisationSystem ");
        Initialize("TooltipSpawner", CreateTooltipSpawner);
        Initialize("ToastManager", () => Register(new ToastManager()));
        Initialize("Deeplinking", () => Register(new DeeplinkManager()));
        Initialize("DebugService", CreateDebugService);
    }

    /// <summary>
    /// An exception from create passes through to the caller: the closing log line is missing and
    /// the later services are not created. doneName changes only that closing line.
    /// </summary>
    private static void Initialize(string name, Action create, string? doneName = null)
    {
        DebugLog.Info(DebugChannel, $"{name} - Initializing");
        create();
        DebugLog.Info(DebugChannel, $"{doneName ?? name} - Initialized");
    }

    private static void CreateConfiguration()
    {
        var configuration = new Configuration();
        configuration.Setup();
        // The type argument makes the interface the lookup key. Without it the key would be
        // Configuration, and Get<IConfiguration>() would throw.
        Register<IConfiguration>(configuration);
    }

    private static void CreateGameStateManager()
    {
        // Both components share this node, and DontDestroyOnLoad marks it persistent so that they
        // survive scene loads.
        var node = Scene.Add(new Node("GameServices"));
        Register(node.AddComponent(new GameStateManager()));
        Register(node.AddComponent(new CoroutineRunner()));
        node.AddComponent(new DontDestroyOnLoad());
    }

    private static void CreateUIManager()
    {
        var uiManager = PersistentObject.Spawn<UIManager>(UIManager.TemplateKey);
        // Needs the Cameras step to have run, since both cameras come from the registered
        // CameraManager.
        uiManager.SetCanvasCamera(Get<CameraManager>().UICam);
        uiManager.SetMeshCanvasCamera(Get<CameraManager>().RaceCam);
        Register(uiManager);
    }

    private static void CreateTooltipSpawner()
    {
        var spawner = new TooltipSpawner();
        Register(spawner);
        spawner.Setup();
    }

    private static void CreateAudio()
    {
        var audio = PersistentObject.Spawn<AudioManager>(AudioManager.TemplateKey);
        Register(audio);
        // The two managers belong to the spawned audio object but get their own keys, so callers
        // can look them up without going through AudioManager.
        Register(audio.MusicManager);
        Register(audio.SFXManager);
    }

    private static void CreateDebugService()
    {
        var debugService = new DebugService();
        Register(debugService);
        // Reads the configuration registered by the first step.
        CommonDebugEntries.AddTo(debugService, Get<IConfiguration>());
    }
}
