using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>The operating system's side of local notifications.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    NotificationPermissionStatus NotificationPermissionStatus { get; }

    /// <summary>A routine that ends when the player has answered.</summary>
    IEnumerator RequestNotificationPermission();

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int notificationId);

    void DismissNotification(int notificationId);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification whose tap opened the game, if any.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}

/// <summary>A platform that works with its own kind of notification and refuses any other.</summary>
public interface IGameNotificationsPlatform<TNotificationType> : IGameNotificationsPlatform
    where TNotificationType : class, IGameNotification
{
    new TNotificationType CreateNotification();

    void ScheduleNotification(TNotificationType notification);

    new TNotificationType? GetLastNotification();

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    void IGameNotificationsPlatform.ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        ScheduleNotification(gameNotification as TNotificationType ?? throw new InvalidOperationException(
            $"Notification provided to ScheduleNotification isn't an {typeof(TNotificationType).Name}."));
    }
}
