/*
 * Works the purchase sheet, the advert, the debug console and the sign-in test screen in the
 * running game. Buy calls the store directly and returns its task unfinished, so that a test can
 * press the sheet's buttons first and only then await the result. Store orders, console and
 * sign-in are read or set through StandIns.
 */
namespace Zolt.Journeys;

/// <summary>The phone's own screens, used by hand in the running game.</summary>
public sealed class SystemSheetTests
{
    [Fact]
    public void ThePurchaseSheetCancelsOnTheBackKeyAndSellsOnBuy()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var gems = Gems();
        game.ExpectError("UserCancelled");
        // This pop-up lies beneath the sheet. The back key must close the sheet alone, so the
        // pop-up has to be there still after the cancelled purchase.
        GameServices.GameStateManager.Push(PopUpFactory.Info("Behind", "This must stay open.", true), IStateMachine.ePushType.Pause);

        var cancelled = Buy("gems_coffer");
        game.WaitToSee("£12.99");
        game.Escape();
        Assert.Equal(StoreSystem.PurchaseResultStatus.IAPUserCancelled, game.Await(cancelled).Status);
        Assert.True(game.IsIn<State_PopUp>());

        var bought = Buy("gems_coffer");
        game.Tap("Buy");
        game.Await(bought);
        Assert.Equal(gems + 1250, Gems());
        Assert.Empty(game.All<SystemOverlay>());
    }

    [Fact]
    public void TheMainMenuHandsOverAPurchaseThatWasPaidJustBeforeAKill()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var gems = Gems();
        // The task is dropped because the game is killed before it could finish. The unchanged
        // gems show that the kill comes after payment and before delivery.
        _ = Buy("gems_coffer");
        game.Tap("Buy");
        Assert.Equal(gems, Gems());

        game.Kill();
        game.Restart();
        game.WaitFor<State_MainMenu>();
        // Nothing is tapped here: the main menu has to deliver the order by itself within 25
        // seconds.
        game.Run(25);

        Assert.Equal((gems + 1250, 0), (Gems(), StandIns.Store.Orders.Count));
    }

    [Fact]
    public void AnAdvertPaysWhenWatchedAndAnInterstitialEndsByItself()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var gems = Gems();

        // Skipping ends the purchase without payment; closing the advert pays 5 gems.
        var skipped = Buy("deal_advert_gems");
        game.Tap("Skip");
        game.Await(skipped);
        Assert.Equal(gems, Gems());

        var watched = Buy("deal_advert_gems");
        game.Tap("Close");
        game.Await(watched);
        Assert.Equal(gems + 5, Gems());

        // The call already reports success while the advert is on screen, so the result does not
        // mean that the advert has ended. It disappears after InterstitialSeconds with no tap.
        Assert.True(game.Await(GameServices.Advertising.ShowInterstitialAsync("Level_Complete")).IsSuccess);
        Assert.Single(game.All<AdvertOverlay>());
        game.Run(AdvertOverlay.InterstitialSeconds + 0.1);
        Assert.Empty(game.All<AdvertOverlay>());
    }

    [Fact]
    public void TheConsoleOpensOnlyInADebugSessionAndWorksItsOptions()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Press(DesktopDebugConsole.ToggleKey);
        Assert.Empty(game.All<ConsoleOverlay>());

        // The first key press is made without the setting and must open nothing. The setting is
        // then added and the game restarted.
        game.Options = game.Options with { Config = new() { ["DebugSession"] = true } };
        game.Restart();
        game.WaitFor<State_MainMenu>();
        var (runs, speed, isFoggy) = (0, 1, false);
        var debug = GameServices.DebugService;
        debug.RegisterAction("test.run", new DebugAction(() => runs++, "Count", "A test"));
        // Speed starts at 1 and the typed text is added behind it; the x is not taken into the
        // number, so "2x" gives 12.
        debug.RegisterVariable("test.speed", new DebugVariable(() => speed, value => speed = value as int? ?? 0, typeof(int), "Speed", "A test"));
        debug.RegisterVariable("test.fog", new DebugVariable(() => isFoggy, value => isFoggy = value is true, typeof(bool), "Fog", "A test"));
        debug.AddInformation("ungrouped", "fact", "");

        game.Press(DesktopDebugConsole.ToggleKey);
        game.Tap("Count");
        // The button of a true-or-false option carries its current value, so tapping "False" turns
        // the fog on.
        game.Tap("False");
        game.Tap(game.All<TextField>().Single());
        game.Type("2x");

        Assert.Equal((1, 12, true), (runs, speed, isFoggy));
        Assert.Contains(new ConsoleInfo("ungrouped", "fact", "Default"), StandIns.Console.Information);
        Assert.Contains(StandIns.Console.Options, option => option.Name == "InterruptedPurchase");
        game.Press(DesktopDebugConsole.ToggleKey);
        Assert.Empty(game.All<ConsoleOverlay>());
    }

    [Fact]
    public void TheSignInTestScreenLogsEachAttemptAgainstTheTypedServer()
    {
        using var server = new LoopbackServer(_ => (401, """{"message":"refused","code":16}"""));
        using var game = new GamePilot(new() { Config = { ["InitialGamestate"] = nameof(State_GooglePlayGamesTest) } });
        game.WaitFor<State_GooglePlayGamesTest>();
        // Each attempt logs one error, and both must be announced in advance: the first for a port
        // that is not a number, the second for the server's 401.
        game.ExpectError("abc");
        game.ExpectError("refused");
        StandIns.GamesSignIn.Account = "ada";
        var port = game.All<TextField>().Single(field => field.Name == "Port");

        port.Text = "abc";
        game.Tap("Login");
        port.Text = $"{server.Port}";
        game.Tap("Login");
        game.WaitToSee("login: refused");
        game.Tap("Copy log");

        // Single shows that the attempt with the bad port never reached the server.
        Assert.Contains("test-code-ada", Assert.Single(server.Requests).Body);
        Assert.StartsWith("<color=#DD0000>exception occurred during login: ", game.Host.Clipboard);
        Assert.Contains("code received", game.Host.Clipboard);
        // The log may say that a code was received but must not contain it, as the log can be
        // copied.
        Assert.DoesNotContain("test-code-ada", game.Host.Clipboard);
    }

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;

    /// <summary>
    /// Skips the shop's screens. Awaiting the task before pressing a button on the sheet would
    /// leave nobody to answer it.
    /// </summary>
    private static Task<StoreSystem.PurchaseResult> Buy(string productId) =>
        GameServices.Store.PurchaseProductAsync(GameServices.GameBackend.PlayerData().MainlineCharacter.UUID, productId);
}
