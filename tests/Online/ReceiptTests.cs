/*
 * Buys gems through the game's own backend against a test server, and checks both the result that
 * the client reports and the gems it then holds. Validate sends a product with a receipt built by
 * Receipt, and Gems reads the balance, so a test takes the balance before paying and compares it
 * afterwards. Faults, settings and broken scripts are put in place before the receipt is sent,
 * since they shape how the server answers it. The last test goes through the shop's screens
 * instead, and kills the game between payout and reply.
 */
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Online;

/// <summary>
/// How the server answers a receipt: a reply only when it pays out, and otherwise its error, which the client reads as a
/// receipt paid out before or as any other refusal.
/// </summary>
public sealed class ReceiptTests
{
    private const string Rpc = "validate_iap_receipt";

    [ServerFact]
    public void AReceiptPaysOnceAndIsThenRefusedAsAlreadyProcessedWhileOtherRefusalsAreUnknown()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = Gems();

        var paid = Validate(game, "gems_pile", Receipt("pile", "token-0001"));
        // The same product and token as the call before, so the only difference is that the token
        // has already been paid.
        var again = Validate(game, "gems_pile", Receipt("pile", "token-0001"));
        var forged = Validate(game, "gems_pile", Receipt("pile", ""));
        // The receipt is for "pile" while the purchase asks for "gems_coffer"; its token is new,
        // so the mismatch is what gets it refused.
        var elsewhere = Validate(game, "gems_coffer", Receipt("pile", "token-0002"));
        // The token holds a NUL character, which the server has to turn down as a refusal and not
        // fail on: the log check at the end would catch an error.
        var unstorable = Validate(game, "gems_pile", Receipt("pile", "token\u0000-0006"));

        Assert.Equal((ResponseCode.Success, 1), (paid.ResponseCode, paid.Rewards?.Count));
        Assert.Equal((ResponseCode.DuplicateTransaction, null), (again.ResponseCode, again.Rewards));
        Assert.All([forged, elsewhere, unstorable], refused => Assert.Equal(ResponseCode.UnknownError, refused.ResponseCode));
        // One payout of 80 for five receipts, so neither the repeat nor the three other refusals
        // added anything.
        Assert.Equal(gems + 80, Gems());
        // Five validations and five calls: the client sent each receipt once and tried no refusal
        // again.
        Assert.Equal(5, online.Server.CallsOf(Rpc));

        // Each was a refusal, not a failure of the server's.
        Assert.Empty(online.Server.Logged(line => line.Contains("\"level\":\"error\"", StringComparison.Ordinal)));
    }

    [ServerFact]
    public void AReceiptReplyIsAPayoutWhateverCodeItsEnvelopeCarries()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = Gems();
        online.Server.Plan(Rpc, Fault.MarkBusy);

        var paid = Validate(game, "gems_pile", Receipt("pile", "token-0004"));

        // The single call shows that the client took the first reply as final; sending the receipt
        // again would have made the count 2.
        Assert.Equal((ResponseCode.Success, gems + 80, 1), (paid.ResponseCode, Gems(), online.Server.CallsOf(Rpc)));
    }

    [ServerFact]
    public void AReceiptThatFindsTheAccountBusyIsSentAgainAndPaidOnce()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = Gems();
        online.Server.Plan(Rpc, Fault.Busy);

        var paid = Validate(game, "gems_pile", Receipt("pile", "token-0005"));

        // A rise of exactly 80 shows that the repeated sending did not pay twice.
        Assert.Equal((ResponseCode.Success, gems + 80), (paid.ResponseCode, Gems()));
    }

    [ServerFact]
    public void AReceiptThatTheStoreDoesNotValidateIsLoggedOnTheServerAndRefused()
    {
        using var online = new OnlineGame(new NakamaServer(settings => settings.Env["allow_test_purchases"] = "false"));
        var game = online.Game;
        game.ReachMainMenu();

        var refused = Validate(game, "gems_pile", Receipt("pile", "token-0003"));

        // The client learns only that the receipt was refused, so the reason has to be looked for
        // in the server's log.
        Assert.Equal(ResponseCode.UnknownError, refused.ResponseCode);
        Assert.Contains(online.Server.Logged(line => line.Contains("receipt")), line => line.Contains("the google_play store did not validate a receipt of user"));
    }

    [ServerFact]
    public void AScriptErrorInValidationIsTheServersFailureAndNotARefusal()
    {
        // The added script replaces the shop's deliver_paid with a function that raises an error,
        // so the failure comes from inside the server's rules and not from the receipt.
        var server = new NakamaServer(settings =>
            settings.Scripts["zz_broken.lua"] = "require('game.rules.shop').deliver_paid = function() error('broken shop') end");
        using var online = new OnlineGame(server);
        var game = online.Game;
        game.ReachMainMenu();

        var failed = Validate(game, "gems_pile", Receipt("pile", "token-0005"));

        Assert.Equal(ResponseCode.UnknownError, failed.ResponseCode);
        // The client library reads no code from an answer of HTTP 500, and passes on its body.
        const string Logged = "ApiResponseException: code = -1, msg = {\"code\":13,\"error\":{},\"message\":\"internal error\"}";
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith(Logged, StringComparison.Ordinal));
        // The cause, "broken shop", is looked for in the server's log alone; the client's entry
        // above must end with the plain internal error.
        Assert.Contains(server.Logged(line => line.Contains("broken shop")), line => line.Contains("action failed"));
    }

    [ServerFact]
    public void APurchasePaidOutWhenTheGameWasKilledBeforeTheReplyIsToldAsDeliveredAtTheNextStart()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = Gems();
        // The reply must be held before Buy is tapped, and released only after the kill. Let go
        // any earlier, it could reach the running game, and the purchase would end in the ordinary
        // way.
        var held = online.Server.HoldReply(Rpc);
        SharedDeviceTests.OrderCoffer(game);
        game.Tap("Buy");
        // Killing the game before the server has had the call would test an unsent receipt
        // instead.
        game.WaitUntil(() => online.Server.CallsOf(Rpc) == 1);
        game.Kill();
        held.TrySetResult();

        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.WaitToSee("Purchase Delivered");

        Assert.Contains("Coffer of Gems was added to your account before the game closed.", game.Texts);
        game.Tap("Close");
        Assert.True(game.Sees(Panel_MainMenu.AbreviateNumbers(gems + 1250)));
        // The gems rise by 1250 once although the server was called twice, once before the kill
        // and once after the restart, and the store has no order left open.
        Assert.Equal((gems + 1250, 0, 2), (Gems(), StandIns.Store.Orders.Count, online.Server.CallsOf(Rpc)));
    }

    /// <summary>
    /// The product asked for and the one named in the receipt are separate, so a test can make them
    /// disagree. Price and currency are the same for each call.
    /// </summary>
    private static IGameBackend.PurchaseResult Validate(GamePilot game, string productId, string receipt) => game.Await(
        GameServices.GameBackend.StorePurchaseIAPItemAsync(GameServices.GameBackend.PlayerData().MainlineCharacter.UUID, productId, "GBP", 0.99, receipt));

    /// <summary>A receipt as the desktop's stand-in store writes one.</summary>
    private static string Receipt(string storeProductId, string token) => JsonText.Write(new
    {
        json = JsonText.Write(new { productId = storeProductId, purchaseState = 0, purchaseToken = token }),
        signature = "",
    });

    /// <summary>
    /// This is the client's view of the balance, so a test that compares it also checks that the
    /// payout reached the game's player data.
    /// </summary>
    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;
}
