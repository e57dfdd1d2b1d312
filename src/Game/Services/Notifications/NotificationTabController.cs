/*
 * Shows one row for each notification that the low-level manager holds as pending, and changes
 * none of them. The rows are a snapshot, rebuilt when the tab is enabled or Refresh is pressed.
 */
using System.Globalization;
using static Zolt.Platform.SystemStyle;

namespace Zolt.Game;

/// <summary>The debug console's list of pending notifications. Green ones are with the phone, yellow ones still queued.</summary>
public sealed class NotificationTabController : LineLayout
{
    private static readonly Color s_Scheduled = new(0, 1, 0);
    /// <summary>
    /// Colour channels run from 0 to 1, so byte values are divided by 255: 235 becomes about 0.92
    /// and 4 about 0.016.
    /// </summary>
    private static readonly Color s_Queued = new(1, 235 / 255f, 4 / 255f);

    private readonly LineLayout m_Content = Column();

    public NotificationTabController() : base(Axis.Vertical)
    {
        Gap = 24;
        this.With(QuietButton("Refresh", Refresh), m_Content);
    }

    public void Refresh()
    {
        // The old rows go before the system is looked up, so the list is empty and not stale when
        // no system is registered.
        m_Content.DestroyChildren();
        if (GameServiceRegistry.TryGet<NotificationSystem>(out var system))
        {
            var pending = system.LowLevelNotificationSystem.PendingNotifications.Select(entry => entry.Notification);
            // A notification without a delivery time sorts as if due now, after overdue ones and
            // before later ones.
            m_Content.With(pending.OrderBy(notification => notification.DeliveryTime ?? Time.LocalNow).Select(MakeRow));
        }
    }

    protected override void OnEnabled() => Refresh();

    private static Widget MakeRow(IGameNotification notification) => Inset(Row(
        Surface(notification.Scheduled ? s_Scheduled : s_Queued).Sized(36),
        Column(
            Text($"{notification.Group} - {notification.Title}", 34, Ink),
            Text(notification.Body ?? "", 30, Faint),
            Text(notification.DeliveryTime?.ToString(CultureInfo.CurrentCulture) ?? "null", 30, Accent)).Spaced(4).Grow()));
}
