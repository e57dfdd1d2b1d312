/*
 * Exercises service registration, start-up order, per-frame ticking, reports of the state path and
 * insertion into the frame loop. The tests drive frames by hand through a headless host and then
 * compare what was logged or journalled. The registry and the loop are reached through static
 * calls, so each test creates a host and disposes of it afterwards.
 */
namespace Zolt.Common.Tests;

public sealed class GameServiceRegistryTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void AServiceIsFoundOnlyByItsKeyAndTheFirstStays()
    {
        var first = new Configuration();
        Assert.True(GameServiceRegistry.Register<IConfiguration>(first));
        Assert.False(GameServiceRegistry.Register<IConfiguration>(new Configuration()));
        Assert.Same(first, GameServiceRegistry.Get<IConfiguration>());
        // The key is the type argument used to register, not the object's own class, so asking for
        // Configuration fails although one is stored as IConfiguration.
        Assert.Equal("Service not registered", Assert.Throws<Exception>(GameServiceRegistry.Get<Configuration>).Message);

        // Starting the host empties the registry, so services do not carry over from an earlier
        // run.
        m_Host.Start();
        Assert.False(GameServiceRegistry.TryGet<IConfiguration>(out _));
    }

    [Fact]
    public void StartUpCreatesTheServicesInOrder()
    {
        // These names must match the logged text letter for letter, including "Analyics".
        string[] steps =
        [
            "Configuration", "Analyics", "AssetManager", "GameStateManager", "LocalStorage", "Cameras", "UIManager",
            "AudioManager", "LocalisationSystem", "TooltipSpawner", "ToastManager", "Deeplinking", "DebugService",
        ];
        CommonServices.Start();

        // Each service logs a pair of lines before the next one begins. The replacement gives the
        // LocalisationSystem line the double space it is logged with.
        var expected = steps
            .SelectMany(step => new[] { $"{step} - Initializing", $"{step} - Initialized" })
            .Select(line => "[common.gameservices] " + line.Replace("System - Initialized", "System  - Initialized"));
        Assert.Equal(expected, m_Host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("[common.gameservices]")));
        Assert.True(GameServiceRegistry.Get<CoroutineRunner>().Node.Persistent);
        Assert.Empty(m_Host.Errors);
    }

    [Fact]
    public void ServicesTickOncePerFrameBeforeTheStatesAndSurviveAFailure()
    {
        var journal = new List<string>();
        GameServiceRegistry.Register(new Ticker(() =>
        {
            journal.Add("service");
            throw new InvalidOperationException();
        }));
        // Does not tick at once, since the journal starts with "A.Enter". Start follows it, yet
        // the service must still tick once a frame, not twice.
        GameServiceRegistry.UpdateServices();
        CommonServices.Start();
        GameServiceRegistry.Get<GameStateManager>().Push(new ProbeState("A", journal), IStateMachine.ePushType.Suspend);

        m_Host.Step(2);
        // The new state skips its first frame, so two frames give two service ticks and one state
        // tick, with the service ahead in the second frame.
        Assert.Equal(["A.Enter", "service", "service", "A.Tick"], journal);
        // One logged error per frame: a throwing service is neither dropped nor allowed to stop
        // the states.
        Assert.Equal(2, m_Host.Errors.Count());
    }

    [Fact]
    public void EachChangeOfTheStatePathIsReportedOnce()
    {
        var manager = Scene.Add(new Node()).AddComponent(new GameStateManager());
        var paths = new List<string>();
        manager.OnGameStateChanged = () => paths.Add(manager.GetStatePath());
        var hub = new HubState();
        // Six moves give five reports. The first reports the empty path, and replacing A with B
        // reports nothing because the path shows type names, which are both ProbeState.
        Action[] moves =
        [
            () => { },
            () => manager.Push(hub, IStateMachine.ePushType.Suspend),
            () => hub.Push(new ProbeState("A", []), IStateMachine.ePushType.Suspend),
            () => hub.Push(new ProbeState("B", []), IStateMachine.ePushType.Pop),
            hub.Pop,
            manager.Pop,
        ];
        foreach (var move in moves)
        {
            move();
            m_Host.Step(2);
        }
        Assert.Equal(["[null]", "HubState", "HubState/ProbeState", "HubState", "[null]"], paths);
    }

    [Fact]
    public void SystemsAreInsertedIntoTheFrameLoopAndRemovedByTag()
    {
        // The first frame gives "ba", as position 0 puts the later system in front; after its
        // removal the second frame adds just "a".
        var order = "";
        PlayerLoopExtension.AddSubSystem(typeof(int), FramePhase.LateUpdate, () => order += "a");
        PlayerLoopExtension.AddSubSystem(typeof(bool), FramePhase.LateUpdate, () => order += "b", position: 0);
        m_Host.Step();
        Assert.True(PlayerLoopExtension.RemoveSubSystems(typeof(bool)));
        m_Host.Step();

        Assert.Equal("baa", order);
        Assert.False(PlayerLoopExtension.HasSubSystem(typeof(bool)));
        Assert.Throws<ArgumentOutOfRangeException>(
            "position", () => PlayerLoopExtension.AddSubSystem(typeof(int), FramePhase.LateUpdate, () => { }, 99));
    }

    private sealed class Ticker(Action tick) : IGameServiceTickable
    {
        public void Tick() => tick();
    }
}
