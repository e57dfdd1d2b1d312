/*
 * Keeps scheduled and displayed notifications in a ledger and moves them from one list to the
 * other as they come due. The constructor loads the ledger, delivers what came due while the game
 * was closed and then looks for a tapped notification. From then on, Update settles permission
 * requests and delivers early in the frame, and SaveWhenDue writes changes at its end. Code that
 * changes the ledger must report it to m_Pending, or Save skips the write.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zolt.Platform;

/// <summary>
/// Stands in for a phone's notifications. The schedule and the permission are kept in the data folder, and a
/// notification that comes due is written to the log. "--notification ID" starts the game as a tap on it would.
/// </summary>
public sealed class DesktopNotificationCenter : INotificationCenter
{
    public const string FileName = "notification_center.json";
    public const string LaunchOption = "--notification";

    /// <summary>Thousands of notifications, where the game schedules a few dozen and shows the last fifty.</summary>
    public const int MaxFileBytes = 1 << 20;

    private const int MaxDisplayed = 50;

    private readonly LedgerFile<Ledger> m_File = new(FileName, MaxFileBytes);
    private readonly Dictionary<string, NotificationChannel> m_Channels = [];
    private readonly Ledger m_Ledger;
    private bool m_Asking;
    private readonly PendingSave m_Pending = new();

    public DesktopNotificationCenter()
    {
        m_Ledger = m_File.Load(ledger => ledger.IsSound);
        // Runs before the tap is looked up, so one that is already due can be found among the
        // displayed. Delivered has no subscribers yet, so these raise no callback.
        DeliverDue();
        LaunchIntent = TakeTapped();
        FrameLoop.Entries(FramePhase.EarlyUpdate).Add(new FrameEntry(GetType(), Update));
        FrameLoop.Entries(FramePhase.EndOfFrame).Add(new FrameEntry(GetType(), SaveWhenDue));
        App.Quitting += Save;
    }

    public event Action<NotificationIntent>? Delivered;

    /// <summary>
    /// The pending state lives in m_Asking and not in the ledger, so quitting before the answer
    /// leaves the stored permission as it was.
    /// </summary>
    public NotificationPermission Permission => m_Asking ? NotificationPermission.RequestPending : m_Ledger.Permission;

    /// <summary>What the player answers when asked.</summary>
    public NotificationPermission PermissionAnswer { get; set; } = NotificationPermission.Allowed;

    public NotificationIntent? LaunchIntent { get; set; }

    public IReadOnlyDictionary<string, NotificationChannel> Channels => m_Channels;

    public IReadOnlyList<NotificationIntent> Scheduled => m_Ledger.Scheduled;

    public IReadOnlyList<NotificationIntent> Displayed => m_Ledger.Displayed;

    // Android asks for no permission before API level 33.
    private bool MayPost => m_Ledger.Permission == NotificationPermission.Allowed || Device.Profile.AndroidApiLevel < 33;

    /// <summary>
    /// A plain denial can be asked about again, but the other settled answers cannot. The |= keeps
    /// a request that is already pending.
    /// </summary>
    public void RequestPermission() => m_Asking |= Permission is NotificationPermission.NotRequested or NotificationPermission.Denied;

    public void RegisterChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public int Send(NotificationContent content, string? channelId, int? id = null)
    {
        var intent = new NotificationIntent(id ?? UnusedId(), channelId, content);
        // Replaces only the scheduled one. A displayed notification of the same id stays until
        // this one is delivered.
        CancelScheduled(intent.Id);
        m_Ledger.Scheduled.Add(intent);
        m_Pending.Change();
        return intent.Id;
    }

    public NotificationStatus StatusOf(int id)
    {
        // Checked first, so an id that is on display and scheduled again reads as Scheduled.
        if (m_Ledger.Scheduled.Exists(intent => intent.Id == id))
        {
            return NotificationStatus.Scheduled;
        }
        return m_Ledger.Displayed.Exists(intent => intent.Id == id) ? NotificationStatus.Delivered : NotificationStatus.Unknown;
    }

    public void CancelScheduled(int id) => Remove(m_Ledger.Scheduled, intent => intent.Id == id);

    public void CancelAllScheduled() => Remove(m_Ledger.Scheduled, _ => true);

    public void Dismiss(int id) => Remove(m_Ledger.Displayed, intent => intent.Id == id);

    public void DismissAll() => Remove(m_Ledger.Displayed, _ => true);

    private void Remove(List<NotificationIntent> intents, Predicate<NotificationIntent> match) =>
        m_Pending.Change(intents.RemoveAll(match) > 0);

    /// <summary>
    /// Gives the lowest id in neither list: with 1 and 3 taken, it gives 2. An id is free again
    /// once its notification has left both lists.
    /// </summary>
    private int UnusedId() => Enumerable.Range(1, int.MaxValue).First(id => StatusOf(id) == NotificationStatus.Unknown);

    private void Update()
    {
        if (m_Asking)
        {
            (m_Asking, m_Ledger.Permission) = (false, PermissionAnswer);
            m_Pending.Change();
        }
        DeliverDue();
    }

    private void DeliverDue()
    {
        // Searches afresh after each removal, so the list may change inside the loop. Those due
        // together go out in list order, not by fire time. A time of unspecified kind is converted
        // as local.
        while (m_Ledger.Scheduled.Find(static intent => intent.Notification.FireTime.ToUniversalTime() <= Time.UtcNow) is { } due)
        {
            // Removed whether or not it may be posted, so one that comes due without permission is
            // dropped, not held back.
            CancelScheduled(due.Id);
            if (MayPost)
            {
                Display(due);
            }
        }
    }

    private void Display(NotificationIntent intent)
    {
        // Dropping an older one of the same id puts the new one last, so index 0 is the one
        // displayed longest ago.
        Dismiss(intent.Id);
        m_Ledger.Displayed.Add(intent);
        if (m_Ledger.Displayed.Count > MaxDisplayed)
        {
            m_Ledger.Displayed.RemoveAt(0);
        }
        Log.Info($"Notification {intent.Id} on \"{intent.Channel}\": {intent.Notification.Title} - {intent.Notification.Text}");
        Guard.Run(Delivered, intent);
    }

    private NotificationIntent? TakeTapped()
    {
        if (!int.TryParse(StandInOptions.ValueOf(LaunchOption), CultureInfo.InvariantCulture, out var id))
        {
            return null;
        }
        // The displayed one wins if both lists hold the id. A scheduled one can be tapped early
        // and still stays on the schedule.
        var tapped = Displayed.Concat(Scheduled).FirstOrDefault(intent => intent.Id == id);
        if (tapped is { Notification.ShouldAutoCancel: true })
        {
            Dismiss(id);
        }
        return tapped;
    }

    private void SaveWhenDue()
    {
        if (m_Pending.IsDue)
        {
            Save();
        }
    }

    private void Save()
    {
        if (m_Pending.Changed)
        {
            m_Pending.Finish(m_File.Save(m_Ledger));
        }
    }

    private sealed class Ledger
    {
        public NotificationPermission Permission { get; set; }

        public List<NotificationIntent> Scheduled { get; } = [];

        public List<NotificationIntent> Displayed { get; } = [];

        /// <summary>
        /// Left out of the file because it is computed. JSON can hold null entries or entries
        /// without content, and DeliverDue reads the content of each entry it searches.
        /// </summary>
        [JsonIgnore]
        public bool IsSound => Scheduled.Concat(Displayed).All(intent => intent?.Notification != null);
    }
}
