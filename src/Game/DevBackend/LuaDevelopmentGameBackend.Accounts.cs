/*
 * Gives the offline backend its account and connection members by forwarding them to a
 * NoAuthBackend, apart from signing in. RegisterAsync and AuthenticateAsync both run the scripts'
 * AuthenticateDevice hook instead, so Setup must have loaded the scripts before either is called.
 */
namespace Zolt.Game;

public sealed partial class LuaDevelopmentGameBackend
{
    private readonly NoAuthBackend mAccounts = new();

    public event Action? OnConnectionLost
    {
        add => mAccounts.OnConnectionLost += value;
        remove => mAccounts.OnConnectionLost -= value;
    }

    public event Action? OnConnectionRestored
    {
        add => mAccounts.OnConnectionRestored += value;
        remove => mAccounts.OnConnectionRestored -= value;
    }

    public DateTime ServerTime => mAccounts.ServerTime;

    public Task<Response<FetchErrorCode>> FetchServerTimeAsync() => mAccounts.FetchServerTimeAsync();

    public Task RegisterAsync(AuthenticationData authData) => AuthenticateAsync(authData);

    public Task AuthenticateAsync(AuthenticationData authData)
    {
        // The scripts learn here whether the account is new: with no nakama_storage file yet,
        // created is true. The value is a text because it is pasted into the Lua chunk below.
        var created = NakamaObjectExists("nakama_storage") ? "false" : "true";
        NakamaHookAfter("AuthenticateDevice", LuaState.DoString($"return {{ created = {created} }}"));
        return Task.CompletedTask;
    }

    public Task<Response<AccountErrorCode>> LinkAccountAsync(AuthenticationData authData) => mAccounts.LinkAccountAsync(authData);

    public Task<Response<AccountErrorCode>> UnlinkAccountAsync(AuthenticationData authData) => mAccounts.UnlinkAccountAsync(authData);

    public string SessionToken() => mAccounts.SessionToken();

    public AccountData AccountData() => mAccounts.AccountData();

    public void RetryAndContinue() => mAccounts.RetryAndContinue();
}
