/*
 * Keeps one list of notifications in memory and mirrors it in a JSON file. The file is read once,
 * at construction; after that, scheduling, cancelling and dismissing change the list first and
 * then rewrite the whole file. Displayed and scheduled notifications share the list, so dismissing
 * is the same as cancelling.
 */
using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>A test double that lists its notifications in a JSON file and never delivers one.</summary>
public sealed class MockNotificationsPlatform(string path = MockNotificationsPlatform.NotificationFilepath)
    : IGameNotificationsPlatform<MockGameNotification>, IDisposable
{
    public const string NotificationFilepath = "notifications.json";

    /// <summary>
    /// A null result from the reader becomes an empty list, so the methods can use the list
    /// unchecked.
    /// </summary>
    private readonly List<MockGameNotification> m_Notifications =
        JsonText.Read<List<MockGameNotification>>(File.Exists(path) ? File.ReadAllText(path) : "") ?? [];

    public event Action<IGameNotification>? NotificationReceived
    {
        add { }
        remove { }
    }

    public NotificationPermissionStatus NotificationPermissionStatus => NotificationPermissionStatus.Allowed;

    public IEnumerator RequestNotificationPermission()
    {
        yield break;
    }

    public MockGameNotification CreateNotification() => new();

    public void ScheduleNotification(MockGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // An id set by the caller is kept; only a null one is replaced by a generated number,
        // which may be negative.
        gameNotification.Id ??= Guid.NewGuid().GetHashCode();
        m_Notifications.Add(gameNotification);
        Save();
    }

    public void CancelNotification(int notificationId)
    {
        // One call removes at most one entry. An unknown id changes nothing in the list, yet the
        // file is still written.
        if (m_Notifications.Find(notification => notification.Id == notificationId) is { } listed)
        {
            m_Notifications.Remove(listed);
        }
        Save();
    }

    public void DismissNotification(int notificationId) => CancelNotification(notificationId);

    public void CancelAllScheduledNotifications()
    {
        m_Notifications.Clear();
        Save();
    }

    public void DismissAllDisplayedNotifications() => CancelAllScheduledNotifications();

    public MockGameNotification? GetLastNotification() => null;

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void Dispose()
    {
    }

    private void Save() => SafeFile.WriteText(path, JsonText.Write(m_Notifications));
}
