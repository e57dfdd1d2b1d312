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

    /// <summary>The console keeps the address and credentials of the shipped settings, which the command line otherwise replaces.</summary>
    public bool ShippedConsole { get; set; }

    /// <summary>Whether its module path holds the game's scripts; without them it serves the bare API.</summary>
    public bool GameScripts { get; set; } = true;

    /// <summary>Scripts that the server runs after the game's own, by file name, such as one that breaks a rule.</summary>
    public Dictionary<string, string> Scripts { get; } = [];

    /// <summary>Any other switches for the server's command line, such as "--logger.level", "debug".</summary>
    public List<string> Arguments { get; } = [];
}
