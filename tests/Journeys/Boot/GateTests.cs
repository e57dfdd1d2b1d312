/*
 * Checks what can hold up, divert or end the boot, and how the connection-lost overlay comes and
 * goes once the menu is open. Server faults come from a LoopbackServer, whose handler picks the
 * status and body for a request. Backend faults come from a FaultyBackend: its Replaced entries
 * answer calls by method name, and the tests raise the connection handlers it has collected. It
 * has to exist before the pilot and hand over its Options, because their Start registers it as the
 * backend before the game starts.
 */
using Zolt.Tests;

namespace Zolt.Journeys;

public sealed class GateTests
{
    private const string Failure = "Something has gone wrong";

    [Fact]
    public void AnUnreachableServerHoldsTheBootUntilARetryGetsThrough()
    {
        // The server's handler captures this variable, so assigning 200 later changes what the
        // running server answers.
        var status = 503;
        using var server = new LoopbackServer(_ => (status, ""));
        using var game = new GamePilot(new()
        {
            Config = { ["InternetRequired"] = true, ["GameNakamaConnectionSettings"] = new { Scheme = "http", server.Host } },
            ExpectedErrors = ["503"],
        });
        game.WaitFor<State_InternetRequired>();

        game.Tap("Retry");
        // The first request is the boot's own check and the second is the retry's. Waiting for the
        // retry to fail on screen keeps the change to 200 from answering it, which would let the
        // boot through one tap early.
        game.WaitUntil(() => server.Requests.Count == 2);
        game.WaitToSee("Tap to try again");
        status = 200;
        game.Tap("Retry");

        game.WaitFor<State_TermsPopUp>();
        Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
        Assert.Single(game.SentEvents(), "internet_required_shown");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutdatedClientGetsPastTheUpdatePopUpOnlyInADebugSession(bool debugSession)
    {
        // Just the request for client_versions gets the impossibly high minimum version; other
        // requests get an empty object.
        using var server = new LoopbackServer(request =>
            (200, request.Target.Contains("client_versions") ? """{"googleplay":{"min_version":999999}}""" : "{}"));
        using var game = new GamePilot(new()
        {
            Config = { ["CDNConnectionSettings"] = new { Scheme = "http", server.Host }, ["DebugSession"] = debugSession },
        });

        game.Tap("Update");
        // Neither a tap elsewhere nor Escape may dismiss the pop-up; the second that follows gives
        // a wrong dismissal time to show.
        game.TapAt(0, 800);
        game.Escape();
        game.Run(1);

        Assert.Contains(PlatformServices.PackageName, Assert.Single(game.Host.OpenedUrls).Query);
        Assert.True(game.Sees("New Update Required"));
        Assert.Equal(debugSession, game.Sees("DevSkip"));
        Assert.Equal(debugSession, PlatformServices.Console.IsInitialized);
        if (debugSession)
        {
            game.Tap("DevSkip");
            game.WaitFor<State_TermsPopUp>();
        }
    }

    [Fact]
    public void ServersThatFailDoNotStopAGameThatNeedsNone()
    {
        // Both servers answer 500, but InternetRequired is not set here, so the boot goes on to
        // the terms instead of waiting for a retry.
        using var server = new LoopbackServer(_ => (500, ""));
        var address = new { Scheme = "http", server.Host };
        using var game = new GamePilot(new()
        {
            Config = { ["CDNConnectionSettings"] = address, ["GameNakamaConnectionSettings"] = address },
            ExpectedErrors = ["500", "Json"],
        });

        game.WaitFor<State_TermsPopUp>();
    }

    [Theory]
    [InlineData("State_Nowhere")]
    [InlineData(nameof(DataPrivacy))]
    [InlineData(nameof(State_PopUp))]
    [InlineData(nameof(State_AdDebugUI))]
    public void AnInitialStateThatCannotBeMadeFallsBackToTheTerms(string name)
    {
        using var game = new GamePilot(new()
        {
            Config = { ["InitialGamestate"] = name },
            ExpectedErrors = ["Could not construct", "constructor", "Service not registered"],
        });

        game.WaitFor<State_TermsPopUp>();

        Assert.True(game.HasLogged("Could not construct InitialGamestate : " + name));
        // The failed attempt at State_AdDebugUI must not leave its panel on the screen.
        Assert.Empty(game.All<Panel_AdDebugUI>());
    }

    [Fact]
    public void ALostConnectionShowsOneOverlayWhoseButtonComesBackUntilItIsRestored()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        // Read only after the menu is reached, because the handlers are collected as the game
        // subscribes. The first retry reports the loss again and the second, being null, does
        // nothing.
        var retries = new Queue<Action?>([backend.ConnectionLost, null]);
        backend.Replaced[nameof(IGameBackend.RetryAndContinue)] = () =>
        {
            retries.Dequeue()?.Invoke();
            return null;
        };

        Panel_LoadingSpinner.TryShow();
        // Two losses in a row, with a spinner already up, must still give a single overlay.
        backend.ConnectionLost?.Invoke();
        backend.ConnectionLost?.Invoke();
        game.Tap("Retry");
        // This tap can land only if the button came back after the first retry lost the connection
        // again. The empty queue below proves that both taps reached the backend.
        game.Tap("Retry");

        Assert.Empty(retries);
        Assert.True(game.Sees("Retrying"));
        Assert.Single(game.All<Panel_ConnectionLost>());

        // The second restore finds no overlay and must not take the menu away in its place.
        backend.ConnectionRestored?.Invoke();
        backend.ConnectionRestored?.Invoke();
        Assert.True(game.IsIn<State_MainMenu>());
    }

