namespace Tolvenak.Common.Runtime;

/// <summary>The game server's session tokens.</summary>
public sealed class NakamaAuthenticationData
{
    public string? AuthToken { get; set; }

    public string? RefreshToken { get; set; }
}
