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
        var again = Validate(game, "gems_pile", Receipt("pile", "token-0001"));
        var forged = Validate(game, "gems_pile", Receipt("pile", ""));
        var elsewhere = Validate(game, "gems_coffer", Receipt("pile", "token-0002"));

        Assert.Equal((ResponseCode.Success, 1), (paid.ResponseCode, paid.Rewards?.Count));
        Assert.Equal((ResponseCode.DuplicateTransaction, null), (again.ResponseCode, again.Rewards));
        Assert.Equal([ResponseCode.UnknownError, ResponseCode.UnknownError], [forged.ResponseCode, elsewhere.ResponseCode]);
        Assert.Equal(gems + 80, Gems());
        Assert.Equal(4, online.Server.CallsOf(Rpc));
    }

    [ServerFact]
    public void AReceiptThatTheStoreDoesNotValidateIsLoggedOnTheServerAndRefused()
    {
        using var online = new OnlineGame(new NakamaServer(settings => settings.Env["allow_test_purchases"] = "false"));
        var game = online.Game;
        game.ReachMainMenu();

        var refused = Validate(game, "gems_pile", Receipt("pile", "token-0003"));

        Assert.Equal(ResponseCode.UnknownError, refused.ResponseCode);
        Assert.Contains(online.Server.Logged(line => line.Contains("receipt")), line => line.Contains("the google_play store did not validate a receipt of user"));
    }

    [ServerFact]
    public void APurchasePaidOutWhenTheGameWasKilledBeforeTheReplyIsToldAsDeliveredAtTheNextStart()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var gems = Gems();
        var held = online.Server.HoldReply(Rpc);
        SharedDeviceTests.OrderCoffer(game);
        game.Tap("Buy");
        game.WaitUntil(() => online.Server.CallsOf(Rpc) == 1);
        game.Kill();
        held.TrySetResult();

        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.WaitToSee("Purchase Delivered");

        Assert.Contains("Coffer of Gems was added to your account before the game closed.", game.Texts);
        game.Tap("Close");
        Assert.True(game.Sees(Panel_MainMenu.AbreviateNumbers(gems + 1250)));
        Assert.Equal((gems + 1250, 0, 2), (Gems(), StandIns.Store.Orders.Count, online.Server.CallsOf(Rpc)));
    }

    private static IGameBackend.PurchaseResult Validate(GamePilot game, string productId, string receipt) => game.Await(
        GameServices.GameBackend.StorePurchaseIAPItemAsync(GameServices.GameBackend.PlayerData().MainlineCharacter.UUID, productId, "GBP", 0.99, receipt));

    /// <summary>A receipt as the desktop's stand-in store writes one.</summary>
    private static string Receipt(string storeProductId, string token) => JsonText.Write(new
    {
        json = JsonText.Write(new { productId = storeProductId, purchaseState = 0, purchaseToken = token }),
        signature = "",
    });

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;
}
