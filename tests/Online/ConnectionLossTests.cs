/*
 * Breaks the link between game and server at chosen moments and checks that a call is finished
 * once, by a silent resend, by Retry on the overlay or by a new sign-in. Each test calls SignIn
 * first, notes the balance, plans a fault or cuts the sockets, and then starts a call without
 * awaiting it, since the game must keep running for the overlay to appear. The balance afterwards
 * tells a lost call (no change) from one counted twice (double the change). Dispose releases held
 * replies before it closes the game and server.
 */
namespace Zolt.Online;

/// <summary>Calls that lose the server: each is sent again with the same event, and counts once.</summary>
public sealed class ConnectionLossTests : IDisposable
{
    private const string Queue = "zo_queue_events";

    /// <summary>
    /// Replies that a test holds back; Dispose completes them, so a test may end with one still
    /// held.
    /// </summary>
    private readonly List<TaskCompletionSource> m_Gates = [];
    private OnlineGame? m_Online;

    private NakamaServer Server => Online.Server;

    private GamePilot Game => Online.Game;

    /// <summary>
    /// Null until SignIn has run, so using the server or game too early fails with a clear message.
    /// </summary>
    private OnlineGame Online => m_Online ?? throw new InvalidOperationException("Sign in first.");

    private static int Coins => GameServices.GameBackend.PlayerData().CoinValue;

    private static int Gems => GameServices.GameBackend.PlayerData().GemValue;

    [ServerTheory]
    [InlineData(Fault.CutBefore)]
    [InlineData(Fault.CutAfter)]
    public void AReceiptCutOnceIsSentAgainUnseenAndPaysOnce(Fault fault)
    {
        SignIn();
        var gems = Gems;
        // CutBefore loses the request before the server acts on it and CutAfter loses only the
        // reply, so in the second case the resend meets a receipt already paid.
        Server.Plan("validate_iap_receipt", fault);

        var buying = Buy("gems_coffer");
        Game.Tap("Buy");
        Game.Await(buying);

        Assert.Equal(gems + 1250, Gems);
        // The loss is logged as connection_lost when the overlay is involved, so its absence shows
        // that the resend went unseen.
        Assert.DoesNotContain(Game.Logged, line => line.Message.Contains("connection_lost"));
    }

    [ServerTheory]
    [InlineData(Fault.CutBefore)]
    [InlineData(Fault.CutAfter)]
    public void ASocketCallCutWaitsUnderTheOverlayUntilRetryAndCountsOnce(Fault fault)
    {
        SignIn();
        var coins = Coins;
        Server.Plan(Queue, fault);

        var adding = AddCoins();
        Game.WaitFor<State_ConnectionLost>();
        // Gives the game two seconds in which a resend without Retry would complete the call.
        Game.Run(2);
        Assert.False(adding.IsCompleted);

        RetryThroughTheOverlay(adding);
        Assert.Equal(coins + 7, Coins);
        Assert.Single(Game.Logged, line => line.Message.Contains("AnalyticsEvent: connection_lost"));
    }

    [ServerFact]
    public void AnOverlayTakenAwayWhileACallWaitsComesBackAndItsRetryCarriesTheCallOn()
    {
        SignIn();
        var coins = Coins;
        Server.Plan(Queue, Fault.CutBefore);

        var adding = AddCoins();
        Game.WaitFor<State_ConnectionLost>();
        // Going back to the main menu takes the overlay away while the call is still pending; the
        // helper below then waits for it to return.
        Game.ReopenMainMenu();

        RetryThroughTheOverlay(adding);
        Assert.Equal(coins + 7, Coins);
    }

    [ServerFact]
    public void ARetryThatMeetsAScriptErrorTakesTheOverlayAway()
    {
        SignIn();
        Game.ExpectError("zo_queue_events");
        var coins = Coins;
        Server.Plan(Queue, Fault.CutBefore);
        // Planned faults are used up in order: the first attempt is cut, and the one sent by Retry
        // meets the script error.
        Server.Plan(Queue, Fault.ScriptError);

        var adding = AddCoins();
        RetryThroughTheOverlay(adding);
        Assert.Equal(coins, Coins);
        // Both faults are spent, so this call succeeds. A total of 7 rather than 14 shows that the
        // failed one was not counted.
        Game.Await(AddCoins());
        Assert.Equal(coins + 7, Coins);
    }

    [ServerFact]
    public void HandlersThatFailNeitherFailTheCallNorSendItAgain()
    {
        SignIn();
        Game.ExpectError("a failing handler");
        var coins = Coins;
        GameServices.GameBackend.OnConnectionLost += () => throw new InvalidOperationException("a failing handler");
        GameServices.GameBackend.OnConnectionRestored += () => throw new InvalidOperationException("a failing handler");
        // With CutAfter the coins are already added when the handlers throw, so a resend counted
        // as a new call would give 14.
        Server.Plan(Queue, Fault.CutAfter);

        var adding = AddCoins();
        RetryThroughTheOverlay(adding);
        Assert.Equal(coins + 7, Coins);
    }

