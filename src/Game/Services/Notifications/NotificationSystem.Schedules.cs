/*
 * Replaces the pending reminders group by group. A schedule method first calls ClearGroup, which
 * cancels its group and tells whether to go on; it then works out a delivery time and passes it to
 * Schedule, which creates the notification and queues it. FollowPreference runs the five schedules
 * in turn, once the system is active and the player has notifications on. Overridden swaps in the
 * configured test delay for the other groups, while the journey goes straight to Schedule.
 */
namespace Zolt.Game;

// Each schedule replaces the notifications of its own group. Times are worked out in UTC and handed over as local times.
public sealed partial class NotificationSystem
{
    private const string MainMenuLink = "irvozolt://main_menu";
    private const string EventsLink = "irvozolt://main_menu/event";

    private static readonly TimeSpan s_SessionThreshold = TimeSpan.FromHours(12);
    private static readonly TimeSpan s_EventNotice = TimeSpan.FromDays(1);
    private static readonly TimeSpan s_IdleCoachReminder = TimeSpan.FromHours(2);

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    /// <summary>Turned off, nothing stays scheduled; turned on, everything that is due is scheduled again.</summary>
    public void FollowPreference()
    {
        // IsActive is tested first, so an inactive system is left alone and nothing is cancelled
        // on it.
        if (!IsActive || CancelAllWhileTurnedOff())
        {
            return;
        }

        ScehduleUserJourneyNotifications();
        ScheduleCoachNotifications();
        ScheduleEventNotifications();
        ScheduleDailyRewardNotifications();
        ScheduleEnergyRegenNotifications();
    }

    public void ScehduleUserJourneyNotifications()
    {
        if (!ClearGroup(NOTIFICATION_CHANNEL_USER_JOURNEY, "UserJourney"))
        {
            return;
        }

        // Without a configured name the 'ftue' journey is used. The group has been cleared by now,
        // so a name that is not in the JSON leaves the player with no journey reminders.
        var name = m_Configuration?.NotificationJourney ?? "ftue";
        if (!m_NotificationJourneys.TryGetValue(name, out var journey))
        {
            DebugLog.Warn(DebugChannel, $"can't find notification journey {name}");
            return;
        }

        DebugLog.Trace(DebugChannel, $"scheduling notification journey {name}");
        // An account without a creation time counts from now. With one created 30 hours ago, the
        // 24-hour entry is already past and skipped, and the 48-hour entry is delivered in 18
        // hours.
        var start = GameServices.GameBackend.AccountData()?.CreateTime?.ToUniversalTime() ?? Time.UtcNow;
        foreach (var entry in journey.Where(entry => start + entry.DeliveryTimeOffset >= Time.UtcNow))
        {
            var delivery = start + entry.DeliveryTimeOffset;
            Schedule(NOTIFICATION_CHANNEL_USER_JOURNEY, delivery, entry.Title, "", entry.Message, entry.Image, entry.DeepLink);
        }
    }

    public void ScheduleDailyRewardNotifications()
    {
        if (!ClearGroup(NOTIFICATION_CHANNEL_DAILY_REWARD, "DailyReward"))
        {
            return;
        }

        Log.Info("Clearing Daily Rewards");
        // OfType drops the reward paths whose end time is null.
        foreach (var end in Player.DailyRewards.Select(path => path.EndTimeUTC).OfType<DateTime>())
        {
            // The end goes in as a local time, while Overridden may answer in UTC. Schedule copes
            // with both, as it converts by the kind of the time.
            var delivery = Overridden(GameServices.GameSession.GetClosestPredictedSession(end.ToLocalTime(), s_SessionThreshold));
            Log.Info(FormattableString.Invariant($"{delivery.ToLocalTime()}"));
            Schedule(NOTIFICATION_CHANNEL_DAILY_REWARD, delivery, "Daily Reward", "New Daily Reward", "Your Daily Reward is ready to Collect!");
        }
    }

