namespace Zolt.Online;

/// <summary>The advert service's word on a watched advert, reaching the real server after the game asked to spend it.</summary>
public sealed class LateTokenTests
{
    [ServerFact]
    public void AnAdvertProductAskedForBeforeItsTokenArrivesIsBoughtOnceItComes()
    {
        using var online = new OnlineGame(configure: options => options.Config["AdvertisingDebugCallbackDelay"] = 4);
        var game = online.Game;
        game.ReachMainMenu();
        var gems = GameServices.GameBackend.PlayerData().GemValue;

        game.WatchTheShopsAdvertDeal();
        game.Run(2);
        Assert.Contains(game.All<Panel_LoadingSpinner>(), spinner => spinner.Active);

        game.CollectRewards();
        Assert.Equal(gems + 5, GameServices.GameBackend.PlayerData().GemValue);
    }
}
