namespace Tolvenak.Common.Runtime;

/// <summary>Keeps pending notifications while the game is in the background.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IList<PendingNotification> notifications);

    /// <summary>The saved notifications, made anew by the platform, or null when there are none to be read.</summary>
    IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
