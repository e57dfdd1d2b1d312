/*
 * Moves notifications between the in-memory queue and the platform as the game loses and regains
 * the foreground. On a pause HandOver drops what is nearly due, schedules the rest and saves what
 * must be known later; on a return TakeBack rebuilds PendingNotifications from that save. Startup
 * needs Initialize to have run, and should come before anything is scheduled, because TakeBack
 * empties the list first.
 */
namespace Tolvenak.Common.Runtime;

public sealed partial class GameNotificationsManager
{
    /// <summary>A queued notification due sooner than this is dropped: the player has only just left.</summary>
    public static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// While this is false, OnNotificationReceived ignores deliveries, so their entries stay in the
    /// list.
    /// </summary>
    private bool inForeground = true;

    /// <summary>Deals with what the last run left scheduled, as a return to the foreground does.</summary>
    public void Startup()
    {
        if (Platform != null)
        {
            TakeBack(Platform);
        }
    }

    private void OnPauseChanged(bool paused)
    {
        if (Platform == null)
        {
            return;
        }
        inForeground = !paused;
        DebugLog.Info(DebugChannel, paused ? "OnBackground" : "OnForegrounding");
        if (paused)
        {
            HandOver(Platform);
        }
        else
        {
            TakeBack(Platform);
        }
    }

    private void HandOver(IGameNotificationsPlatform platform)
    {
        platform.OnBackground();
        if (Has(OperatingMode.Queue))
        {
            DropImminent();
            ScheduleQueued(platform);
        }
        // Saved last, because ShouldSave passes only entries already marked as scheduled.
        Serializer?.Serialize(PendingNotifications.FindAll(ShouldSave));
    }

    private void DropImminent()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var notification = PendingNotifications[i].Notification;
            // Due in 1.5 seconds or overdue is dropped, exactly 2 seconds is kept. Without a
            // delivery time the comparison is false, so the entry stays.
            if (!notification.Scheduled && notification.DeliveryTime - Time.LocalNow < MinimumNotificationTime)
            {
                PendingNotifications.RemoveAt(i);
                DebugLog.TraceFormat(DebugChannel, "Removing Notification due to DeliveryTime {0}", notification.Group);
            }
        }
    }

    private void ScheduleQueued(IGameNotificationsPlatform platform)
    {
        var autoBadge = AutoBadging && PendingNotifications.TrueForAll(pending => pending.Notification.BadgeNumber == null);
        if (autoBadge)
        {
            NumberBadges();
        }
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            if (PendingNotifications[i].Notification is { Scheduled: false } notification)
            {
                platform.ScheduleNotification(notification);
                DebugLog.TraceFormat(DebugChannel, "Scheduled Notification with Platform {0}", notification.Group);
            }
        }
        // Taken off before the save, so that these numbers do not come back as badges of the
        // entries' own and stop the next automatic numbering.
        if (autoBadge)
        {
            PendingNotifications.ForEach(pending => pending.Notification.BadgeNumber = null);
        }
    }

    private void NumberBadges()
    {
        // ToList must run before Clear, as OrderBy reads its source late. Entries due at 9, 12 and
        // 18 o'clock get 1, 2 and 3; one already scheduled uses up no number.
        var byDeliveryTime = PendingNotifications.OrderBy(pending => pending.Notification.DeliveryTime ?? DateTime.MaxValue).ToList();
        PendingNotifications.Clear();
        PendingNotifications.AddRange(byDeliveryTime);
        var badge = 0;
        foreach (var pending in PendingNotifications)
        {
            if (pending.Notification is { DeliveryTime: not null, Scheduled: false })
            {
                pending.Notification.BadgeNumber = ++badge;
            }
        }
    }

    private bool ShouldSave(PendingNotification pending)
    {
        var comesBack = Has(OperatingMode.RescheduleAfterClearing)
            && pending is { Reschedule: true, Notification.DeliveryTime: not null };
        // Under QueueAndClear nothing passes, since the return cancels it all; without clearing,
        // every scheduled entry does.
        return pending.Notification.Scheduled && (comesBack || !Has(OperatingMode.ClearOnForegrounding));
    }

    private void TakeBack(IGameNotificationsPlatform platform)
    {
        PendingNotifications.Clear();
        platform.OnForeground();
        var upcoming = (Serializer?.Deserialize(platform) ?? []).Where(saved => saved.DeliveryTime > Time.LocalNow);
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            // These are still scheduled with the platform, so they are only listed again.
            PendingNotifications.AddRange(upcoming.Select(saved => new PendingNotification(saved)));
            return;
        }
        platform.CancelAllScheduledNotifications();
        if (Has(OperatingMode.RescheduleAfterClearing))
        {
            foreach (var saved in upcoming)
            {
                // Marked anew, because DefaultSerializer does not store the flag and ShouldSave
                // would leave the entry out next time.
                ScheduleNotification(saved)?.Reschedule = true;
            }
        }
    }
}
