namespace Zolt.Platform;

/// <summary>The phone's service for local notifications. Its callback arrives on the main thread.</summary>
public interface INotificationCenter
{
    /// <summary>A notification came due while the game was running.</summary>
    event Action<NotificationIntent>? Delivered;

    NotificationPermission Permission { get; }

    /// <summary>The notification whose tap opened the game, if any.</summary>
    NotificationIntent? LaunchIntent { get; }

    /// <summary>Asks the player. <see cref="Permission"/> reads as pending until the answer is in.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, replacing one of the same id, and returns its id (a new one when none is given).</summary>
    int Send(NotificationContent content, string? channelId, int? id = null);

    NotificationStatus StatusOf(int id);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    void Dismiss(int id);

    void DismissAll();
}
