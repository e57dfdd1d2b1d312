/*
 * Shoots the sheets and overlays that stand in front of the game: a purchase, adverts, a review,
 * sharing and the debug console. Each helper closes what it opened, so the next can start from the
 * menu. The login test restarts the game into another first state and therefore comes last.
 */
namespace Zolt.Tours;

/// <summary>What the phone shows in front of the game, and the developers' tools among it.</summary>
public sealed class PhoneChapter : Chapter
{
    public override int Order => 90;

    /// <summary>
    /// Adds an entry to the Config that PilotOptions already holds, whereas the assignment before
    /// the restart in Play replaces the whole Config and so drops this one.
    /// </summary>
    public override PilotOptions Options => new() { Config = { ["DebugSession"] = true } };

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        BuyFromTheShop(game, tour);

        ShowAdvert(game, tour);
        ShowReviewAndShare(game, tour);
        ShowConsole(game, tour);

        game.Options = game.Options with { Config = new() { ["InitialGamestate"] = nameof(State_GooglePlayGamesTest) } };
        game.Restart();
        game.ExpectError("gave no code");
        game.Tap("Login");
        tour.Shoot<State_GooglePlayGamesTest>();
    }

    private static void BuyFromTheShop(GamePilot game, Tour tour)
    {
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        // The label is the section and the product's place in it, so a product at index 2 is
        // tapped as the section name followed by 2.
        game.Tap($"{ShopSections.Gems} {ShopSections.ProductsOf(ShopSections.Gems).FindIndex(product => product.Id == "gems_stack")}");
        game.Tap("Purchase");
        tour.Shoot(nameof(PurchaseSheet));
        game.Tap("Buy");
        game.CollectRewards();
        game.Tap("Home");
    }

    private static void ShowAdvert(GamePilot game, Tour tour)
    {
        // The task is kept and awaited only after the advert is closed; awaiting it here would
        // hold up the very tap that ends it.
        var skipped = GameServices.Advertising.ShowRewardedVideoAsync("Item_Store");
        tour.Shoot(nameof(AdvertOverlay), settle: 2);
        game.Tap("Skip");
        game.Await(skipped);

        var watched = GameServices.Advertising.ShowRewardedVideoAsync("Item_Store");
        game.WaitToSee("Reward earned");
        tour.Shoot(nameof(AdvertOverlay) + "-watched");
        game.Tap("Close");
        game.Await(watched);
    }

    private static void ShowReviewAndShare(GamePilot game, Tour tour)
    {
        // The callback opens the share pop-up once the review is done, which is why a State_PopUp
        // is awaited after Submit.
        RateAppPopUp.ShowPopUp(() => GameServices.GameStateManager.Push(PopUpFactory.ShareSheet(), IStateMachine.ePushType.Pause));
        game.Tap("Star 4");
        tour.Shoot(nameof(ReviewSheet));
        game.Tap("Submit");
        game.WaitFor<State_PopUp>();
        // Single throws unless exactly one pop-up with one button is showing.
        game.Tap(game.All<Panel_PopUp>().Single().FindAll<KitButton>().Single());
        tour.Shoot(nameof(ShareTargetSheet));
        game.Tap("Copy");
        game.WaitToLeave<State_PopUp>();
    }

    private static void ShowConsole(GamePilot game, Tour tour)
    {
        game.Await(GameServices.Notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.CanPromptUser));
        // Scheduled before the console opens, so that its Notifications tab has something to list.
        GameServices.Notifications.ScehduleUserJourneyNotifications();
        game.Press(DesktopDebugConsole.ToggleKey);
        foreach (var tab in new[] { "Options", "Info", "Notifications" })
        {
            game.Tap(tab);
            tour.Shoot($"{nameof(ConsoleOverlay)}-{tab}");
        }

        game.Tap("Close");
    }
}