    [ServerFact]
    public void AReceiptCutTwiceWaitsForRetryAndPaysOnce()
    {
        SignIn();
        var gems = Gems;
        Server.Plan("validate_iap_receipt", Fault.CutAfter);
        // One cut is absorbed by the silent resend, so a second is needed to bring up the overlay.
        Server.Plan("validate_iap_receipt", Fault.CutAfter);

        var buying = Buy("gems_coffer");
        Game.Tap("Buy");
        RetryThroughTheOverlay(buying);
        Assert.Equal(gems + 1250, Gems);
    }

    [ServerFact]
    public void AReceiptPaidWhoseRepliesAreLostIsToldAsDeliveredAfterRetry()
    {
        SignIn();
        var gems = Gems;
        Server.Plan("validate_iap_receipt", Fault.CutAfter);
        Server.Plan("validate_iap_receipt", Fault.CutAfter);

        SharedDeviceTests.OrderCoffer(Game);
        Game.Tap("Buy");
        Game.WaitFor<State_ConnectionLost>();
        Game.Tap("Retry");
        Game.WaitToSee("Purchase Delivered");

        Assert.Contains(Game.Texts, text => text.Contains("was added to your account"));
        // The three calls are the first attempt, the silent resend and the one after Retry. No
        // order is left in the store, and a single receipt record shows that they were taken as
        // one purchase.
        Assert.Equal((gems + 1250, 0, 3), (Gems, StandIns.Store.Orders.Count, Server.CallsOf("validate_iap_receipt")));
        Assert.Single(Server.Stored("zolt"), stored => stored.Key.StartsWith("receipt_", StringComparison.Ordinal));
    }

    [ServerFact]
    public void TwoCallsCutTogetherAreBothReleasedByOneRetryAndEachCountsOnce()
    {
        SignIn();
        var (coins, gems) = (Coins, Gems);
        // Holding the reply keeps the first call unfinished until the sockets are cut, so that
        // both calls are lost together.
        m_Gates.Add(Server.HoldReply(Queue));
        var calls = Server.CallsOf(Queue);

        var adding = AddCoins();
        // Waits until the first call has reached the server, so the cut can't come before it was
        // sent.
        Game.WaitUntil(() => Server.CallsOf(Queue) > calls);
        var granting = GameServices.GameBackend.DebugAddCurrencyAsync("gem", 5);
        Game.Run(0.2);
        Server.CutSockets();

        RetryThroughTheOverlay(Task.WhenAll(adding, granting));
        Assert.Equal((coins + 7, gems + 5), (Coins, Gems));
    }

    [ServerFact]
    public void WhileTheServerIsDownRetryBringsTheButtonBackAndAfterItsRestartCarriesOn()
    {
        SignIn();
        var coins = Coins;
        Server.Kill();

        var adding = AddCoins();
        Game.WaitFor<State_ConnectionLost>();
        Game.Tap("Retry");
        // The text returns once the retry has failed, which shows that the overlay can be used
        // again while the call still waits.
        Game.WaitToSee("Tap to try again");
        Assert.False(adding.IsCompleted);

        Server.Start();
        RetryThroughTheOverlay(adding);
        Assert.Equal(coins + 7, Coins);
    }

    [ServerFact]
    public void AnExpiredTokenNeedsNoRetryAsTheSocketStaysOpenAndHttpCallsRenewIt()
    {
        SignIn(settings => settings.TokenLife = TimeSpan.FromSeconds(2));
        var (coins, gems) = (Coins, Gems);
        // Only the access token runs out here; the refresh token stays valid, so an HTTP call can
        // renew the session without signing in.
        Server.WaitForIssuedTokensToExpire(refreshTokens: false);

        Game.Await(AddCoins());
        var buying = Buy("gems_coffer");
        Game.Tap("Buy");
        Game.Await(buying);

        Assert.Equal((coins + 7, gems + 1250), (Coins, Gems));
        Assert.DoesNotContain(Game.Logged, line => line.Message.Contains("connection_lost"));
    }

    [ServerFact]
    public void AfterBothTokensExpireRetrySignsInAgainToTheSameAccount()
    {
        SignIn(settings => (settings.TokenLife, settings.RefreshTokenLife) = (TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(3)));
        var (coins, user) = (Coins, GameServices.GameBackend.AccountData()?.UserId);
        Server.WaitForIssuedTokensToExpire(refreshTokens: true);
        // An open socket outlives its tokens, so it has to be cut for the game to need a session
        // again.
        Server.CutSockets();

        var adding = AddCoins();
        RetryThroughTheOverlay(adding);

        Assert.Equal(coins + 7, Coins);
        // Either the socket's reconnection or an HTTP call made meanwhile finds the session refused first.
        Assert.Contains(Game.Logged, line =>
            line.Message.Contains("Failed to reconnect to Nakama") || line.Message.Contains("The server refused the session, signing in again"));
        // Single also fails if signing in again made a second account.
        Assert.Equal(user, Server.Users.Single());
        Assert.Equal(user, GameServices.GameBackend.AccountData()?.UserId);
    }

