namespace Tolvenak.Common.Runtime;

/// <summary>Where the game server is, and the key that lets a client sign in to it.</summary>
public sealed class NakamaSettings
{
    public string Id { get; set; } = "";

    public string Scheme { get; set; } = "";

    public string Host { get; set; } = "";

    public int Port { get; set; }

    public string ServerKey { get; set; } = "";

    public bool AutoRefreshSession { get; set; } = true;
}
