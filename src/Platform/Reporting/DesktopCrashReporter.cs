/*
 * Records keys, exceptions, events and the user id in memory, to be read back through its
 * properties. The dependency check answers with whatever Dependencies holds. The two reporting
 * flags are only stored and do not affect what is recorded.
 */
namespace Zolt.Platform;

/// <summary>Stands in for the crash-reporting and analytics service. It remembers what it is told and sends nothing.</summary>
public sealed class DesktopCrashReporter : ICrashReporter
{
    private readonly Dictionary<string, string> m_CustomKeys = [];

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies { get; set; }

    public bool IsCrashCollectionEnabled { get; set; }

    public bool ReportUncaughtExceptionsAsFatal { get; set; } = true;

    public string? UserId { get; private set; }

    public IReadOnlyDictionary<string, string> CustomKeys => m_CustomKeys;

    public Journal<Exception> Exceptions { get; } = new();

    public Journal<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Wait.NextFrame();
        // Read after the wait, so a value set during that frame is the one returned.
        return Dependencies;
    }

    /// <summary>
    /// Setting a key again overwrites its value.
    /// </summary>
    public void SetCustomKey(string key, string value) => m_CustomKeys[key] = value;

    public void RecordException(Exception exception) => Exceptions.Add(exception);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add((name, parameters));

    public void SetUserId(string userId) => UserId = userId;
}
