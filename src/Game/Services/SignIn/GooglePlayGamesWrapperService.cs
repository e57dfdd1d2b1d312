/*
 * Signs the player in through the Google Play Games SDK and hands back a server code wrapped as
 * AuthenticationData. A request activates the SDK if needed, authenticates, and only then asks for
 * the code; a failure at any step gives null. The SDK answers through callbacks, which the two
 * private methods turn into awaitable tasks.
 */
namespace Zolt.Game;

/// <summary>Turns a Google Play Games sign-in into a code that the game server can sign the player in with.</summary>
public sealed class GooglePlayGamesWrapperService : IGameService, IAuthenticationDataProvider
{
    public enum SystemState
    {
        None = 0,
        Active = 1,
    }

    public const string DebugChannel = "googleplaygames";

    private SystemState m_State;

    public AuthenticationPlatform Platform => AuthenticationPlatform.GooglePlayGames;

    private static IGamesSignIn Sdk => PlatformServices.GamesSignIn;

    public void Setup()
    {
        DebugLog.Trace(DebugChannel, "PlayGamesPlatform InitializeInstance...");
        // Both the lookup and the value must succeed; a missing setting leaves the SDK's logging
        // as it was.
        if (GameServices.Configuration.Get("DebugSession", out bool isDebugSession) == ConfigurationResult.Success && isDebugSession)
        {
            DebugLog.Trace(DebugChannel, "PlayGamesPlatform DebugLogEnabled...");
            Sdk.DebugLogEnabled = true;
        }
    }

    public void Shutdown()
    {
    }

    public void Activate()
    {
        if (m_State != SystemState.Active)
        {
            DebugLog.Trace(DebugChannel, "PlayGamesPlatform Activate...");
            Sdk.Activate();
            // Set only after the SDK call returns, so an activation that throws is tried again on
            // the next request.
            m_State = SystemState.Active;
        }
    }

    /// <summary>Never fails: whatever goes wrong, the caller can go on to its next provider.</summary>
    public async Task<AuthenticationData?> RequestAuthenticationData()
    {
        try
        {
            Activate();
            // The && stops before the code request when authentication fails, and the pattern
            // turns a null code into a null result.
            return await AuthenticateAsync() && await RequestCodeAsync() is { } code ? AuthenticationData.GooglePlayGames(code) : null;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return null;
        }
    }

    private static async Task<bool> AuthenticateAsync()
    {
        DebugLog.Trace(DebugChannel, "PlayGamesPlatform Authenticate...");
        var answer = new TaskCompletionSource<SignInStatus>();
        // TrySetResult ignores a repeated callback, where SetResult would throw inside the SDK's
        // call.
        Sdk.Authenticate(status => answer.TrySetResult(status));
        var status = await answer.Task;
        if (status != SignInStatus.Success)
        {
            DebugLog.Warn(DebugChannel, $"Authenticate failed with {status}");
        }

        return status == SignInStatus.Success;
    }

    // The code is a credential, and stays out of the log.
    private static async Task<string?> RequestCodeAsync()
    {
        var answer = new TaskCompletionSource<string?>();
        Sdk.RequestServerSideAccess(forceRefreshToken: true, code => answer.TrySetResult(code));
        var code = await answer.Task;
        DebugLog.Info(DebugChannel, "RequestServerSideAccess has returned");
        // An empty code is treated like a missing one, so callers need only test for null.
        if (string.IsNullOrEmpty(code))
        {
            DebugLog.Warn(DebugChannel, "RequestServerSideAccess failed with accessToken returned is null");
            return null;
        }

        return code;
    }
}
