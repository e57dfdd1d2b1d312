namespace Zolt.Platform;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;

    public Action<string>? OnLog { get; init; }

    public bool CoppaCompliant { get; init; }

    public bool LaunchDeferredDeeplink { get; init; }

    public Action<string>? OnDeferredDeeplink { get; init; }
}

/// <summary>Whether what is reported counts.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>The least important message that the attribution service logs.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
