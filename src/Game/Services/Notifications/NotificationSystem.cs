/*
 * Brings the phone's notifications into use and holds the state that the schedules depend on.
 * Setup comes first: it puts the low-level manager on a node and reads the journeys and the
 * configuration. AttemptActivateAsync then runs one attempt at a time through ActivateAsync, which
 * initialises the manager with the channels, settles the permission, starts the manager up and
 * reports the notification that opened the game. IsActive holds the outcome, and the schedules
 * refuse to work until it is true.
 */
using System.Collections;

namespace Zolt.Game;

/// <summary>The game's local notifications. Nothing is scheduled until the system has been activated.</summary>
public sealed partial class NotificationSystem : IGameService
{
    /// <summary>Whether an activation may ask the player for permission, which happens at most once in a run.</summary>
    public enum ActivationMode
    {
        Transparent = 0,
        CanPromptUser = 1,
    }

    public const string DebugChannel = "notifications";
    public const string DebugInfoGroup = "Notifications";
    public const string NOTIFICATION_CHANNEL_EVENT = "event";
    public const string NOTIFICATION_CHANNEL_TRAINING = "training";
    public const string NOTIFICATION_CHANNEL_ENERGY_REGEN = "energy_regen";
    public const string NOTIFICATION_CHANNEL_USER_JOURNEY = "user_journey";
    public const string NOTIFICATION_CHANNEL_DAILY_REWARD = "daily_reward";

    /// <summary>
    /// From this API level on, Android makes an app ask for the notification permission at run
    /// time. Below it, ObtainPermissionAsync counts the permission as given.
    /// </summary>
    private const int FirstApiLevelWithPermission = 33;

    private readonly GameNotificationChannel[] m_NotificationChannels =
    [
        new(NOTIFICATION_CHANNEL_EVENT, "Event Notifications", "Notifications for events in the game."),
        new(NOTIFICATION_CHANNEL_TRAINING, "Training Notifications", "Notifications for coaches in the game."),
        new(NOTIFICATION_CHANNEL_ENERGY_REGEN, "Energy Notifications", "Notifications when you energy has regenerated."),
        new(NOTIFICATION_CHANNEL_USER_JOURNEY, "User Journey", "Notifications regarding your progress through the game."),
        new(NOTIFICATION_CHANNEL_DAILY_REWARD, "Daily Reward", "Notifications for daily rewards in game."),
    ];

    private NotificationConfiguration? m_Configuration;
    private Dictionary<string, List<NotificationDefinition>> m_NotificationJourneys = [];
    private bool m_AlreadyRequestedPermission;
    /// <summary>
    /// The latest attempt, kept so that a later caller can see whether it is still running.
    /// </summary>
    private Task<bool>? m_Activation;

    public GameNotificationsManager LowLevelNotificationSystem { get; } = new();

    public bool IsActive { get; private set; }

    public void Setup()
    {
        // The manager is attached to its node before its own Setup runs. The node is persistent
        // because the manager serves the whole run.
        Scene.Add(new Node("NotificationManager") { Persistent = true }).AddComponent(LowLevelNotificationSystem).Setup();
        m_AlreadyRequestedPermission = false;
        m_NotificationJourneys = GameJson.Read<Dictionary<string, List<NotificationDefinition>>>(NotificationScheduleJson);
        GameServices.Configuration.Get("Notifications", out m_Configuration);
    }

    public void Shutdown()
    {
    }

    /// <summary>Gives <see cref="IsActive"/> once the attempt is over.</summary>
    public async Task<bool> AttemptActivateAsync(ActivationMode mode)
    {
        // An attempt made while the player is still being asked would take the open request for a yes.
        while (m_Activation is { IsCompleted: false })
        {
            await Wait.NextFrame();
        }

        // Tested after the wait, so a caller who waited for a successful attempt gets true without
        // starting another one.
        if (IsActive)
        {
            DebugLog.Info(DebugChannel, "AttemptActivateAsync - system already active");
            return true;
        }

        // The task is stored as soon as ActivateAsync first yields, so another caller finds it and
        // waits. When several are waiting, the first to wake starts the next attempt and the
        // others see that one as open. They poll the task and don't await it, so an exception
        // reaches only the caller who started the attempt.
        return await (m_Activation = ActivateAsync(mode));
    }

