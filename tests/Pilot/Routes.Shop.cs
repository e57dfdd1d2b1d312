namespace Zolt.Pilot;

public static partial class Routes
{
    /// <summary>From Home, watches the advert of the shop's advert deal to its end and closes it, as a player does.</summary>
    public static void WatchTheShopsAdvertDeal(this GamePilot game)
    {
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        var index = ShopSections.ProductsOf(ShopSections.Deals).FindIndex(product => product.Id == "deal_advert_gems");
        game.Tap($"{ShopSections.Deals} {index}");
        game.WaitFor<State_ShopPopUp>();
        game.Tap("Watch Advert");
        game.WaitToSee("Reward earned");
        game.Tap("Close");
    }
}
