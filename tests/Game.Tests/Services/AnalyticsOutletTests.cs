/*
 * Follows events from the shared analytics service to three outlets: the events web service, crash
 * reports and attribution. Adapters are started through ServicesRig. A loopback server or the
 * StandIns then record what arrived. Several tests depend on timing, because outlets hold events
 * back for a batch or until their start has finished, so the host must be run or stepped before
 * checking.
 */
namespace Zolt.Game.Tests;

public sealed class AnalyticsOutletTests
{
    [Fact]
    public void TheEventsServiceGetsLaunchesInBatchesAndAFailedOneIsLost()
    {
        // The first request is answered with 500 and later ones with 200. The count is interlocked
        // because requests may be answered off the test's thread.
        var answered = 0;
        using var server = new LoopbackServer(_ => (Interlocked.Increment(ref answered) == 1 ? 500 : 200, ""));
        using var rig = new ServicesRig(settings: EventsService(server, port: 1));
        GameServices.Analytics.RegisterAdapter(ServicesRig.Start(new TolvenakApiAnalyticsAdapter()));
        GameServices.Analytics.CustomEvent("button_play");
        // The mask of 6 lets an event reach this outlet; button_play above has none and must not
        // appear. With the 29 launches below, 30 events are due.
        GameServices.Analytics.CustomEvent("first_app_launch", "count", 3, "share", 0.5f, dispatchMask: 6);
        for (var i = 0; i < 29; i++)
        {
            GameServices.Analytics.CustomEvent("app_launch", dispatchMask: 6);
        }

        // Waits for the failed batch first, to measure from there that at least ten seconds of
        // game time pass before the next one.
        rig.Host.RunUntil(() => rig.TimesLogged("analytics events failed to sent to server") == 1, seconds: 2);
        var failedAt = Time.Game;
        rig.Host.RunUntil(() => rig.TimesLogged("analytics event successful sent to server") == 1);

        Assert.True(Time.Game - failedAt >= 10);
        // 25 + 5 accounts for all 30 events, so the failed batch of 25 was not sent again.
        Assert.Equal([25, 5], server.Requests.Select(request => JsonText.Parse(request.Body)["events"]?.Count()));
        var first = server.Requests.First();
        Assert.Equal(("POST", "/games/zolt/events/v1/addEvents"), (first.Method, first.Target));
        Assert.Equal(("a-key", "application/json"), (first.Headers["X-Tolvenak-Events-Key"], first.Headers["Content-Type"]));
        // Quotes are swapped for apostrophes to keep the pattern readable. The parameters lose
        // their names: count, an int in first place, becomes p1i, and share, a float in second
        // place, becomes p2f.
        Assert.Matches(
            @"^\{'events':\[\{'time':'2031-03-06T08:00:\d\d(\.\d*[1-9])?Z','source':'zolt','platform':'googleplay','releaseVersion':101600,"
            + @"'sessionId':'0{8}(-0{4}){3}-0{12}','deviceToken':'[^']*','eventId':'[0-9a-f-]{36}',"
            + @"'eventName':'first_app_launch','p1i':3,'p2f':0.5\},\{",
            first.Body.Replace('"', '\''));
    }

    [Fact]
    public void WithInvalidSettingsNothingIsSent()
    {
        using var server = new LoopbackServer(_ => (200, ""));
        // Port 0 makes the settings invalid. The adapter logs that once and sends nothing, even
        // after 30 seconds.
        using var rig = new ServicesRig(settings: EventsService(server, port: 0));

        ServicesRig.Start(new TolvenakApiAnalyticsAdapter()).OnEvent(new AnalyticsEvent("app_launch"));
        rig.Host.Run(30);

        Assert.Equal((1, 0), (rig.TimesLogged("connection settings are invalid"), server.Requests.Count));
    }

    [Fact]
    public void TheCrashOutletHoldsTheTenNewestEventsWhileItStarts()
    {
        using var rig = new ServicesRig();
        var outlet = ServicesRig.Start(new CrashAnalyticsWrapperService());
        outlet.AssignUser("abc");
        // Set before the start has finished, a custom key is dropped, whereas the user assigned
        // above is kept and handed over later.
        outlet.SetCrashReportCustomKey("early", "lost");
        // Eleven events go into a buffer of ten, so event_0 is pushed out and event_1 to event_10
        // remain.
        for (var i = 0; i <= 10; i++)
        {
            GameServices.Analytics.CustomEvent($"event_{i}", "number", i, "text", "x");
        }

        // Two frames let the start finish; from here on calls go straight through.
        rig.Host.Step(2);
        outlet.SetCrashReportCustomKey("late", "kept");
        // A null first name drops the parameters altogether, including the valid second one, but
        // the event itself still counts.
        GameServices.Analytics.CustomEvent("lone", null, null, "second", 1.5f);

        var reports = StandIns.CrashReports;
        Assert.Equal([.. Enumerable.Range(1, 10).Select(i => $"event_{i}"), "lone"], reports.Events.Select(entry => entry.Name));
        Assert.Equal([new("number", 1), new("text", "x")], reports.Events.First().Parameters);
        Assert.Empty(reports.Events.Last().Parameters);
        Assert.Equal(["late"], reports.CustomKeys.Keys);
        // The user's id is reported as a digest, not as the plain text abc.
        Assert.StartsWith("ba7816bf8f01cfea", reports.UserId);
        Assert.Single(rig.Host.Errors);
    }

