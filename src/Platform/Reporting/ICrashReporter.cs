namespace Zolt.Platform;

/// <summary>The crash-reporting and analytics service.</summary>
public interface ICrashReporter
{
    bool IsCrashCollectionEnabled { get; set; }

    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Must give <see cref="DependencyStatus.Available"/> before anything but the user id is used.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCustomKey(string key, string value);

    void RecordException(Exception exception);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserId(string userId);
}

/// <summary>Whether the phone has what the crash reporter needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableUpdateRequired,
    UnavailableOther,
}
