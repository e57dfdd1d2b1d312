/*
 * Covers two prompts that the main menu raises when it opens: the request for a rating and the
 * claim of a purchase paid for later. Both tests change stored state or the clock, then reopen the
 * menu to see whether the prompt appears.
 */
namespace Zolt.Journeys;

public sealed class PromptTests
{
    [Fact]
    public void ARatingIsAskedForOnceWhenDueAndNotAgainForSixDaysOrThirtyAfterARating()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        Assert.False(IsAsked(due: false));
        Assert.True(IsAsked());
        game.Skip(days: 5.9);
        Assert.False(IsAsked());
        // 5.9 and 0.2 days make 6.1, just past the limit of six; 29.9 and 0.2 do the same for
        // thirty.
        game.Skip(days: 0.2);
        Assert.False(IsAsked(due: false));
        Assert.True(IsAsked());

        game.Await(GameServices.GameBackend.AppRatingUpdateAsync());
        game.Skip(days: 29.9);
        Assert.False(IsAsked());
        game.Skip(days: 0.2);
        Assert.True(IsAsked());

        bool IsAsked(bool due = true)
        {
            // When not due, the flag keeps its value. The refused request on day 5.9 set it, yet
            // the next check expects no prompt, so opening the menu must use it up.
            State_MainMenu.s_ShowRateAppPop = due ? 1 : State_MainMenu.s_ShowRateAppPop;
            game.ReopenMainMenu();
            game.Run(1);
            return game.IsIn<State_RatingPopUp>();
        }
    }

    [Fact]
    public void APurchasePaidForLaterWaitsForHomeToBeClaimed()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var gems = GameServices.GameBackend.PlayerData().GemValue;
        var product = GameServices.Store.StoreFront?.Sections["iap"].Products[0] ?? throw new InvalidOperationException();
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        game.Await(GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, product.Id));
        StandIns.Store.PayDeferredOrders();
        game.Restart();
        // Leaves for the shop at once, so the gems arrive while the home screen is not showing.
        game.WaitFor<State_MainMenu>().OnShopPressed();
        game.WaitUntil(() => GameServices.GameBackend.PlayerData().GemValue > gems);
        game.Run(1);
        Assert.True(game.IsIn<State_Shop>());

        game.ReopenMainMenu();
        game.Tap("Claim");
        game.WaitFor<State_Rewards>();
        Assert.Equal(2, GameServices.GameStateManager.GetStateCount());
    }
}