    public void ScheduleEventNotifications()
    {
        if (!ClearGroup(NOTIFICATION_CHANNEL_EVENT, "Event"))
        {
            return;
        }

        foreach (var definition in GameServices.GameBackend.GameConfiguration().EventDefinitions.Values)
        {
            // An event that ends at noon on the 10th is announced at noon on the 9th. With less
            // than a day left that moment has passed and no reminder is made. The test uses the
            // real time, before any override.
            if (definition.EndDateTime - s_EventNotice is { } reminder && reminder > Time.UtcNow && definition.IsAccessible())
            {
                var body = definition.Title + " event ending soon, come back and don't miss it";
                var delivery = Overridden(reminder);
                Schedule(NOTIFICATION_CHANNEL_EVENT, delivery, definition.Title, definition.SubTitle, body, "race_large", EventsLink);
            }
        }
    }

    public void ScheduleCoachNotifications()
    {
        if (!ClearGroup(NOTIFICATION_CHANNEL_TRAINING, "Coach"))
        {
            return;
        }

        // A running session decides the reminder, and an unknown remaining time counts as zero, so
        // it is due at once. With coaches but no session the player is reminded in two hours, and
        // with no coaches not at all.
        if (Player.MainlineCharacter.ActiveCoach() is { } coach)
        {
            var remaining = coach.TimeRemaining ?? TimeSpan.Zero;
            ScheduleTraining(remaining, "Training Finished!", "Training Complete! Don't miss out, start another one now!");
        }
        else if (Player.MainlineCharacter.Coaches.Count > 0)
        {
            ScheduleTraining(s_IdleCoachReminder, "No training active", "Don't miss out on training!\nStart your next session now!");
        }
    }

    public void ScheduleEnergyRegenNotifications()
    {
        // ClearGroup has to stay on the left: the old reminder is then cancelled even when there
        // is no waiting time to schedule a new one for.
        if (ClearGroup(NOTIFICATION_CHANNEL_ENERGY_REGEN, "EnergyRegen") && Player.EnergyRegenTimeRemainingUntilFull is { } wait)
        {
            const string Body = "Get ready to race and win some new rewards!";
            Schedule(NOTIFICATION_CHANNEL_ENERGY_REGEN, Overridden(Time.UtcNow + wait), "Your Energy is Full!", null, Body, "energy_large");
        }
    }

    /// <summary>False, and nothing is cleared, while the system is not active. False too while the player has them off.</summary>
    private bool ClearGroup(string group, string scheduleName)
    {
        if (!IsActive)
        {
            DebugLog.Warn(DebugChannel, $"Schedule {scheduleName} Notifications failed as system is not yet active");
            return false;
        }

        // Cancelling comes before the preference is read, so a player who has turned notifications
        // off also loses what was scheduled in this group.
        LowLevelNotificationSystem.CancelNotificationByGroup(group);
        return UserPreferences.General.PushNotifEnabled;
    }

    /// <summary>True, and nothing is left scheduled, while the player has them off.</summary>
    private bool CancelAllWhileTurnedOff()
    {
        if (UserPreferences.General.PushNotifEnabled)
        {
            return false;
        }

        LowLevelNotificationSystem.CancelAllNotifications();
        DebugLog.Info(DebugChannel, "Notifications are turned off: none is scheduled");
        return true;
    }

    /// <summary>
    /// With an override of 30, the result is 30 seconds from the moment of the call, whatever time
    /// was passed in.
    /// </summary>
    private DateTime Overridden(DateTime delivery) =>
        m_Configuration?.OverrideDeliveryTimeInSeconds is { } seconds ? Time.UtcNow.AddSeconds(seconds) : delivery;

    private void ScheduleTraining(TimeSpan wait, string title, string body) =>
        Schedule(NOTIFICATION_CHANNEL_TRAINING, Overridden(Time.UtcNow + wait), title, null, body, "training_large");

    private void Schedule(
        string group, DateTime delivery, string title, string? subtitle, string body, string? largeIcon = null, string link = MainMenuLink)
    {
        // Only a time marked as UTC is converted. A local one, or one of unspecified kind, goes on
        // unchanged, because ToLocalTime would shift the latter as if it were UTC.
        var local = delivery.Kind == DateTimeKind.Utc ? delivery.ToLocalTime() : delivery;
        var notification = LowLevelNotificationSystem.CreateNotification(title, subtitle, body, group, link, local);
        // Without an icon of its own, as for the daily reward, the notification keeps the one it
        // was created with.
        notification.LargeIcon = largeIcon ?? notification.LargeIcon;
        LowLevelNotificationSystem.ScheduleNotification(notification);
    }
}
