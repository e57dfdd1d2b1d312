namespace Zolt.Online;

public sealed class FirstRunTests
{
    [Fact]
    public void ANewPlayerReachesTheMainMenu()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        Assert.Single(online.Server.Users);
    }
}
