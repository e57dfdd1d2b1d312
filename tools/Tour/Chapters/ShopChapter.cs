/*
 * Walks through the shop by pressing its buttons and shoots the sections, the purchase pop-ups and
 * the mini shops. The section constants serve both as scroll targets and as picture names.
 * ShowPopUps works on the shop that Play has opened and closes each pop-up before it opens the
 * next. ShowFullCollection comes last because it changes the player for good: it grants the whole
 * collection and moves the clock on by a day.
 */
namespace Zolt.Tours;

/// <summary>The shop from top to bottom, its purchase pop-ups for each kind of price, and the mini shops.</summary>
public sealed class ShopChapter : Chapter
{
    public override int Order => 57;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked();
        game.Tap("Shop");
        tour.Shoot<State_Shop>("top");
        foreach (var section in new[] { ShopSections.Shards, ShopSections.Gems, ShopSections.Coins, ShopSections.Energy })
        {
            game.WaitFor<State_Shop>().ScrollShop(section);
            tour.Shoot<State_Shop>(section);
        }

        ShowPopUps(game, tour);
        ShowMiniShops(game, tour);
        ShowFullCollection(game, tour);
    }

    /// <summary>The next day's products, for a player who owns every skin, emoji and gear.</summary>
    private static void ShowFullCollection(GamePilot game, Tour tour)
    {
        var backend = GameServices.GameBackend;
        game.Await(backend.DebugAddAllSkinsAsync());
        game.Await(backend.DebugAddAllGearAsync());
        backend.GameConfiguration().EmojiDefintions.ForEach(emoji => game.Grant("emoji", emoji.Id));
        // Everything is granted before the day changes, so that the next day's products are picked
        // for a player who already owns it all.
        game.Skip(days: 1);
        game.ClaimDailyReward();
        game.ReopenMainMenu();
        game.Tap("Shop");
        tour.Shoot<State_Shop>("full-collection", settle: 2);
        game.WaitFor<State_Shop>().ScrollShop(ShopSections.Shards);
        tour.Shoot<State_Shop>("full-collection-shards");
    }

    private static void ShowPopUps(GamePilot game, Tour tour)
    {
        var shop = game.WaitFor<State_Shop>();
        foreach (var (section, index, variant) in new[]
        {
            (ShopSections.Deals, 0, "free"), (ShopSections.Deals, 1, "advert"), (ShopSections.Offers, 0, "bundle"),
            (ShopSections.Gems, 2, "store"), (ShopSections.Coins, 1, "gems"),
        })
        {
            // The pop-up is only opened and closed here, so the free deal is still there to be
            // claimed at the end of this method.
            shop.ShopButtonPressed(section, index);
            tour.Shoot<State_ShopPopUp>(variant);
            game.Tap("Close");
        }

        // With no gems left, the coin purchase below, which is priced in gems, cannot be paid and
        // brings up the message instead.
        game.SetBalance("gem", 0);
        shop.ShopButtonPressed(ShopSections.Coins, 0);
        game.Tap("Purchase");
        tour.Shoot<State_PopUp>("not-enough-gems");
        // Two pop-ups are stacked: the first tap closes the message, the second the purchase
        // pop-up beneath it.
        game.Tap("Close");
        game.Tap("Close");

        shop.ShopButtonPressed(ShopSections.Deals, 0);
        game.Tap("Claim Reward");
        game.CollectRewards();
        shop.ScrollShop(ShopSections.Deals);
        tour.Shoot<State_Shop>("bought");
    }

    private static void ShowMiniShops(GamePilot game, Tour tour)
    {
        foreach (var section in new[] { ShopSections.Energy, ShopSections.Coins, ShopSections.Gems })
        {
            GameServices.GameStateManager.Push(new State_MiniShopPopUp(section), IStateMachine.ePushType.Pause);
            tour.Shoot<State_MiniShopPopUp>(section);
            game.Tap("Close");
            // The next round waits for the same type of state, so without this it could take the
            // pop-up that is still closing for the new one.
            game.WaitToLeave<State_MiniShopPopUp>();
        }
    }
}
