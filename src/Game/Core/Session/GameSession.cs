namespace Zolt.Game;

/// <summary>
/// Knows which installation, device and play session this is, and reports each session's length when the next
/// starts.
/// </summary>
public sealed class GameSession : Component, IGameService
{
    private const string DebugChannel = "gamesession";
    private const string InstallationDataKey = "installation_data";
    private const string DeviceTokenKey = "device_id";
    private const string SessionDataKey = "game_session";
    private const int ApplicationBackgroundDurationThresholdInSeconds = 300;
    private const int EventsServiceMask = 2;

    private readonly SessionHistory m_SessionHistory = new();
    private GameSessionData? m_SessionData;
    private DateTime m_ApplicationBackgroundedTimestamp;

    public event Action? OnStartNewSession;

    /// <summary>The last session was played on another version: the previous one, then the current one.</summary>
    public event Action<int, int>? OnClientVersionUpgraded;

    public string InstallationToken { get; private set; } = "";

    public bool IsFirstLaunch { get; private set; }

    /// <summary>The credential of device sign-in: whoever loses it loses the account.</summary>
    public string DeviceToken { get; private set; } = "";

    public string SessionId => m_SessionData?.SessionId ?? "";

    public int SessionLengthInSeconds => m_SessionData == null
        ? 0
        : m_SessionData.SessionLengthInSeconds + (int)(Time.UtcNow - m_SessionData.SessionStartTime).TotalSeconds;

    public void Setup()
    {
        StartNewSession();
        LoadOrCreateInstallationData();
        LoadOrCreateDeviceToken();

        // A window that opens without the focus is in the background from the start, so its first focus is a return.
        if (App.IsPaused)
        {
            m_ApplicationBackgroundedTimestamp = Time.UtcNow;
        }
    }

    public void Shutdown()
    {
    }

    /// <summary>A time near the target at which the player is likely to be about to play.</summary>
    public DateTime GetClosestPredictedSession(DateTime targetTime, TimeSpan threshold) =>
        m_SessionHistory.Predict(targetTime, threshold);

    protected override void OnCreated() => App.PauseChanged += OnApplicationPause;

    protected override void OnDestroyed() => App.PauseChanged -= OnApplicationPause;

    // A record that cannot be read is set aside and made anew, for it would stop every launch from here on.
    private static T? ReadNow<T>(string key) => GameServices.LocalStorage.ReadOrSetAside<T>(key);

    private void OnApplicationPause(bool paused)
    {
        if (m_SessionData == null)
        {
            return;
        }

        if (paused)
        {
            AccumulateAndStoreSessionLength(m_SessionData);
            m_ApplicationBackgroundedTimestamp = Time.UtcNow;
        }
        else if ((Time.UtcNow - m_ApplicationBackgroundedTimestamp).TotalSeconds > ApplicationBackgroundDurationThresholdInSeconds)
        {
            StartNewSession();
        }
        else
        {
            m_SessionData.SessionStartTime = Time.UtcNow;
        }
    }

    private void StartNewSession()
    {
        SubmitPreviousSessionLengthEvent();
        m_SessionData = new GameSessionData { SessionId = Guid.NewGuid().ToString(), SessionStartTime = Time.UtcNow };
        AccumulateAndStoreSessionLength(m_SessionData);
        Guard.Run(OnStartNewSession);
        DebugLog.Trace(DebugChannel, "Started new session with id: " + SessionId);
    }

    private void SubmitPreviousSessionLengthEvent()
    {
        if (ReadNow<GameSessionData>(SessionDataKey) is not { } previous)
        {
            return;
        }

        if (previous.ClientVersion != BuildInformation.BundleVersionShortInteger)
        {
            Guard.Run(() => OnClientVersionUpgraded?.Invoke(previous.ClientVersion, BuildInformation.BundleVersionShortInteger));
        }

        DebugLog.Trace(DebugChannel, "Submitted session length event for previous session: " + previous.SessionId);
        m_SessionHistory.Record(previous);
        GameServices.Analytics.SessionLengthEvent(previous.SessionId, previous.SessionLengthInSeconds, EventsServiceMask);
        GameServices.LocalStorage.DeleteAsync(SessionDataKey).Forget();
    }

    private void AccumulateAndStoreSessionLength(GameSessionData session)
    {
        session.SessionLengthInSeconds = SessionLengthInSeconds;
        session.SessionStartTime = Time.UtcNow;
        session.ClientVersion = BuildInformation.BundleVersionShortInteger;
        GameServices.LocalStorage.WriteAsync(SessionDataKey, session).Forget();
    }

    private void LoadOrCreateInstallationData()
    {
        var installation = ReadNow<InstallationData>(InstallationDataKey);
        if (installation == null)
        {
            IsFirstLaunch = true;
            installation = new InstallationData { InstallationToken = Guid.NewGuid().ToString(), InstallTimestamp = (int)UnixTime.Now };
            GameServices.LocalStorage.WriteAsync(InstallationDataKey, installation).Forget();
        }

        InstallationToken = installation.InstallationToken;
    }

    private void LoadOrCreateDeviceToken()
    {
        DeviceToken = ReadNow<string>(DeviceTokenKey) ?? "";
        if (DeviceToken.Length == 0)
        {
            DeviceToken = Guid.NewGuid().ToString();
            GameServices.LocalStorage.WriteAsync(DeviceTokenKey, DeviceToken).Forget();
        }
    }
}