    [ServerFact]
    public void OnceTheRefreshTokenHasExpiredUnderAnOpenSocketHttpCallsSignInAgainAndAPurchasePaysOnce()
    {
        SignIn(settings => (settings.TokenLife, settings.RefreshTokenLife) = (TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(3)));
        var (gems, user) = (Gems, GameServices.GameBackend.AccountData()!.UserId);

        // The socket is left open, so it is the HTTP calls that meet the expired session.
        Server.WaitForIssuedTokensToExpire(refreshTokens: true);
        var buying = Buy("gems_coffer");
        Game.Tap("Buy");
        Game.Await(buying);
        GameServices.Analytics.CustomEvent("after_refresh_life", dispatchMask: 2);

        Assert.Equal(gems + 1250, Gems);
        // One call means that the session was renewed before the receipt was handed to the
        // server's script, not after a failed attempt.
        Assert.Equal(1, Server.CallsOf("validate_iap_receipt"));
        Game.WaitUntil(() => Server.Stored("analytics").Any(stored => stored.Value.Contains("after_refresh_life", StringComparison.Ordinal)));
        Assert.Equal([user], Server.Users);
        Assert.DoesNotContain(Game.Logged, line => line.Message.Contains("connection_lost"));
    }

    [ServerFact]
    public void OnceTheRefreshTokenHasExpiredADeviceIsLinkedAfterSigningInAgain()
    {
        SignIn(settings => (settings.TokenLife, settings.RefreshTokenLife) = (TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(3)));
        Server.WaitForIssuedTokensToExpire(refreshTokens: true);

        var linked = Game.Await(GameServices.GameBackend.LinkAccountAsync(AuthenticationData.Device("linked-after-refresh-01")));

        Assert.True(linked.IsSuccessful, linked.ErrorMessage);
        Assert.Contains("linked-after-refresh-01", GameServices.GameBackend.AccountData()!.DeviceIds!);
    }

    [ServerFact]
    public void AScriptErrorIsAFailureAndNotALostConnection()
    {
        SignIn();
        Server.Plan("zo_get_shop", Fault.ScriptError);
        Server.Plan("validate_iap_receipt", Fault.ScriptError);
        var character = GameServices.GameBackend.PlayerData().MainlineCharacter.UUID;

        var shop = Game.Await(GameServices.GameBackend.FetchStorefrontDataAsync());
        // Goes straight to the backend, past the store and its Buy button, so that the response
        // code itself can be checked.
        var purchase = Game.Await(GameServices.GameBackend.StorePurchaseIAPItemAsync(character, "iap_gems_1", "GBP", 1.99, "{}"));

        Assert.Contains("planned failure", shop.ErrorMessage);
        Assert.Equal(IGameBackend.ResponseCode.UnknownError, purchase.ResponseCode);
        Assert.False(Game.IsIn<State_ConnectionLost>());
        Assert.DoesNotContain(Game.Logged, line => line.Message.Contains("connection_lost"));
    }

    [ServerFact]
    public void AtQuitTheSocketIsClosedWithACloseFrame()
    {
        SignIn();

        Game.Quit();

        // The quit ends once the close frame is sent; the proxy reads it on a thread of its own, which a busy machine
        // may run a moment later.
        Assert.True(SpinWait.SpinUntil(() => Server.SocketsClosedByClients > 0, TimeSpan.FromSeconds(5)), "No close frame reached the server.");
        Assert.Equal(1, Server.SocketsClosedByClients);
    }

    public void Dispose()
    {
        // Comes before the disposal so that no reply is still held while the server shuts down;
        // TrySetResult does nothing to a gate already completed.
        m_Gates.ForEach(gate => gate.TrySetResult());
        m_Online?.Dispose();
    }

    private static Task<StoreSystem.PurchaseResult> Buy(string productId) =>
        GameServices.Store.PurchaseProductAsync(GameServices.GameBackend.PlayerData().MainlineCharacter.UUID, productId);

    private static Task AddCoins() => GameServices.GameBackend.DebugAddCurrencyAsync("coin", 7);

    /// <summary>Waits for the lost-connection overlay, presses Retry, and sees the call through and the overlay gone.</summary>
    private void RetryThroughTheOverlay(Task call)
    {
        // Waits for the overlay first, since Retry can't be tapped before it shows. The call is
        // awaited before the overlay's end, as it is the call's completion that lets it close.
        Game.WaitFor<State_ConnectionLost>();
        Game.Tap("Retry");
        Game.Await(call);
        Game.WaitToLeave<State_ConnectionLost>();
    }

    private void SignIn(Action<ServerSettings>? configure = null)
    {
        // Kept in the field before the menu is reached, so that Dispose cleans up even if the
        // sign-in fails.
        m_Online = new OnlineGame(new NakamaServer(configure));
        Game.ReachMainMenu();

        // A lost connection is logged as an error, though the game handles it.
        Game.ExpectError("Exception");
        Game.ExpectError("task canceled");
    }
}
