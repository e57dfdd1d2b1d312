using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>
/// The front for local notifications. It queues them while the game is played, hands them to the platform when the
/// game goes to the background, and takes them back when it returns.
/// </summary>
public sealed partial class GameNotificationsManager : Component, IGameService
{
    [Flags]
    public enum OperatingMode
    {
        NoQueue = 0,

        /// <summary>Timed notifications reach the platform only when the game goes to the background.</summary>
        Queue = 1,

        /// <summary>A return to the foreground cancels everything that is scheduled.</summary>
        ClearOnForegrounding = 2,

        /// <summary>After that clearing, entries marked <see cref="PendingNotification.Reschedule"/> are scheduled again.</summary>
        RescheduleAfterClearing = 4,
        QueueAndClear = Queue | ClearOnForegrounding,
        QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
    }

    public const string DebugChannel = "notifications.lowlevel";
    public const string DefaultFilename = "notifications.bin";

    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>A notification's time passed while it was still in the queue.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    public OperatingMode Mode { get; init; } = OperatingMode.QueueAndClear;

    /// <summary>Whether queued notifications are numbered in delivery order when none has a badge of its own.</summary>
    public bool AutoBadging { get; init; } = true;

    public IGameNotificationsPlatform? Platform { get; private set; }

    public List<PendingNotification> PendingNotifications { get; } = [];

    public IPendingNotificationsSerializer? Serializer { get; set; }

    public bool Initialized => Platform != null;

    public NotificationPermissionStatus NotificationPermissionStatus =>
        Platform?.NotificationPermissionStatus ?? NotificationPermissionStatus.NotDetermined;

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    /// <summary>A routine that connects to the platform and registers the channels; the first is the default.</summary>
    public IEnumerator Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
        {
            throw new InvalidOperationException("NotificationsManager already initialized.");
        }
        var android = new AndroidNotificationsPlatform(PlatformServices.Notifications);
        foreach (var channel in channels)
        {
            android.DefaultChannelId ??= channel.Id;
            android.RegisterChannel(channel);
        }
        android.NotificationReceived += OnNotificationReceived;
        Platform = android;
        Serializer ??= new DefaultSerializer(Path.Combine(Device.DataFolder, DefaultFilename));
        yield break;
    }

    public IEnumerator RequestNotificationPermission()
    {
        yield return RequirePlatform().RequestNotificationPermission();
    }

    /// <summary>Makes a notification without scheduling it.</summary>
    public IGameNotification CreateNotification(
        string? title, string? subtitle, string? body, string? group, string? data, DateTime deliveryTime)
    {
        var notification = RequirePlatform().CreateNotification();
        notification.Title = title;
        notification.Subtitle = subtitle;
        notification.Body = body;
        notification.Group = group;
        notification.Data = data;
        notification.DeliveryTime = deliveryTime;
        notification.ShouldAutoCancel = true;
        notification.SmallIcon = "default_small";
        notification.LargeIcon = "default_large";
        return notification;
    }

    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        var platform = RequirePlatform();
        if (notification == null)
        {
            return null;
        }
        if (Has(OperatingMode.Queue) && notification.DeliveryTime != null)
        {
            notification.Id ??= UnusedId();
        }
        else
        {
            platform.ScheduleNotification(notification);
        }
        var pending = new PendingNotification(notification);
        PendingNotifications.Add(pending);
        DebugLog.InfoFormat(
            DebugChannel, "scheduled notification : {0} - {1:yyyy-MM-dd HH:mm:ss}", notification.Group, notification.DeliveryTime);
        return pending;
    }

    public void CancelNotification(int notificationId)
    {
        RequirePlatform().CancelNotification(notificationId);
        if (FindPending(notificationId) is { } pending)
        {
            PendingNotifications.Remove(pending);
        }
    }

    public void CancelNotificationByGroup(string groupId)
    {
        RequirePlatform();
        foreach (var pending in PendingNotifications.FindAll(pending => pending.Notification.Group == groupId))
        {
            if (pending.Notification.Id is { } id)
            {
                CancelNotification(id);
            }
        }
        DebugLog.InfoFormat(DebugChannel, "canceled notification group : {0}", groupId);
    }

    public void CancelAllNotifications()
    {
        RequirePlatform().CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int notificationId) => RequirePlatform().DismissNotification(notificationId);

    public void DismissAllNotifications() => RequirePlatform().DismissAllDisplayedNotifications();

    /// <summary>The notification whose tap opened the game, if any.</summary>
    public IGameNotification? GetLastNotification() => RequirePlatform().GetLastNotification();

    protected override void OnCreated() => App.PauseChanged += OnPauseChanged;

    protected override void OnUpdate()
    {
        if (!Has(OperatingMode.Queue))
        {
            return;
        }
        // A listener may cancel other entries, so the index is checked at every step.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            if (PendingNotifications.ElementAtOrDefault(i) is { } pending && pending.Notification.DeliveryTime < Time.LocalNow)
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    protected override void OnDestroyed()
    {
        App.PauseChanged -= OnPauseChanged;
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
    }

    private void OnNotificationReceived(IGameNotification delivered)
    {
        if (!inForeground)
        {
            return;
        }
        DebugLog.InfoFormat(DebugChannel, "received notification : {0}", delivered.Group);
        if (FindPending(delivered.Id) is { } pending)
        {
            LocalNotificationDelivered?.Invoke(pending);
            PendingNotifications.Remove(pending);
        }
    }

    private IGameNotificationsPlatform RequirePlatform() =>
        Platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    private bool Has(OperatingMode flag) => (Mode & flag) != 0;

    private PendingNotification? FindPending(int? id) => PendingNotifications.Find(pending => pending.Notification.Id == id);

    // Random rather than counted, so that it does not replace a notification of an earlier run that is still on display.
    private int UnusedId()
    {
        var id = Dice.Range(0, int.MaxValue);
        return FindPending(id) == null ? id : UnusedId();
    }
}
