/*
 * Plays through the game's own screens, by tapping what a player would, and then checks the
 * outcome on the server as well as in the game. The tests cover a sign-up through to the first
 * race won, a shop purchase, and a sign-up begun while the server is down.
 */
namespace Zolt.Online;

/// <summary>A new player's way into the game, played on the server.</summary>
public sealed class FirstRunTests
{
    [ServerFact]
    public void ANewPlayerSignsUpPicksACharacterAndWinsTheFirstRaceOnTheServer()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.PassTermsAndAge();
        game.Tap("Select");
        game.Tap("Colour");
        game.Tap("classic_ovri");
        game.Tap("red_ovri");
        game.Tap("Race!");

        Assert.Equal("red_ovri", game.WaitForStart().Player().Data.SkinAsset().Id);
        Assert.Equal(1, game.WatchRace());
        game.Tap("Continue");
        game.WaitToSee("You just won your first Race!");

        Assert.Equal(online.Server.Users.Single(), GameServices.GameBackend.AccountData()?.UserId);
        // The win shown on screen could be the game's alone; this checks that the server stored
        // the race, and once.
        Assert.Equal(1, Races(online.Server));
        Assert.InRange(online.Server.LongestMessageReceived, 1, NakamaServer.MaxInboundMessageBytes);
        Assert.Contains(OnboardingManager.MainStepCharacterSelect, GameServices.GameBackend.FtueProgressData());
    }

    [ServerFact]
    public void ARealMoneyPurchaseInTheShopPaysOnceAndLeavesNoSecretInTheLogOrOnDisk()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = GameServices.GameBackend.PlayerData().GemValue;

        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        game.Tap("£12.99", index: 0);
        game.Tap("Purchase");
        game.Tap("Buy");
        game.WaitUntil(() => GameServices.GameBackend.PlayerData().GemValue != gems);
        var paid = GameServices.GameBackend.PlayerData().GemValue;
        // Leaves time for a second payment to show, which the comparison with the paid amount
        // would then catch.
        game.Run(5);

        Assert.True(paid > gems);
        Assert.Equal((paid, 1), (GameServices.GameBackend.PlayerData().GemValue, online.Server.CallsOf("validate_iap_receipt")));
        // Without this, an empty token list would let the searches below pass without looking for
        // any token.
        Assert.NotEmpty(online.Server.IssuedTokens);
        string[] secrets = [.. online.Server.IssuedTokens, NakamaServer.ServerKey, "purchaseToken"];
        Assert.DoesNotContain(game.Logged, line => secrets.Any(line.ToString().Contains));

        // Quitting first lets the game write what it saves at its end, so those files are searched
        // too.
        game.Quit();
        var saved = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(saved, text => online.Server.IssuedTokens.Any(text.Contains));
    }

    [ServerFact]
    public void ASignInWhileTheServerIsDownWaitsUnderTheOverlayAndRetryMakesOneAccount()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ExpectError("Exception");
        game.WaitFor<State_TermsPopUp>();
        // Stopped while the terms are still showing, so the sign-in that follows them finds no
        // server.
        online.Server.Stop();

        game.PassTermsAndAge();
        game.WaitFor<State_ConnectionLost>();
        online.Server.Start();
        game.Tap("Retry");

        game.WaitFor<State_CharacterSelect>();
        // The attempt made during the outage and the one after Retry must lead to one account, not
        // two.
        Assert.Single(online.Server.Users);
    }

    /// <summary>
    /// Counts stored records, not matches: one with several "race" types at any depth still counts
    /// as one.
    /// </summary>
    private static int Races(NakamaServer server) =>
        server.Stored("zolt").Count(stored => Newtonsoft.Json.Linq.JToken.Parse(stored.Value).SelectTokens("$..type").Any(type => (string?)type == "race"));
}
