namespace Zolt.Online;

/// <summary>What a test server is started with beyond the shipped settings. Changes take effect at the next start.</summary>
public sealed class ServerSettings
{
    /// <summary>The scripts' runtime switches, over those of the shipped settings. Test receipts and debug events are on.</summary>
    public Dictionary<string, string> Env { get; } = new() { ["allow_test_purchases"] = "true", ["open_debug_events"] = "true" };

    /// <summary>The life of a session's auth token.</summary>
    public TimeSpan TokenLife { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>The life of a session's refresh token.</summary>
    public TimeSpan RefreshTokenLife { get; set; } = TimeSpan.FromHours(1);

    /// <summary>Any other switches for the server's command line, such as "--logger.level", "debug".</summary>
    public List<string> Arguments { get; } = [];
}
