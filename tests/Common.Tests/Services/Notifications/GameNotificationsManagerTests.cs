/*
 * Runs the notifications manager in a headless host against the desktop notification center, which
 * stands for the platform. Start puts a manager in the scene and initializes it, Schedule queues
 * entries on it, and Focus or App.Quit makes it hand its queue over. The tests then compare the
 * manager's pending list with what the center holds, in several operating modes and across a
 * second run. Time moves only through the host, so delays of a minute or an hour cost no waiting.
 */
using Mode = Tolvenak.Common.Runtime.GameNotificationsManager.OperatingMode;

namespace Zolt.Common.Tests;

public sealed class GameNotificationsManagerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// This first manager is in no scene and not initialized, which is the state the first test
    /// needs. Start replaces it.
    /// </summary>
    private GameNotificationsManager m_Manager = new();

    private static DesktopNotificationCenter Center => (DesktopNotificationCenter)PlatformServices.Notifications;

    private IEnumerable<string?> Pending => m_Manager.PendingNotifications.Select(pending => pending.Notification.Title);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ItIsInitializedExactlyOnceBeforeUse()
    {
        Assert.Equal("Must call Initialize() first.", Assert.Throws<InvalidOperationException>(() => Schedule("a", 9)).Message);
        Start();
        Assert.Equal("event", m_Manager.Platform?.CreateNotification().Group);
        Assert.Equal(4, Center.Channels["training"].Importance);
        // Initialize returns a routine, so MoveNext is called to make its body run. Without that
        // step, an exception raised inside the routine would not appear.
        Assert.Throws<InvalidOperationException>(() => m_Manager.Initialize().MoveNext());
    }

    [Fact]
    public void TheQueueIsHandedOverInTheBackgroundAndTakenBackOnReturn()
    {
        Start();
        Schedule("late", 30);
        Schedule("imminent", 1);
        Schedule("early", 10);
        Assert.Empty(Center.Scheduled);
        // A null id fails the comparison and a repeated one is dropped by Distinct, so a count of
        // three means that each entry got an id of its own.
        Assert.Equal(3, m_Manager.PendingNotifications.Select(pending => pending.Notification.Id).Distinct().Count(id => id >= 0));

        Focus(false);
        // "imminent", one second away, is not handed over. The badge numbers follow the delivery
        // times, so "early" gets 1 and "late" gets 2, although the center lists them in the order
        // they were scheduled.
        Assert.Equal([("late", 2), ("early", 1)], Center.Scheduled.Select(sent => (sent.Notification.Title, sent.Notification.Number)));
        // The numbers given for the handover do not stay on the manager's own entries.
        Assert.All(m_Manager.PendingNotifications, pending => Assert.Null(pending.Notification.BadgeNumber));

        Focus(true);
        Assert.Empty(Center.Scheduled);
        Assert.Empty(Pending);
        Assert.Empty(m_Host.Errors);
    }

    [Fact]
    public void EntriesLeaveTheQueueByGroupOrByExpiring()
    {
        Start();
        var expired = new List<string?>();
        m_Manager.LocalNotificationExpired += pending => expired.Add(pending.Notification.Title);
        Schedule("kept", 60, "training");
        Schedule("a", 60);
        Schedule("b", 60);
        Schedule("soon", 1, "training");

        m_Manager.CancelNotificationByGroup("event");
        // Two seconds pass the one-second entry but not the one at sixty. The two cancelled
        // entries are already gone and do not raise the expiry event.
        m_Host.Run(2);
        Assert.Equal(["kept"], Pending);
        Assert.Equal(["soon"], expired);
    }

    /// <summary>
    /// Clearing empties the platform, and just the entry marked for rescheduling comes back. Plain
    /// Queue leaves both upcoming entries on the platform and lists both again, marked or not.
    /// </summary>
    [Theory]
    [InlineData(Mode.QueueClearAndReschedule, new[] { "marked" }, 0)]
    [InlineData(Mode.Queue, new[] { "marked", "plain" }, 2)]
    public void OtherModesBringUpcomingEntriesBackFromTheFile(Mode mode, string[] restored, int leftOnPlatform)
    {
        Start(mode);
        Schedule("past", 5)?.Reschedule = true;
        Schedule("marked", 60)?.Reschedule = true;
        Schedule("plain", 70);
        Focus(false);
        // Ten seconds take "past", due after five, out of the upcoming entries, so its mark does
        // not bring it back.
        m_Host.Skip(TimeSpan.FromSeconds(10));
        Focus(true);

        Assert.Equal(restored, Pending);
        Assert.Equal(leftOnPlatform, Center.Scheduled.Count);
    }

    [Theory]
    [InlineData(NotificationPermission.Allowed, NotificationPermissionStatus.Allowed, 1)]
    [InlineData(NotificationPermission.Denied, NotificationPermissionStatus.Denied, 0)]
    [InlineData(NotificationPermission.DeniedDontAskAgain, NotificationPermissionStatus.NotDetermined, 0)]
    public void DeliveryNeedsThePlayersPermission(NotificationPermission answer, NotificationPermissionStatus status, int deliveries)
    {
        Start(Mode.NoQueue);
        Ask(answer);
        var delivered = 0;
        m_Manager.LocalNotificationDelivered += _ => delivered++;
        Schedule("a", 1);
        m_Host.Run(2);

        Assert.Equal((status, deliveries), (m_Manager.NotificationPermissionStatus, delivered));
        // A delivered entry leaves the pending list and an undelivered one stays, so the two
        // counts add up to one.
        Assert.Equal(1 - deliveries, Pending.Count());
    }

    [Fact]
    public void ANotificationQueuedAtQuitCanOpenTheNextRun()
    {
        Start();
        Ask(NotificationPermission.Allowed);
        var id = Schedule("back", 60)?.Notification.Id;
        App.Quit();

        // The second host takes over the first one's profile, starts an hour later, when the entry
        // due after sixty seconds has passed, and gets the id as an argument, as if the player had
        // opened that notification.
        using var later = new HeadlessHost(m_Host.Profile with { Arguments = ["--notification", $"{id}"] }, m_Host.UtcNow.AddHours(1));
        Start();
        Assert.Equal(NotificationPermissionStatus.Allowed, m_Manager.NotificationPermissionStatus);
        Assert.True(m_Manager.GetLastNotification() is { Title: "back", Group: "event", Data: "irvozolt://main_menu" });
        Assert.Empty(Center.Displayed);
    }

    /// <summary>
    /// The third row is valid JSON whose entry has an id but nothing else, so parsing alone would
    /// not reveal the damage.
    /// </summary>
    [Theory]
    [InlineData(GameNotificationsManager.DefaultFilename, "rubbish")]
    [InlineData(DesktopNotificationCenter.FileName, "rubbish")]
    [InlineData(DesktopNotificationCenter.FileName, """{"Scheduled": [{"Id": 1}]}""")]
    public void ADamagedFileCostsOneErrorAndNothingElse(string name, string content)
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, name), content);
        Start();
        Schedule("a", 60);
        Focus(false);

        Assert.Single(Center.Scheduled);
        Assert.Single(m_Host.Errors);
    }

    [Fact]
    public void AScheduleThatCouldNotBeSavedIsSavedOnceItCanBe()
    {
        var path = Path.Combine(Device.DataFolder, DesktopNotificationCenter.FileName);
        Start();
        // A folder at the file's path makes the save fail until it is deleted.
        Directory.CreateDirectory(path);
        Schedule("kept", 60);
        Focus(false);
        Directory.Delete(path);

        m_Host.Run(PendingSave.RetrySeconds);

        Assert.Contains("kept", File.ReadAllText(path));
        // The failed save is logged once, with its path, and the later success adds no further
        // error.
        Assert.Contains(path, Assert.Single(m_Host.Errors).Message);
    }

    private void Start(Mode mode = Mode.QueueAndClear)
    {
        // The mode is set before the component joins the scene and starts. Tests schedule right
        // after Start without stepping the host, so initialization has to get that far within
        // these calls.
        m_Manager = Scene.Add(new Node()).AddComponent(new GameNotificationsManager { Mode = mode });
        m_Manager.StartRoutine(m_Manager.Initialize(new("event", "Events", ""), new("training", "Training", "")));
        m_Manager.Startup();
    }

    private void Ask(NotificationPermission answer)
    {
        // The answer has to be in place before the request runs. The request is a routine that may
        // take several frames, so the host is run until it ends.
        Center.PermissionAnswer = answer;
        var asking = m_Manager.StartRoutine(m_Manager.RequestNotificationPermission());
        m_Host.RunUntil(() => !asking.IsRunning);
    }

    private PendingNotification? Schedule(string title, int seconds, string group = "event")
    {
        var time = Time.LocalNow.AddSeconds(seconds);
        return m_Manager.ScheduleNotification(m_Manager.CreateNotification(title, null, "body", group, "irvozolt://main_menu", time));
    }

    private void Focus(bool focused)
    {
        m_Host.Input.Focused = focused;
        // The changed focus takes effect in a frame, so the manager reacts during this step.
        m_Host.Step();
    }
}
