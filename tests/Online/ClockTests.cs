/*
 * Starts the game with a device clock two hours slow and checks that the server time it reports is
 * about 120 minutes ahead of that clock, with ten minutes' leeway either way.
 */
namespace Zolt.Online;

/// <summary>The game keeps the server's time, whatever the device's clock says.</summary>
public sealed class ClockTests
{
    [ServerFact]
    public void TheClockComesFromTheServer()
    {
        using var server = new NakamaServer();
        using var internet = new LoopbackServer(_ => (204, ""));
        using var game = new GamePilot(OnlineGame.Options(server.ConnectionSettings, internet) with
        {
            UtcNow = DateTime.UtcNow - TimeSpan.FromHours(2),
        });
        game.ReachMainMenu();

        var ahead = GameServices.GameBackend.ServerTime - Time.UtcNow;

        Assert.InRange(ahead.TotalMinutes, 110, 130);
    }
}
