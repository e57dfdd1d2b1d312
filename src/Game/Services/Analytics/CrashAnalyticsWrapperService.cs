/*
 * Passes analytics events, crash keys and caught exceptions to the crash-reporting SDK once its
 * dependencies are resolved. Setup starts InitializeAsync without waiting, and m_Status then
 * decides what OnEvent does: hold events while resolving, forward them when available, ignore them
 * otherwise. Crash keys and exceptions are not held, so those that come too early are dropped.
 * Only a cloud build registers this service for analytics and switches crash collection on.
 */
namespace Zolt.Game;

/// <summary>The outlet to the crash-reporting and analytics service, which takes a moment to start.</summary>
public sealed class CrashAnalyticsWrapperService : IGameService, IAnalyticsAdapter
{
    public enum ServiceState
    {
        None = 0,
        ResolvingDependencies = 1,
        Available = 2,
        NotAvailable = 3,
    }

    public const string DebugChannel = "crashanalytics";

    private const int StartupBufferSize = 10;

    private readonly Queue<AnalyticsEvent> m_StartupEventBuffer = new(StartupBufferSize);
    private ServiceState m_Status;

    public int EventMask => 4;

    private static ICrashReporter Sdk => PlatformServices.CrashReports;

    /// <summary>
    /// The status is tested first, so the SDK is not asked for its flag before it is available.
    /// Outside cloud builds InitializeAsync leaves that flag off.
    /// </summary>
    private bool CollectsCrashes => m_Status == ServiceState.Available && Sdk.IsCrashCollectionEnabled;

    /// <summary>
    /// The match is on the exact type: 3 and 2.5f give a parameter, but the double 2.5, a long, a
    /// bool or null gives null, which Forward leaves out.
    /// </summary>
    public static AnalyticsParameter? CreateAnalyticsParameter(string name, object? value) => value switch
    {
        string text => new AnalyticsParameter(name, text),
        int number => new AnalyticsParameter(name, number),
        float fraction => new AnalyticsParameter(name, fraction),
        _ => null,
    };

    /// <summary>
    /// InitializeAsync runs up to its first await before this returns, so the status is then no
    /// longer None and events are being held.
    /// </summary>
    public void Setup() => InitializeAsync().Forget();

    public void Shutdown()
    {
    }

    public void OnEvent(AnalyticsEvent analyticsEvent)
    {
        if (m_Status == ServiceState.Available)
        {
            Forward(analyticsEvent);
        }
        else if (m_Status == ServiceState.ResolvingDependencies)
        {
            Buffer(analyticsEvent);
        }
    }

    /// <summary>The service only ever sees a hash of the id.</summary>
    public void AssignUser(string userId) => Sdk.SetUserId(SHA256.GenerateHash(userId));

    public void SetCrashReportCustomKey(string key, string value)
    {
        if (CollectsCrashes)
        {
            Sdk.SetCustomKey(key, value);
        }
    }

    public void ReportNonFatalCrash(Exception exception)
    {
        if (CollectsCrashes)
        {
            Sdk.RecordException(exception);
        }
    }

    private static AnalyticsParameter? Convert(AnalyticsEvent.Parameter? parameter) =>
        parameter is { } present ? CreateAnalyticsParameter(present.Name, present.Value) : null;

    /// <summary>
    /// The list sent never contains null. A second parameter goes out only together with a first,
    /// so (null, second) sends the event without parameters.
    /// </summary>
    private static void Forward(AnalyticsEvent analyticsEvent) =>
        Sdk.LogEvent(analyticsEvent.EventName, (Convert(analyticsEvent.Parameter1), Convert(analyticsEvent.Parameter2)) switch
        {
            ({ } first, { } second) => [first, second],
            ({ } first, null) => [first],
            _ => [],
        });

    /// <summary>
    /// Adds first and trims afterwards, so the eleventh event pushes out the oldest and the latest
    /// ten remain.
    /// </summary>
    private void Buffer(AnalyticsEvent analyticsEvent)
    {
        m_StartupEventBuffer.Enqueue(analyticsEvent);
        if (m_StartupEventBuffer.Count > StartupBufferSize)
        {
            m_StartupEventBuffer.Dequeue();
            DebugLog.Error(DebugChannel, "the SDK is still resolving its dependencies, dropping an analytics event");
        }
    }

    private async Task InitializeAsync()
    {
        var isCloudBuild = BuildInformation.BuildOrigin == BuildOrigin.CloudBuild;
        // Set before registering, so that an event arriving from then on is held rather than
        // ignored.
        m_Status = ServiceState.ResolvingDependencies;
        if (isCloudBuild)
        {
            GameServices.Analytics.RegisterAdapter(this);
        }

        var status = await Sdk.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            // The events held so far stay unsent, and OnEvent ignores new ones from here on.
            m_Status = ServiceState.NotAvailable;
            DebugLog.Error(DebugChannel, $"could not resolve all dependencies of the SDK: {status}");
            return;
        }

        Sdk.IsCrashCollectionEnabled = isCloudBuild;
        Sdk.ReportUncaughtExceptionsAsFatal = false;
        // There is no await from here to the end of the loop, so on a single thread the held
        // events go out in their order, ahead of newer ones.
        m_Status = ServiceState.Available;
        while (m_StartupEventBuffer.TryDequeue(out var held))
        {
            Forward(held);
        }

        DebugLog.Info(DebugChannel, "the SDK is ready for use");
    }
}
