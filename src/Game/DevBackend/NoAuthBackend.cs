/*
 * Answers the account calls from fixed values and the current time. It holds no state, so its
 * members can be called in any order, and Setup and Shutdown have nothing to do.
 * LuaDevelopmentGameBackend forwards most of its account members here.
 */
namespace Zolt.Game;

/// <summary>Accounts without a server: every call succeeds at once, and the connection is never lost.</summary>
public sealed class NoAuthBackend : IAccountsBackend
{
    /// <summary>
    /// Empty accessors meet the interface without storing the handler, so subscribing keeps no
    /// object alive and unsubscribing is harmless.
    /// </summary>
    public event Action? OnConnectionLost
    {
        add { }
        remove { }
    }

    public event Action? OnConnectionRestored
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Read anew at each call, so FetchServerTimeAsync has nothing to fetch or store.
    /// </summary>
    public DateTime ServerTime => Time.UtcNow;

    public Task<Response<FetchErrorCode>> FetchServerTimeAsync() => Task.FromResult(Response<FetchErrorCode>.Success());

    public Task RegisterAsync(AuthenticationData authData) => Task.CompletedTask;

    public Task AuthenticateAsync(AuthenticationData authData) => Task.CompletedTask;

    public Task<Response<AccountErrorCode>> LinkAccountAsync(AuthenticationData authData) =>
        Task.FromResult(Response<AccountErrorCode>.Success());

    public Task<Response<AccountErrorCode>> UnlinkAccountAsync(AuthenticationData authData) =>
        Task.FromResult(Response<AccountErrorCode>.Success());

    public string SessionToken() => "";

    public AccountData AccountData() => new("You", "You");

    public void RetryAndContinue()
    {
    }

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }
}
