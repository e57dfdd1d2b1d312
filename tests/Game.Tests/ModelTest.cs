/*
 * Prepares the engine for the tests that inherit from it and supplies the Given methods that fill
 * it from JSON. The host is created first, then the constructor registers the services and an
 * empty picture catalogue. The Given methods store what they read on the registered StubBackend,
 * where the model finds it when asked, so a test gives its data before it questions the model.
 */
using System.Reflection;

namespace Zolt.Game.Tests;

/// <summary>A running engine with storage, configuration and a backend that only hands out what a test gave it.</summary>
public abstract class ModelTest : IDisposable
{
    /// <summary>The clock at the start of every test, in Unix seconds.</summary>
    protected const long Now = 1_000_000;

    protected ModelTest() => RegisterServices();

    /// <summary>
    /// An initializer runs before the constructor's body, so the host is up with its fixed clock by
    /// the time the services are registered.
    /// </summary>
    protected HeadlessHost Host { get; } = new(utcNow: UnixTime.ToDateTime(Now));

    /// <summary>
    /// The cast works because DispatchProxy creates a class that derives from StubBackend and
    /// implements IGameBackend.
    /// </summary>
    protected static StubBackend Backend => (StubBackend)GameServices.GameBackend;

    protected IEnumerable<string> Errors => Host.Errors.Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerData GivenPlayer(string json) => Backend.Player = GameJson.Read<PlayerData>(json);

    /// <summary>
    /// Wraps the character in a new player, so it discards a player given earlier.
    /// </summary>
    protected static CharacterData GivenCharacter(string json) => GivenPlayer($$"""{"characters": [{{json}}]}""").MainlineCharacter;

    protected static GameConfiguration GivenContent(string json) => Backend.Content = GameJson.Read<GameConfiguration>(json);

    /// <summary>
    /// Registering under the same key again is how a test replaces the empty catalogue midway.
    /// </summary>
    protected static void GivenCatalogue(ResourceDatabaseScriptable database) =>
        Assets.RegisterData(ResourceLibrary.DatabaseKey, () => database);

    protected static void GivenSettings(string json)
    {
        var file = System.IO.Path.Combine(Device.DataFolder, "settings.json");
        File.WriteAllText(file, json);
        ((Configuration)GameServices.Configuration).LoadConfigurationFile(file, ConfigurationSource.LAUNCH_PARAMETERS);
    }

    protected static Sprite Picture(string name) => new PaintedSprite(name, Vector2.One, _ => { });

    /// <summary>
    /// Calling this again installs a new backend and an empty catalogue, so what was given before
    /// must be given again.
    /// </summary>
    protected static void RegisterServices()
    {
        GameServiceRegistry.Register<IConfiguration>(new Configuration());
        GameServiceRegistry.Register(new LocalStorage());
        GameServiceRegistry.Register(new AnalyticsService());
        GameServiceRegistry.Register(DispatchProxy.Create<IGameBackend, StubBackend>());
        GivenCatalogue(new ResourceDatabaseScriptable());
    }

    /// <summary>Answers the few questions that the model asks of a backend.</summary>
    public class StubBackend : DispatchProxy
    {
        public PlayerData? Player { get; set; }

        public GameConfiguration Content { get; set; } = new();

        public TimeSpan ServerAhead { get; set; }

        /// <summary>
        /// Calls are matched by method name, and a property arrives as its getter, hence the get_
        /// before ServerTime. Server time is worked out afresh from the engine's clock at each
        /// call. A member without a case throws with its name, so a model that starts asking
        /// something new fails visibly until a case is added here.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => (targetMethod?.Name, args) switch
        {
            (nameof(IGameBackend.PlayerData), _) => Player ?? throw new InvalidOperationException("No player was given."),
            (nameof(IGameBackend.GameConfiguration), _) => Content,
            ("get_" + nameof(IGameBackend.ServerTime), _) => Time.UtcNow + ServerAhead,
            (nameof(IGameBackend.EvaluateContract), [var contract, var context]) =>
                ContractEvaluatorBuiltIn.Create().EvaluateForPlayer(contract as Contract, context as EventDefinition),
            _ => throw new NotSupportedException(targetMethod?.Name),
        };
    }
}
