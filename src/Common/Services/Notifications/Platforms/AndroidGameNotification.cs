/*
 * Wraps a NotificationContent so that it can be filled in like a plain object. Each content setter
 * swaps in a changed copy, so content fetched from InternalNotification earlier does not follow
 * later changes. The id, the channel and the scheduled flag sit beside the content, because
 * AndroidNotificationsPlatform passes the first two to the center separately and then marks the
 * notification as scheduled.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A notification kept in Android's own record, which has no subtitle and always has a time.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    public AndroidGameNotification()
    {
    }

    /// <summary>
    /// Wraps content that came back from the center. Scheduled stays false here, since only
    /// OnScheduled sets it.
    /// </summary>
    public AndroidGameNotification(NotificationContent deliveredNotification, int deliveredId, string? deliveredChannel)
    {
        InternalNotification = deliveredNotification;
        Id = deliveredId;
        DeliveredChannel = deliveredChannel;
    }

    public NotificationContent InternalNotification { get; private set; } = new();

    public int? Id { get; set; }

    public string? DeliveredChannel { get; set; }

    public bool Scheduled { get; private set; }

    public string? Title
    {
        get => InternalNotification.Title;
        set => InternalNotification = InternalNotification with { Title = value };
    }

    public string? Body
    {
        get => InternalNotification.Text;
        set => InternalNotification = InternalNotification with { Text = value };
    }

    public string? Subtitle
    {
        get => null;
        // The value is dropped, so the getter gives null even straight after a set.
        set { }
    }

    public string? Data
    {
        get => InternalNotification.IntentData;
        set => InternalNotification = InternalNotification with { IntentData = value };
    }

    public string? Group
    {
        get => DeliveredChannel;
        set => DeliveredChannel = value;
    }

    public int? BadgeNumber
    {
        // Null is stored as NoBadge and turned back into null here, so a badge number equal to
        // NoBadge also reads as null.
        get => InternalNotification.Number == NotificationContent.NoBadge ? null : InternalNotification.Number;
        set => InternalNotification = InternalNotification with { Number = value ?? NotificationContent.NoBadge };
    }

    public bool ShouldAutoCancel
    {
        get => InternalNotification.ShouldAutoCancel;
        set => InternalNotification = InternalNotification with { ShouldAutoCancel = value };
    }

    public DateTime? DeliveryTime
    {
        get => InternalNotification.FireTime;
        // Null throws before the copy is made, so the earlier time survives a refused set.
        set => InternalNotification =
            InternalNotification with { FireTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public string? SmallIcon
    {
        get => InternalNotification.SmallIcon;
        set => InternalNotification = InternalNotification with { SmallIcon = value };
    }

    public string? LargeIcon
    {
        get => InternalNotification.LargeIcon;
        set => InternalNotification = InternalNotification with { LargeIcon = value };
    }

    public void OnScheduled() => Scheduled = true;
}
