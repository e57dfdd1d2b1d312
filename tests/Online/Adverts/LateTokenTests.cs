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
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        var gems = GameServices.GameBackend.PlayerData().GemValue;

        var index = ShopSections.ProductsOf(ShopSections.Deals).FindIndex(product => product.Id == "deal_advert_gems");
        game.Tap($"{ShopSections.Deals} {index}");
        game.WaitFor<State_ShopPopUp>();
        game.Tap("Watch Advert");
        game.WaitToSee("Reward earned");
        game.Tap("Close");
        game.Run(2);
        Assert.Contains(game.All<Panel_LoadingSpinner>(), spinner => spinner.Active);

        game.CollectRewards();
        Assert.Equal(gems + 5, GameServices.GameBackend.PlayerData().GemValue);
    }
}
