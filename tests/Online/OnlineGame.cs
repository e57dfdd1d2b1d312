namespace Zolt.Online;

/// <summary>The game, playing on a loopback game server, with a public probe that says the internet is up.</summary>
public sealed class OnlineGame : IDisposable
{
    private readonly LoopbackServer m_Internet = new(_ => (204, ""));

    public OnlineGame(StandInServer? server = null)
    {
        Server = server ?? new StandInServer();
        Game = new GamePilot(Options(Server, m_Internet));
    }

    public StandInServer Server { get; }

    public GamePilot Game { get; }

    /// <summary>The options of a game that plays on the server.</summary>
    public static PilotOptions Options(StandInServer server, LoopbackServer internet) => new()
    {
        Config =
        {
            ["GameBackend"] = "nakama",
            ["GameNakamaConnectionSettings"] = server.ConnectionSettings,
            ["InternetProbeUrl"] = $"http://{internet.Host}/generate_204",
        },
    };

    /// <summary>Also fails the test when a call has changed the scripts' shared module state.</summary>
    public void Dispose()
    {
        try
        {
            Game.Dispose();
            Assert.Empty(Server.ModuleStateChanges);
        }
        finally
        {
            Server.Dispose();
            m_Internet.Dispose();
        }
    }
}