    [Theory]
    [InlineData("taken away with the stack")]
    [InlineData("replaced")]
    public void AnOverlayThatWentWithoutARestoreComesBackWhileACallWaitsAndAtTheNextLoss(string how)
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        var retries = 0;
        backend.Replaced[nameof(IGameBackend.RetryAndContinue)] = () => retries++;
        backend.ConnectionLost?.Invoke();
        game.WaitFor<State_ConnectionLost>();

        // No retry has been made yet, so a call still waits and the overlay must return by itself,
        // without a new loss.
        TakeAwayTheOverlay(game, how);
        game.WaitFor<State_ConnectionLost>();
        game.Tap("Retry");
        Assert.Equal(1, retries);

        // After the retry no call waits, so the overlay stays away for the whole second and
        // returns only with the next loss.
        TakeAwayTheOverlay(game, how);
        game.Run(1);
        Assert.False(game.IsIn<State_ConnectionLost>());
        backend.ConnectionLost?.Invoke();
        game.Tap("Retry");
        Assert.Equal(2, retries);

        backend.ConnectionRestored?.Invoke();
        game.WaitToLeave<State_ConnectionLost>();
        Assert.True(game.IsIn<State_MainMenu>());
    }

    [Fact]
    public void ARetryThatFailsForAnotherReasonStillTakesTheOverlayAway()
    {
        var backend = FaultyBackend.Create();
        using var probe = new LoopbackServer(_ => (204, ""));
        // The with expression keeps Start from the backend's options, so the faulty backend is
        // still the one registered.
        using var game = new GamePilot(backend.Options with
        {
            Config = new() { ["InternetProbeUrl"] = $"http://{probe.Host}/generate_204" },
            ExpectedErrors = ["cable cut"],
        });
        game.ReachMainMenu();
        var wrapper = new StableConnectionWrapper(attemptReconnect: null);
        // Forwards the wrapper's events to the handlers the game subscribed, so that the overlay
        // follows a real wrapper instead of calls made by the test.
        wrapper.OnConnectionLost += () => backend.ConnectionLost?.Invoke();
        wrapper.OnConnectionRestored += () => backend.ConnectionRestored?.Invoke();
        backend.Replaced[nameof(IGameBackend.RetryAndContinue)] = () =>
        {
            wrapper.RetryAndContinue();
            return null;
        };
        // Each attempt takes the next failure. The IOExceptions are treated as a lost connection,
        // while the FormatException ends the call and goes to its caller.
        var failures = new Queue<Exception>([new IOException("cable cut"), new IOException("cable cut"), new FormatException()]);

        // Not awaited, since the call can finish only after the tap on Retry below.
        var call = wrapper.InvokeWithConnectionLostHandling<int>(() => Task.FromException<int>(failures.Dequeue()));
        game.WaitFor<State_ConnectionLost>();
        game.Tap("Retry");
        game.WaitToLeave<State_ConnectionLost>();

        Assert.IsType<FormatException>(call.Exception?.InnerException);
        Assert.Equal("State_MainMenu/State_Frontend", game.StatePath);
    }

    [Theory]
    [InlineData(nameof(IGameBackend.RegisterAsync), true)]
    [InlineData(nameof(IGameBackend.FetchLocalizationAsync), true)]
    [InlineData(nameof(IGameBackend.FetchGameConfigurationAsync), false)]
    [InlineData(nameof(IGameBackend.FetchPlayerDataAsync), false)]
    public void AFailingBackendEndsTheBootWithAMessageThatOutlastsItsPopUp(string call, bool throws)
    {
        var backend = FaultyBackend.Create();
        // The two ways to fail: an exception thrown out of the call itself, or a task that
        // completes normally with a failed response.
        backend.Replaced[call] = () => throws ? throw new IOException("out of order") : Refusal();
        using var game = new GamePilot(backend.Options with { ExpectedErrors = ["out of order"] });

        game.PassTermsAndAge();
        game.WaitToSee("Try again later");
        game.Tap("Close");

        Assert.True(game.HasLogged("out of order"));
        Assert.True(game.Sees(Failure));
    }

    [Fact]
    public void AFailingBootstrapEndsWithAMessage()
    {
        // Chooses the nakama backend without the connection settings that the expected error
        // names.
        using var game = new GamePilot(new()
        {
            Config = { ["GameBackend"] = "nakama" },
            ExpectedErrors = ["GameNakamaConnectionSettings"],
        });

        game.WaitFor<State_PopUp>();

        Assert.True(game.Sees(Failure));
    }

    [Fact]
    public void TheMenuOpensWithoutAStorefront()
    {
        var backend = FaultyBackend.Create();
        // Passed as a method, not called here, so each fetch gets a fresh refusal.
        backend.Replaced[nameof(IGameBackend.FetchStorefrontDataAsync)] = Refusal;
        using var game = new GamePilot(backend.Options with { ExpectedErrors = ["out of order"] });

        game.ReachMainMenu();
        game.Run(1);
    }

    /// <summary>
    /// Either way the overlay goes without ConnectionRestored being raised, which is the case its
    /// callers need.
    /// </summary>
    private static void TakeAwayTheOverlay(GamePilot game, string how)
    {
        if (how == "replaced")
        {
            GameServices.GameStateManager.Push(new State_MainMenu(), IStateMachine.ePushType.Pop);
        }
        else
        {
            game.ReopenMainMenu();
        }
    }

    private static Task<Response<FetchErrorCode>> Refusal() =>
        Task.FromResult(Response<FetchErrorCode>.Failure(FetchErrorCode.UnknownError, "out of order"));
}
