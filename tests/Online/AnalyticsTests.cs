/*
 * Sends named analytics events through the game and reads back what the server has stored to see
 * which arrived, how often and for which user. A test can't see an upload finish directly, so it
 * waits for a marker event to show up in Names and only then checks the rest. The game uploads by
 * itself while it runs, so the server is stopped or its reply held before the event under test is
 * sent.
 */
namespace Zolt.Online;

/// <summary>The analytics queue, which keeps events on the device until the server has them.</summary>
public sealed class AnalyticsTests
{
    [ServerFact]
    public void AnalyticsEventsWaitOutAnOutageAndARestartAndArriveOnce()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        game.ExpectError("Exception");
        // The server must be down before the event is captured, or it could be delivered at once
        // and the restart would prove nothing.
        online.Server.Stop();

        GameServices.Analytics.CustomEvent("during_outage", dispatchMask: 2);
        game.Run(3);
        game.Quit();
        // Background work may still be writing the queue after the quit, so the check for open
        // files has to wait for it.
        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(game.Patience)));
        Assert.Empty(OpenFilesUnder(game.DataFolder));
        online.Server.Start();
        game.Restart();
        game.WaitFor<State_MainMenu>();
        GameServices.Analytics.CustomEvent("after_restart", dispatchMask: 2);

        // The later event is the marker: once it is stored, the one from the outage must be there
        // too, and exactly once.
        game.WaitUntil(() => Names(online.Server).Contains("after_restart"));
        Assert.Single(Names(online.Server), name => name == "during_outage");
    }

    [ServerFact]
    public void AnEventCapturedDuringAnUploadFollowsWithoutWaitingForAnother()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        game.Run(3);
        var gate = online.Server.HoldReply("account_add_events");
        // The count taken before the event is the baseline; a higher one shows that an upload has
        // reached the server and is held there.
        var uploads = online.Server.CallsOf("account_add_events");

        GameServices.Analytics.CustomEvent("uploading", dispatchMask: 2);
        game.WaitUntil(() => online.Server.CallsOf("account_add_events") > uploads);
        // Nothing is sent after this event, so it can only arrive if the queue starts another
        // upload by itself once the held reply is let go.
        GameServices.Analytics.CustomEvent("meanwhile", dispatchMask: 2);
        game.Run(0.5);
        gate.SetResult();

        game.WaitUntil(() => Names(online.Server).Contains("meanwhile"));
    }

    [ServerFact]
    public void EventsFromBeforeTheSignInArriveWithThePlayersIdAndTheLaunchEventsStayOut()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();

        game.WaitUntil(() => Names(online.Server).Contains("tc_shown"));
        var records = online.Server.Stored("analytics").Select(stored => Newtonsoft.Json.Linq.JObject.Parse(stored.Value));
        Assert.All(records, record => Assert.Equal(GameServices.GameBackend.AccountData()?.UserId, (string?)record["userId"]));
        Assert.DoesNotContain("app_launch", Names(online.Server));
        Assert.DoesNotContain("first_app_launch", Names(online.Server));
    }

    /// <summary>The files in the folder that this process still holds open.</summary>
    private static List<string> OpenFilesUnder(string folder) =>
        [.. new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Select(handle => handle.LinkTarget ?? "")
            .Where(target => target.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))];

    /// <summary>
    /// Keeps duplicates, so that an event delivered twice fails Assert.Single; a record without an
    /// eventName gives null.
    /// </summary>
    private static List<string?> Names(NakamaServer server) =>
        [.. server.Stored("analytics").Select(stored => (string?)Newtonsoft.Json.Linq.JObject.Parse(stored.Value)["eventName"])];
}
