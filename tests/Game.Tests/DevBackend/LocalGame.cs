using Newtonsoft.Json.Linq;

namespace Zolt.Game.Tests;

/// <summary>The local backend with a signed-in player and no screens, on a virtual clock that starts on a Thursday morning.</summary>
public sealed class LocalGame : IDisposable
{
    public const string Ladder = "mainline_ovri_ladder";

    private readonly string m_WorkingFolder = Environment.CurrentDirectory;
    private readonly string? m_ScriptFolder;

    /// <summary>Runs the scripts from their pack or, given Lua to add to the entry script, from a copy of their folder.</summary>
    /// <param name="seed">The luck of the rules, the same on every run.</param>
    public LocalGame(string? entryAddition = null, bool signIn = true, int seed = 1)
    {
        Host.Profile = Host.Profile with { NewId = new CountedIds(seed).Next };
        if (entryAddition != null)
        {
            m_ScriptFolder = CopyScripts(entryAddition);
        }

        Launch(signIn);
    }

    public static string Repository { get; } = FindRepository();

    public HeadlessHost Host { get; } = new(utcNow: new DateTime(2031, 3, 6, 8, 0, 0, DateTimeKind.Utc)) { FrameSeconds = 0.25f };

    public LuaDevelopmentGameBackend Backend { get; private set; } = new();

    public PlayerData Player => Backend.PlayerData();

    public CharacterData Hero => Player.MainlineCharacter;

    /// <summary>From the next launch on, stands between the game's services and the backend.</summary>
    public Func<IGameBackend, IGameBackend> Intercept { get; set; } = backend => backend;

    public string SaveFile => System.IO.Path.Combine(Host.Profile.DataFolder, "nakama_storage.object");

    /// <summary>A receipt as the stand-in store writes one.</summary>
    public static string Receipt(string productId, string purchaseToken) =>
        JsonText.Write(new { json = JsonText.Write(new { productId, purchaseState = 0, purchaseToken }), signature = "" });

    public void Restart()
    {
        Host.Start();
        Launch(signIn: true);
    }

    public void SignIn()
    {
        Await(Backend.RegisterAsync(AuthenticationData.Device("a-test-device")));
        Assert.Null(Await(Backend.FetchGameConfigurationAsync()).ErrorMessage);
        Assert.Null(Await(Backend.FetchPlayerDataAsync()).ErrorMessage);
    }

    public void Await(Task task) => Host.Await(task);

    public T Await<T>(Task<T> task) => Host.Await(task);

    public void Skip(TimeSpan time)
    {
        Host.Skip(time);
        Await(Backend.FetchPlayerDataAsync());
    }

    public LadderEventDefinition LadderOf(string eventId) => (LadderEventDefinition)Backend.GameConfiguration().EventDefinitions[eventId];

    public int Points(string eventId = Ladder) => Hero.GetEventProgression<LadderEventProgression>(eventId)?.CurrentVictoryPoints ?? 0;

    public RaceIdentifier NextRace(string eventId = Ladder) =>
        Hero.TryGetEventProgression<WheelEventProgression>(eventId, out var wheel)
            ? RaceIdentifier.WheelRaceIdentifier(eventId, wheel.LevelIteration)
            : RaceIdentifier.LadderRaceIdentifier(eventId, LadderOf(eventId).CalculateSegmentIdx(Points(eventId)));

    public RaceData Race(string eventId = Ladder, string? gear = null) =>
        Await(Backend.RaceAsync(NextRace(eventId), Hero.UUID, "You", gear));

    /// <summary>1 for a win.</summary>
    public int PlaceIn(RaceData race)
    {
        var mine = race.Paths[Array.FindIndex(race.Participants, runner => runner.UserID == Player.UserUUID)];
        return race.Paths.Count(path => path.Nodes[^1].Time <= mine.Nodes[^1].Time);
    }

    public EventProgressData Progress(int points, string eventId = Ladder) =>
        Await(Backend.DebugProgressEventAsync(Hero.UUID, eventId, points));

    public void Give(string type, string id, int amount = 1, eRarity rarity = eRarity.Common) =>
        Await(Backend.DebugConsumeRewardAsync(new RewardData(type, id, amount, rarity)));

    public Storefront Shop()
    {
        Assert.Null(Await(Backend.FetchStorefrontDataAsync()).ErrorMessage);
        return Assert.IsType<Storefront>(Backend.StorefrontData());
    }

    /// <summary>The text of an event with these members, written as JSON, and a new id and the hero's unless they say otherwise.</summary>
    public string EventText(string members)
    {
        var action = new JObject { ["id"] = Guid.NewGuid().ToString(), ["character_id"] = Hero.UUID };
        action.Merge(JsonText.Parse("{" + members + "}"));
        return JsonText.Write(new JArray(action));
    }

    /// <summary>Calls the scripts directly, as a client that keeps to no rules would.</summary>
    public JToken Call(string rpc, string text) => JsonText.Parse(Await(Backend.NakamaRpcAsync(rpc, text)) ?? "null");

    public void Dispose()
    {
        Environment.CurrentDirectory = m_WorkingFolder;
        Host.Dispose();
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(folder + "/Zolt.slnx"))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        }

        return folder.FullName;
    }

    private string CopyScripts(string entryAddition)
    {
        var source = Repository + "/Backend/lua-gameplay-backend/";
        var copy = Host.Profile.DataFolder + "/scripts/";
        foreach (var script in Directory.GetFiles(source + "game", "*.lua", SearchOption.AllDirectories))
        {
            var target = new FileInfo(copy + script[source.Length..]);
            target.Directory?.Create();
            File.Copy(script, target.FullName);
        }

        File.AppendAllText(copy + "game/nk/entry.lua", entryAddition);
        return copy;
    }

    private void Launch(bool signIn)
    {
        GameCatalogue.Register();
        var configuration = new Configuration();
        if (m_ScriptFolder != null)
        {
            // The host's modules are always looked for under the working folder.
            Environment.CurrentDirectory = Repository;
            var file = m_ScriptFolder + "config.json";
            File.WriteAllText(file, JsonText.Write(new { GameBackendUseBinaryPack = false, GameBackendSource = m_ScriptFolder }));
            configuration.LoadConfigurationFile(file, ConfigurationSource.LOCAL_CONFIGURATION);
        }

        GameServiceRegistry.Register<IConfiguration>(configuration);
        GameServiceRegistry.Register(new DebugService());
        Backend = new LuaDevelopmentGameBackend();
        Backend.Setup();
        GameServiceRegistry.Register(Intercept(Backend));
        if (signIn)
        {
            SignIn();
        }
    }
}
