namespace Zolt.Game;

/// <summary>The account side of a backend: sign-in, linked identities and the server's clock.</summary>
public interface IAccountsBackend : IConnectionEvents, IGameService
{
    /// <summary>The server's UTC clock, estimated from the device's.</summary>
    DateTime ServerTime { get; }

    Task<Response<FetchErrorCode>> FetchServerTimeAsync();

    /// <summary>Signs in, creating the account when there is none. A refusal faults the task.</summary>
    Task RegisterAsync(AuthenticationData authData);

    /// <summary>Signs in to an account that exists. A refusal faults the task.</summary>
    Task AuthenticateAsync(AuthenticationData authData);

    Task<Response<AccountErrorCode>> LinkAccountAsync(AuthenticationData authData);

    Task<Response<AccountErrorCode>> UnlinkAccountAsync(AuthenticationData authData);

    /// <exception cref="InvalidOperationException">Nobody has signed in.</exception>
    string SessionToken();

    /// <summary>Null before sign-in.</summary>
    AccountData? AccountData();
}
