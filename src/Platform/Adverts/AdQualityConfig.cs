namespace Zolt.Platform;

/// <summary>How the ad-quality module is started.</summary>
public sealed class AdQualityConfig
{
    public enum Verbosity
    {
        None,
        Error,
        Warning,
        Info,
        Debug,
    }

    public string? UserId { get; set; }

    public bool Coppa { get; set; }

    public bool TestMode { get; set; }

    public Verbosity LogLevel { get; set; }

    public Action? OnInitSuccess { get; set; }

    /// <summary>Takes the name of the kind of error, and a message.</summary>
    public Action<string, string>? OnInitFailed { get; set; }
}
