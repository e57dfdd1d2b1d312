namespace Tolvenak.Common.Runtime;

/// <summary>
/// The game server's access and refresh tokens, as a device would keep them.
/// The game keeps them in memory only and signs in again at launch, so nothing creates one.
/// </summary>
public sealed class NakamaAuthenticationData
{
    public string? AuthToken { get; set; }

    public string? RefreshToken { get; set; }
}
