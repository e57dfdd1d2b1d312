/*
 * Carries notifications between the game and an INotificationCenter. A caller creates a
 * notification, fills it in and schedules it; the id the center returns is written back and is
 * what cancelling and dismissing need. Deliveries and the launch intent come the other way, each
 * wrapped in a new AndroidGameNotification. The constructor subscribes to the center, which then
 * holds a reference to this object until Dispose unsubscribes.
 */
using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>Local notifications through the phone's notification service.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    public const string DebugChannel = "notifications.lowlevel.android";

    private readonly INotificationCenter m_Center;

    public AndroidNotificationsPlatform(INotificationCenter center)
    {
        m_Center = center;
        m_Center.Delivered += OnLocalNotificationReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>
    /// Read when a notification is created, so a later change does not move those already made.
    /// </summary>
    public string? DefaultChannelId { get; set; }

    /// <summary>
    /// A request still pending reads as NotDetermined, not as RequestPending.
    /// </summary>
    public NotificationPermissionStatus NotificationPermissionStatus => m_Center.Permission switch
    {
        NotificationPermission.Allowed => NotificationPermissionStatus.Allowed,
        NotificationPermission.Denied => NotificationPermissionStatus.Denied,
        _ => NotificationPermissionStatus.NotDetermined,
    };

    /// <summary>
    /// Being an iterator, it asks for nothing until it is first advanced. It then yields once per
    /// step while the request is pending, and ends without yielding if the answer is already there.
    /// </summary>
    public IEnumerator RequestNotificationPermission()
    {
        m_Center.RequestPermission();
        while (m_Center.Permission == NotificationPermission.RequestPending)
        {
            yield return null;
        }
    }

    public void RegisterChannel(GameNotificationChannel channel)
    {
        // Style and Privacy are cast by number, so their enum values must agree with those the
        // center's channel expects.
        m_Center.RegisterChannel(new NotificationChannel(channel.Id, channel.Name, channel.Description)
        {
            Importance = (int)channel.Style,
            LockScreenVisibility = (int)channel.Privacy,
            CanBypassDoNotDisturb = channel.HighPriority,
            CanShowBadge = channel.ShowsBadge,
            EnableLights = channel.ShowLights,
            EnableVibration = channel.Vibrates,
            VibrationPattern = channel.VibrationPattern,
        });
    }

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The id may still be null here. The returned one replaces it, and if Send throws, neither
        // the id nor the scheduled flag changes.
        var id = m_Center.Send(gameNotification.InternalNotification, gameNotification.DeliveredChannel, gameNotification.Id);
        gameNotification.Id = id;
        DebugLog.TraceFormat(DebugChannel, "Sent notification {0}", id);
        DebugLog.TraceFormat(DebugChannel, "Notification status: {0}", m_Center.StatusOf(id));
        gameNotification.OnScheduled();
    }

    public void CancelNotification(int notificationId) => m_Center.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => m_Center.Dismiss(notificationId);

    public void CancelAllScheduledNotifications() => m_Center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => m_Center.DismissAll();

    /// <summary>
    /// Each call builds a new wrapper, so changes to one result do not show in the next.
    /// </summary>
    public AndroidGameNotification? GetLastNotification() => m_Center.LaunchIntent is { } intent ? Wrap(intent) : null;

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void Dispose() => m_Center.Delivered -= OnLocalNotificationReceived;

    /// <summary>
    /// With no subscriber the wrapper is not even built.
    /// </summary>
    private void OnLocalNotificationReceived(NotificationIntent intent) => NotificationReceived?.Invoke(Wrap(intent));

    private static AndroidGameNotification Wrap(NotificationIntent intent) => new(intent.Notification, intent.Id, intent.Channel);
}
