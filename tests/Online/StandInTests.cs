namespace Zolt.Online;

/// <summary>
/// What only the loopback stand-in for the server can show: it runs the same scripts, but its clock can be moved, it
/// can let another call write between a call's read and its write, and it sees what the scripts' modules hold.
/// </summary>
public sealed class StandInTests : IDisposable
{
    private readonly StandInServer m_Server = new();
    private readonly LoopbackServer m_Internet = new(_ => (204, ""));
    private readonly GamePilot m_Game;

    public StandInTests() => m_Game = new GamePilot(OnlineGame.Options(m_Server.ConnectionSettings, m_Internet));

    private static IGameBackend Backend => GameServices.GameBackend;

    /// <summary>The stand-in, because a test cannot move the real server's clock.</summary>
    [Fact]
    public void TheClockComesFromTheServer()
    {
        m_Server.ClockOffset = TimeSpan.FromHours(2);
        m_Game.ReachMainMenu();

        var ahead = Backend.ServerTime - Time.UtcNow;

        Assert.InRange(ahead.TotalMinutes, 110, 130);
    }

    /// <summary>The stand-in, because nothing outside the real server can slip a write into the middle of one call.</summary>
    [Fact]
    public void AnActionOvertakenByAnotherOnTheSameAccountIsPlayedAgainAndNeitherIsLost()
    {
        m_Game.ReachMainMenu();
        var (coins, gems) = (Backend.PlayerData().CoinValue, Backend.PlayerData().GemValue);
        var other = JsonText.Write(new List<Event> { new DebugAddCurrencyEvent("gem", 5) });
        m_Server.Overtake("zo_queue_events", new Overtaker("zo_queue_events", other));

        m_Game.Await(Backend.DebugAddCurrencyAsync("coin", 7));

        Assert.Equal((coins + 7, gems + 5), (Backend.PlayerData().CoinValue, Backend.PlayerData().GemValue));
    }

    /// <summary>
    /// The stand-in, because the real server does not show what its scripts' modules hold. It shares them between the
    /// requests that it runs at once, so a call that changes them is a fault of the scripts.
    /// </summary>
    [Fact]
    public void ARaceAPurchaseAndAnalyticsLeaveTheScriptsModulesAsTheyWere()
    {
        m_Game.ReachMainMenu();
        m_Game.PlayRace();
        var buying = GameServices.Store.PurchaseProductAsync(Backend.PlayerData().MainlineCharacter.UUID, "gems_coffer");
        m_Game.Tap("Buy");
        m_Game.Await(buying);
        GameServices.Analytics.CustomEvent("module_check", dispatchMask: 2);
        m_Game.WaitUntil(() => m_Server.CallsOf("account_add_events") > 0);

        Assert.Empty(m_Server.ModuleStateChanges);
    }

    public void Dispose()
    {
        try
        {
            m_Game.Dispose();
        }
        finally
        {
            m_Server.Dispose();
            m_Internet.Dispose();
        }
    }
}
