/*
 * Drives the notification system on a headless host and checks what it asks the player, reports
 * and schedules. Each test builds a ServicesRig, starts and activates a NotificationSystem, puts
 * the player or the backend in some state, calls a schedule method and reads the pending
 * notifications back by group. The system is reached through GameServices, so the rig has to exist
 * and the system has to be started before Notifications is used. Delays are measured against
 * Time.UtcNow, so the order of scheduling, skipping time and reading matters.
 */
using static Zolt.Game.NotificationSystem;

namespace Zolt.Game.Tests;

public sealed class NotificationSystemTests
{
    private static NotificationSystem Notifications => GameServices.Notifications;

    /// <summary>
    /// At API level 32 activation succeeds quietly and no prompt is reported, even though the
    /// prepared answer is Denied. At 34 the quiet attempt fails, and the two attempts that may
    /// prompt share a single prompt and its answer, be it yes or no.
    /// </summary>
    [Theory]
    [InlineData(32, NotificationPermission.Denied, true, true, 0)]
    [InlineData(34, NotificationPermission.Allowed, false, true, 1)]
    [InlineData(34, NotificationPermission.Denied, false, false, 1)]
    public void ThePlayerIsAskedAtMostOnceAndOnlyWhenAllowed(
        int apiLevel, NotificationPermission answer, bool quietly, bool prompted, int prompts)
    {
        using var rig = new ServicesRig(device => device with { AndroidApiLevel = apiLevel });
        StandIns.Notifications.PermissionAnswer = answer;
        ServicesRig.Start(new NotificationSystem());

        Assert.Equal(quietly, rig.Host.Await(Notifications.AttemptActivateAsync(ActivationMode.Transparent)));
        // The query is lazy: Task.WhenAll enumerates it, so both attempts have started before
        // Await gets to drive the host.
        var overlapping = Enumerable.Range(0, 2).Select(_ => Notifications.AttemptActivateAsync(ActivationMode.CanPromptUser));
        Assert.Equal([prompted, prompted], rig.Host.Await(Task.WhenAll(overlapping)));
        Assert.Equal(prompts, rig.Events.Count(sent => sent.EventName == "request_notification_permission"));

        // Scheduling after a refusal must not throw; it just leaves nothing pending.
        Notifications.ScehduleUserJourneyNotifications();
        Assert.Equal(prompted ? 7 : 0, Notifications.LowLevelNotificationSystem.PendingNotifications.Count);
    }

    [Fact]
    public void ALaunchFromANotificationIsReported()
    {
        using var rig = new ServicesRig();
        // The intent is set before activation. The event must carry the notification_id from the
        // link's query, push_day_3, and not the intent's own id, 1.
        StandIns.Notifications.LaunchIntent = new(1, "user_journey", new() { IntentData = "irvozolt://main_menu?notification_id=push_day_3" });

        Activate(rig);

        Assert.Equal("push_day_3", rig.Events.Single(sent => sent.EventName == "local_notification_opened").Parameter1?.Value);
    }

    /// <summary>
    /// Hours are counted from now. For an account 50 hours old the first ftue delivery is 22 hours
    /// away, 72 hours or three days after creation; the last is 454 + 50 = 504 hours, or 21 days.
    /// An override of 30 seconds would round to 0.01 hours, which no row contains. An unknown
    /// journey schedules nothing.
    /// </summary>
    [Theory]
    [InlineData("ftue", 50, new double[] { 22, 70, 118, 286, 454 })]
    [InlineData("debug", 0, new[] { 0.05, 0.07, 0.08, 0.1, 0.12, 0.13, 0.15 })]
    [InlineData("unknown", 0, new double[0])]
    public void AJourneyCountsFromTheAccountsCreationWhateverTheOverride(string journey, int accountHours, double[] hours)
    {
        var configuration = new { NotificationJourney = journey, OverrideDeliveryTimeInSeconds = 30 };
        using var rig = new ServicesRig(settings: new() { ["Notifications"] = configuration });
        Activate(rig);
        var user = Interceptor.Around<Nakama.IApiUser>(null, new()
        {
            ["get_CreateTime"] = _ => Time.UtcNow.AddHours(-accountHours).ToString("O"),
        });
        var account = Interceptor.Around<Nakama.IApiAccount>(null, new()
        {
            ["get_User"] = _ => user,
            ["get_Devices"] = _ => Array.Empty<Nakama.IApiAccountDevice>(),
        });
        rig.BackendAnswers[nameof(IGameBackend.AccountData)] = _ => new AccountData("id", "name", account, null);

        Notifications.ScehduleUserJourneyNotifications();
        // The second call must replace what the first one scheduled, or each hour would turn up
        // twice.
        Notifications.ScehduleUserJourneyNotifications();

        Assert.Equal(hours, Pending("user_journey").Select(notification => Math.Round(TimeUntil(notification).TotalHours, 2)));
    }

