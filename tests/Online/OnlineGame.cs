namespace Zolt.Online;

/// <summary>The game, playing on a test server, with a public probe that says the internet is up.</summary>
public sealed class OnlineGame : IDisposable
{
    private readonly LoopbackServer m_Internet = new(_ => (204, ""));

    /// <param name="configure">Changes the game's options, such as its configuration.</param>
    public OnlineGame(NakamaServer? server = null, Action<PilotOptions>? configure = null)
    {
        Server = server ?? new NakamaServer();
        var options = Options(Server.ConnectionSettings, m_Internet);
        configure?.Invoke(options);
        Game = new GamePilot(options);
    }

    public NakamaServer Server { get; }

    public GamePilot Game { get; }

    /// <summary>
    /// Whether the test changed a stored account behind the scripts' back. Otherwise every account must hold only what
    /// they could have written, and none is mended.
    /// </summary>
    public bool ChangesAccounts { get; set; }

    /// <summary>The options of a game that plays on the server with these connection settings.</summary>
    public static PilotOptions Options(object connectionSettings, LoopbackServer internet) => new()
    {
        Config =
        {
            ["GameBackend"] = "nakama",
            ["GameNakamaConnectionSettings"] = connectionSettings,
            ["InternetProbeUrl"] = $"http://{internet.Host}/generate_204",
        },
    };

    public void Dispose()
    {
        try
        {
            Game.Dispose();
            if (!ChangesAccounts)
            {
                Assert.Empty(Server.Logged(line => line.Contains("held unsound values", StringComparison.Ordinal)));
            }
        }
        finally
        {
            Server.Dispose();
            m_Internet.Dispose();
        }
    }
}
