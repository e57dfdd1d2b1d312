/*
 * Checks how a play session starts, ends, is stored and is reported, and how the next one is
 * predicted. The class is itself the analytics adapter, so the reports that sessions send land in
 * m_Reported as pairs of session id and seconds. Launch registers it and sets a session up in the
 * scene, and the host then moves time, focus and restarts along.
 */
namespace Zolt.Game.Tests;

public sealed class GameSessionTests : ModelTest, IAnalyticsAdapter
{
    private readonly List<(string? SessionId, object? Seconds)> m_Reported = [];

    int IAnalyticsAdapter.EventMask => 2;

    void IAnalyticsAdapter.OnEvent(AnalyticsEvent analyticsEvent) =>
        m_Reported.Add((analyticsEvent.OverrideSessionId, analyticsEvent.Parameter1?.Value));

    [Fact]
    public void TheNextLaunchKeepsTheIdentitiesAndReportsTheSession()
    {
        var first = Launch(new GameSession());
        Host.Skip(TimeSpan.FromSeconds(42.5));
        App.Quit();
        Host.Start();
        // The restarted host needs its services again before a second session can be set up on
        // them.
        RegisterServices();

        var second = new GameSession();
        second.OnClientVersionUpgraded += (_, _) => Assert.Fail("The version has not changed.");
        Launch(second);

        Assert.Equal((true, false), (first.IsFirstLaunch, second.IsFirstLaunch));
        Assert.Equal((first.DeviceToken, first.InstallationToken), (second.DeviceToken, second.InstallationToken));
        Assert.Distinct([first.DeviceToken, first.InstallationToken, first.SessionId, second.SessionId, ""]);
        Assert.Equal([(first.SessionId, 42)], m_Reported);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(300, true, 10)]
    [InlineData(301, false, 0)]
    public void TimeInTheBackgroundIsNotCountedAndALongStayEndsTheSession(int away, bool sameSession, int length)
    {
        var session = Launch(new GameSession());
        var id = session.SessionId;

        // A change of focus is noticed only once the skip after it has passed. So these 10 seconds
        // count as play, and the `away` seconds, though focus is already set back, count as
        // background. 300 of them keep the session at length 10; 301 start a new one at 0 and
        // report the old one with 10.
        Host.Input.Focused = false;
        Host.Skip(TimeSpan.FromSeconds(10));
        Host.Input.Focused = true;
        Host.Skip(TimeSpan.FromSeconds(away));

        Assert.Equal((sameSession, length), (session.SessionId == id, session.SessionLengthInSeconds));
        Assert.Equal(sameSession ? [] : [(id, 10)], m_Reported);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void AGameThatOpensInTheBackgroundIsAwayFromItsStart(int away, bool sameSession)
    {
        // The skip before the launch makes the game unfocused from the session's first moment, so
        // no play is counted and a session that ends is reported with 0 seconds.
        Host.Input.Focused = false;
        Host.Skip(TimeSpan.FromSeconds(1));
        var session = Launch(new GameSession());
        var id = session.SessionId;

        Host.Input.Focused = true;
        Host.Skip(TimeSpan.FromSeconds(away));

        Assert.Equal((sameSession, 0), (session.SessionId == id, session.SessionLengthInSeconds));
        Assert.Equal(sameSession ? [] : [(id, 0)], m_Reported);
    }

    [Fact]
    public void AnUpdateIsAnnouncedAndAFailingHandlerStopsNothing()
    {
        // The stored version is older than the build's 101600, so the handler runs and throws. Its
        // message must reach Errors, and the old session's 5 seconds must still be reported.
        Preferences.SetString("game_session", """{"session_id": "old", "session_length": 5, "client_version": 101500}""");
        var session = new GameSession();
        session.OnClientVersionUpgraded += (from, to) => throw new InvalidOperationException($"{from} to {to}");

        Launch(session);

        Assert.Equal(["101500 to 101600"], Errors);
        Assert.Equal([("old", 5)], m_Reported);
    }

    // Each session lasted an hour, on a later day than the one before. Times are hours from the target's midnight.
    [Theory]
    [InlineData(new int[0], 9, 10)]
    [InlineData(new int[0], 10, 34)]
    [InlineData(new[] { 22 }, 21, 22)]
    [InlineData(new[] { 8 }, 21, 32)]
    [InlineData(new[] { 22, 23, 15 }, 21, 23)]
    [InlineData(new[] { 22, 15, 15, 15, 15, 15, 15, 15 }, 21, 22)]
    [InlineData(new[] { 22, 15, 15, 15, 15, 15, 15, 15, 15 }, 21, 34)]
    public void TheNextSessionIsPredictedFromTheLatestNearOne(int[] startHours, int targetHour, int predictedHour)
    {
        // The latest session whose hour comes round within 12 hours of the target wins: after 22,
        // 23 and 15 with target 21, 15 is 18 hours off, so 23 is taken. A session followed by
        // seven others still counts, but not one followed by eight. With none left the hour is 10,
        // on the next day if that has passed, hence 34.
        var history = new SessionHistory();
        foreach (var (day, hour) in startHours.Index())
        {
            var start = DateTime.UnixEpoch.AddDays(day).AddHours(hour);
            history.Record(new GameSessionData { SessionStartTime = start, SessionLengthInSeconds = 3600 });
        }

        var midnight = new DateTime(2030, 5, 1);
        Assert.Equal(
            midnight.AddHours(predictedHour).AddMinutes(-5),
            history.Predict(midnight.AddHours(targetHour), TimeSpan.FromHours(12)));
    }

    private GameSession Launch(GameSession session)
    {
        // Setup can already report the previous session, so the adapter has to be registered
        // first.
        GameServices.Analytics.RegisterAdapter(this);
        Scene.Add(new Node("GameSession")).AddComponent(session).Setup();
        return session;
    }
}