    [Fact]
    public void EnergyAndTrainingFollowThePlayersState()
    {
        using var rig = new ServicesRig();
        Activate(rig);
        ScheduleAll();
        Assert.Empty(Pending("energy_regen").Concat(Pending("training")));

        // One race may not start the energy timer, so this goes on until the remaining time is no
        // longer null.
        do
        {
            rig.Game.Race();
        }
        while (rig.Game.Player.EnergyRegenTimeRemainingUntilFull == null);
        ScheduleAll();
        // The match is exact, so no frame may run between scheduling and reading.
        Assert.Equal(rig.Game.Player.EnergyRegenTimeRemainingUntilFull, TimeUntil(Assert.Single(Pending("energy_regen"))));
        var idle = Assert.Single(Pending("training"));
        Assert.Equal(("No training active", TimeSpan.FromHours(2), "training_large"), (idle.Title, TimeUntil(idle), idle.LargeIcon));

        var coach = rig.Game.Hero.Coaches[0];
        coach.HackSetToActive();
        ScheduleAll();
        // Single also proves that the idle reminder has gone now that a coach is active.
        var finished = Assert.Single(Pending("training"));
        Assert.Equal(("Training Finished!", coach.TimeRemaining), (finished.Title, TimeUntil(finished)));
    }

    [Fact]
    public void AnOpenEventIsAnnouncedADayBeforeItEnds()
    {
        using var rig = new ServicesRig();
        Activate(rig);
        Notifications.ScheduleEventNotifications();
        Assert.Empty(Pending("event"));

        rig.Game.Await(rig.Game.Backend.DebugRemoveRequirementsAsync());
        var ending = rig.Game.Backend.GameConfiguration().EventDefinitions["lantern_festival"];
        // Moves the clock to the given distance from the event's end and schedules again. The
        // result is a lazy query, to be read before the clock moves on, and calls must go from
        // more hours to fewer.
        IEnumerable<TimeSpan> RemindersAt(int hoursBeforeTheEnd)
        {
            rig.Host.Skip(ending.EndDateTime.GetValueOrDefault().AddHours(-hoursBeforeTheEnd) - Time.UtcNow);
            Notifications.ScheduleEventNotifications();
            return Pending("event").Where(notification => notification.Title == ending.Title).Select(TimeUntil);
        }

        // The reminder is due 24 hours before the end: at 25 hours it is 1 hour away, and at 23
        // its moment has passed, so none is left.
        Assert.Equal(1, Assert.Single(RemindersAt(25)).TotalHours, precision: 2);
        Assert.Empty(RemindersAt(23));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(30)]
    public void TheDailyRewardIsAnnouncedAtTheLikelySessionUnlessOverridden(int? overrideSeconds)
    {
        using var rig = new ServicesRig(settings: new() { ["Notifications"] = new { OverrideDeliveryTimeInSeconds = overrideSeconds } });
        Activate(rig);
        rig.Game.Await(rig.Game.Backend.DebugRemoveRequirementsAsync());
        rig.Game.Await(rig.Game.Backend.DailyRewardClaimAsync(rig.Game.Player.DailyRewards[0].PathId, rig.Game.Hero.UUID));

        Notifications.ScheduleDailyRewardNotifications();

        var ready = rig.Game.Player.DailyRewards[0].EndTimeUTC.GetValueOrDefault().ToLocalTime();
        var session = GameServices.GameSession.GetClosestPredictedSession(ready, TimeSpan.FromHours(12));
        // Without an override the delay runs to the session predicted within 12 hours of the
        // reward's local end time, turned back to UTC. With 30 it is 30 seconds, whatever the
        // prediction.
        var due = overrideSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : session.ToUniversalTime() - Time.UtcNow;
        Assert.Equal(due, TimeUntil(Assert.Single(Pending("daily_reward"))));
    }

    private static void Activate(ServicesRig rig) =>
        Assert.True(rig.Host.Await(ServicesRig.Start(new NotificationSystem()).AttemptActivateAsync(ActivationMode.CanPromptUser)));

    private static void ScheduleAll()
    {
        Notifications.ScheduleEnergyRegenNotifications();
        Notifications.ScheduleCoachNotifications();
    }

    private static IEnumerable<IGameNotification> Pending(string group) => Notifications.LowLevelNotificationSystem.PendingNotifications
        .Select(pending => pending.Notification).Where(notification => notification.Group == group);

    /// <summary>
    /// A missing delivery time becomes the default date and gives a hugely negative span, which
    /// fails the comparisons above.
    /// </summary>
    private static TimeSpan TimeUntil(IGameNotification notification) =>
        notification.DeliveryTime.GetValueOrDefault().ToUniversalTime() - Time.UtcNow;
}