    private static void NotePermission(string note) =>
        GameServices.DebugService.SetInformation("notificatons.permission", note, DebugInfoGroup);

    /// <summary>
    /// Turns a coroutine into a task by looking once a frame whether it still runs. A routine that
    /// ends at once costs no frame.
    /// </summary>
    private static async Task RunAsync(IEnumerator steps)
    {
        var routine = GameServices.CoroutineRunner.StartRoutine(steps);
        while (routine.IsRunning)
        {
            await Wait.NextFrame();
        }
    }

    private static void ReportLaunch(IGameNotification? notification)
    {
        DebugLog.Trace(DebugChannel, $"Launch notification = {notification?.Data ?? "null"}");
        if (notification == null)
        {
            return;
        }

        // Relative links parse too, so the branch below asks for an absolute one before it reads
        // the query. A link ending in "?notification_id=push_day_3" is reported as push_day_3, and
        // one without that parameter is not reported.
        if (!Uri.TryCreate(notification.Data, UriKind.RelativeOrAbsolute, out var link))
        {
            DebugLog.Warn(DebugChannel, "the data of the launch notification could not be parsed");
        }
        else if (link.IsAbsoluteUri && link.ParseQueryString().TryGetValue("notification_id", out var id))
        {
            DebugLog.Trace(DebugChannel, $"notification used to open app {id}");
            GameServices.Analytics.CustomEvent("local_notification_opened", "notification_id", id);
        }
    }

    private async Task<bool> ActivateAsync(ActivationMode mode)
    {
        DebugLog.Info(DebugChannel, $"AttemptActivateAsync mode = {mode}");
        // An attempt can follow one that got no permission, and the manager is then not
        // initialised a second time.
        if (!LowLevelNotificationSystem.Initialized)
        {
            await RunAsync(LowLevelNotificationSystem.Initialize(m_NotificationChannels));
        }

        IsActive = await ObtainPermissionAsync(mode);
        if (!IsActive)
        {
            DebugLog.Info(DebugChannel, "Failed to Activate");
            return false;
        }

        // The manager starts up only with the permission settled, and before the calls below that
        // cancel notifications and read the last one.
        LowLevelNotificationSystem.Startup();
        DebugLog.Info(DebugChannel, "Activated");

        // What an earlier run scheduled comes back with the start-up, though the player has since turned them off.
        CancelAllWhileTurnedOff();
        ReportLaunch(LowLevelNotificationSystem.GetLastNotification());
        return true;
    }

    private async Task<bool> ObtainPermissionAsync(ActivationMode mode)
    {
        if (DeviceInfo.Platform == DevicePlatform.Android && DeviceInfo.AndroidAPILevel() < FirstApiLevelWithPermission)
        {
            m_AlreadyRequestedPermission = true;
            NotePermission("Android API level below 33, no need to ask for permission.");
            return true;
        }

        var status = LowLevelNotificationSystem.NotificationPermissionStatus;
        // A status other than these two counts as permission, and the player is not asked.
        if (status is not (NotificationPermissionStatus.NotDetermined or NotificationPermissionStatus.Denied))
        {
            NotePermission($"Permission Not Requested, Status = {status}");
            return true;
        }

        // A transparent attempt ends here without using up the one prompt of the run, so a later
        // attempt in the other mode can still ask.
        if (mode != ActivationMode.CanPromptUser || m_AlreadyRequestedPermission)
        {
            return false;
        }

        await RunAsync(LowLevelNotificationSystem.RequestNotificationPermission());
        // The request routine returns no answer, so the status is read again once it has ended.
        status = LowLevelNotificationSystem.NotificationPermissionStatus;
        GameServices.Analytics.CustomEvent("request_notification_permission", "status", status.ToString(), dispatchMask: 2);
        // Setting this only after the prompt is enough, because AttemptActivateAsync lets no
        // second attempt in while the first is open.
        m_AlreadyRequestedPermission = true;
        NotePermission($"Permission Requested, Status = {status}");
        return status == NotificationPermissionStatus.Allowed;
    }
}