    [Fact]
    public void ACrashOutletThatCannotStartStaysSilent()
    {
        using var rig = new ServicesRig();
        // Has to be set before the outlet starts, since that is when it finds out whether it can
        // run.
        StandIns.CrashReports.Dependencies = DependencyStatus.UnavailableOther;
        var outlet = ServicesRig.Start(new CrashAnalyticsWrapperService());
        rig.Host.Step(2);

        GameServices.Analytics.CustomEvent("button_play");
        outlet.ReportNonFatalCrash(new IOException());

        Assert.Equal((0, 0), (StandIns.CrashReports.Events.Count, StandIns.CrashReports.Exceptions.Count));
    }

    /// <summary>
    /// The Android case passes SANDBOX and expects Production, while the iOS case passes sandbox
    /// and expects Sandbox. The level warn is accepted in lower case, and the unknown loud becomes
    /// Info. Desktop starts nothing.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "SANDBOX", "warn", "qm3tw8bx2kfe Production Warn", 2)]
    [InlineData(RuntimePlatform.iOS, "sandbox", "loud", "zp6vn1jr4hcu Sandbox Info", 1)]
    [InlineData(RuntimePlatform.Desktop, "Sandbox", "Info", null, 0)]
    public void AttributionFollowsThePlatformAndTheSettings(
        RuntimePlatform platform, string environment, string level, string? started, int events)
    {
        using var rig = new ServicesRig(
            device => device with { Platform = platform },
            new() { ["AttributionSDKEnvironment"] = environment, ["AttributionSDKLogLevel"] = level });
        ServicesRig.Start(new AttributionWrapperService());

        Array.ForEach(["button_play", "player_result_press", "button_reward_chest_open"], name => GameServices.Analytics.CustomEvent(name));
        GameServices.Analytics.CustomEvent("button_play", dispatchMask: 6);

        // A null Config means that the attribution service was never started.
        Assert.Equal(started, StandIns.Attribution.Config is { } config ? $"{config.AppToken} {config.Environment} {config.LogLevel}" : null);
        Assert.Equal(events, StandIns.Attribution.Events.Count);
    }

    [Fact]
    public void RevenueIsReportedOnceAndNeverForATestPurchase()
    {
        using var rig = new ServicesRig();
        rig.OpenStore();
        var adverts = ServicesRig.StartAdvertising();
        var attribution = ServicesRig.Start(new AttributionWrapperService());
        // Registering twice must not subscribe twice, or the advert and the purchase below would
        // each be reported two times.
        for (var i = 0; i < 2; i++)
        {
            attribution.RegisterAdvertisingCallbacks();
            attribution.RegisterInAppPurchasingCallbacks();
        }

        StandIns.Adverts.Revenue = 0.02;
        rig.Host.Await(adverts.ShowInterstitialAsync("Level_Complete"));
        // Goes first as a test purchase. The single event expected below carries the coffer's
        // price, so this one left no trace.
        rig.Host.Await(GameServices.IAP.FinalizePurchaseAsync("pile", isTestPurchase: true));
        rig.Host.Await(GameServices.IAP.FinalizePurchaseAsync("coffer", isTestPurchase: false));

        var (advert, purchase) = (Assert.Single(StandIns.Attribution.AdRevenue), Assert.Single(StandIns.Attribution.Events));
        Assert.Equal((0.02, "USD", "Level_Complete"), (advert.Revenue, advert.Currency, advert.Placement));
        Assert.Equal((12.99, "GBP"), (purchase.Revenue, purchase.Currency));
    }

    /// <summary>
    /// Settings that point the events adapter at the loopback server; the port decides whether they
    /// are valid.
    /// </summary>
    private static Dictionary<string, object> EventsService(LoopbackServer server, int port) =>
        new() { ["ApiConnectionSettings"] = new { Id = "test", Scheme = "http", server.Host, Port = port, EventsKey = "a-key" } };
}
