namespace Zolt.Journeys;

public sealed class FirstLaunchTests
{
    [Fact]
    public void AReturningPlayerIsAskedNothingAndReachesTheMenu()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();

        game.Restart();

        game.WaitFor<State_MainMenu>(seconds: 2.5);
        Assert.Equal(6, GameServices.GameBackend.FtueProgressData().Count);
        Assert.Empty(game.All<Panel_Loading>());
    }
}
