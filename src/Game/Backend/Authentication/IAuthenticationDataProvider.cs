namespace Zolt.Game;

/// <summary>A source of identities to sign in with.</summary>
public interface IAuthenticationDataProvider
{
    /// <summary>Unknown for a provider that only chooses among the others.</summary>
    AuthenticationPlatform Platform { get; }

    /// <summary>Null when this provider has nothing to offer.</summary>
    Task<AuthenticationData?> RequestAuthenticationData();
}
