using Nakama;

namespace Zolt.Game;

public sealed partial class NakamaGameBackend
{
    private const int AlreadyExistsStatus = 6;
    private const int UnauthorizedStatus = 401;

    // A session variable that the game's scripts set, and its value.
    private const string RulesVar = "rules";
    private const string RulesName = "zolt";

    private ISession? m_NakamaSession;
    private AuthenticationData? m_AuthenticationData;
    private AccountData? m_AccountData;
    private Task m_Reconnect = Task.CompletedTask;
    private Task m_Renewal = Task.CompletedTask;

    private ISession Session => m_NakamaSession ?? throw new InvalidOperationException("Nobody has signed in.");

    public Task RegisterAsync(AuthenticationData authData) => AuthenticateOrRegisterAsync(authData, create: true);

    public Task AuthenticateAsync(AuthenticationData authData) => AuthenticateOrRegisterAsync(authData, create: false);

    public string SessionToken() => Session.AuthToken;

    public AccountData? AccountData() => m_AccountData;

    public Task<Response<AccountErrorCode>> LinkAccountAsync(AuthenticationData authData) => ChangeLinkAsync(
        authData.Platform switch
        {
            AuthenticationPlatform.Device => session => m_NakamaClient.LinkDeviceAsync(session, authData.Token),
            AuthenticationPlatform.GooglePlayGames => session => m_NakamaClient.LinkGoogleAsync(session, authData.Token),
            AuthenticationPlatform.GameCenter when new GameCenterIdentity(authData) is var id => session => m_NakamaClient.LinkGameCenterAsync(
                session, id.BundleId, id.PlayerId, id.PublicKeyUrl, id.Salt, id.Signature, id.Timestamp),
            _ => null,
        },
        isLinking: true);

    public Task<Response<AccountErrorCode>> UnlinkAccountAsync(AuthenticationData authData) => ChangeLinkAsync(
        authData.Platform switch
        {
            AuthenticationPlatform.Device => session => m_NakamaClient.UnlinkDeviceAsync(session, authData.Token),
            AuthenticationPlatform.GooglePlayGames => session => m_NakamaClient.UnlinkGoogleAsync(session, authData.Token),
            AuthenticationPlatform.GameCenter when new GameCenterIdentity(authData) is var id => session => m_NakamaClient.UnlinkGameCenterAsync(
                session, id.BundleId, id.PlayerId, id.PublicKeyUrl, id.Salt, id.Signature, id.Timestamp),
            _ => null,
        },
        isLinking: false);

    /// <summary>Renews the session and the socket. Callers share an attempt that is under way, lest one close another's socket.</summary>
    public Task AttemptReconnect() => m_Reconnect.IsCompleted ? m_Reconnect = ReconnectAsync() : m_Reconnect;

    private async Task ReconnectAsync()
    {
        if (m_AuthenticationData is not { } authData)
        {
            return;
        }

        try
        {
            m_NakamaSession = await m_NakamaClient.SessionRefreshAsync(Session);
            await m_NakamaSocket.ConnectAsync(Session, appearOnline: false);
        }
        catch (Exception refusal) when (NetworkFailures.IsRefusal(refusal))
        {
            DebugLog.WarnFormat(DebugChannel, "Failed to reconnect to Nakama: {0}", refusal.Message);

            // Outside the wrapper, which would wait for this very attempt. A loss here fails the attempt instead.
            await BeginSessionAsync(await RequestSessionAsync(authData, create: false), authData);
        }
    }

    /// <summary>
    /// An HTTP call with the session. Once the refresh token's life has passed the server refuses the session, though
    /// the socket stays open; the player is then signed in again and the call sent once more.
    /// </summary>
    private async Task<T> WithSessionAsync<T>(Func<ISession, Task<T>> call)
    {
        var session = Session;
        try
        {
            return await call(session);
        }
        catch (ApiResponseException refusal) when (refusal.StatusCode == UnauthorizedStatus)
        {
            DebugLog.WarnFormat(DebugChannel, "The server refused the session, signing in again: {0}", refusal.Message);
            await RenewSessionAsync(session);
            return await call(Session);
        }
    }

    /// <summary>
    /// Signs in again with the kept identity, in place of a session that the server refused. Calls that met the same
    /// refusal share one attempt; the socket stays as it is, as it outlives the session's tokens.
    /// </summary>
    private Task RenewSessionAsync(ISession refused)
    {
        if (refused != m_NakamaSession)
        {
            return Task.CompletedTask;
        }

        return m_Renewal.IsCompleted ? m_Renewal = RequestRenewalAsync() : m_Renewal;
    }

    private async Task RequestRenewalAsync() =>
        m_NakamaSession = await RequestSessionAsync(m_AuthenticationData ?? throw new InvalidOperationException("Nobody has signed in."), create: false);

    private async Task AuthenticateOrRegisterAsync(AuthenticationData authData, bool create)
    {
        // A platform's proof of identity is short-lived, so it is not kept waiting for a retry.
        var session = authData.Platform is AuthenticationPlatform.Device or AuthenticationPlatform.Tolvenak
            ? m_StableConnectionWrapper.InvokeWithConnectionLostHandling(() => RequestSessionAsync(authData, create))
            : RequestSessionAsync(authData, create);
        await BeginSessionAsync(await session, authData);
    }

    /// <summary>Signs in, on a server that runs the game's scripts: they mark each session that they hand out.</summary>
    private async Task<ISession> RequestSessionAsync(AuthenticationData authData, bool create)
    {
        var session = await RequestPlatformSessionAsync(authData, create);
        return session.Vars != null && session.Vars.TryGetValue(RulesVar, out var rules) && rules == RulesName
            ? session
            : throw new InvalidOperationException("The game server is not set up: it does not run the game's scripts.");
    }

    private Task<ISession> RequestPlatformSessionAsync(AuthenticationData authData, bool create) => authData.Platform switch
    {
        AuthenticationPlatform.Device => m_NakamaClient.AuthenticateDeviceAsync(authData.Token, create: create),
        AuthenticationPlatform.GooglePlayGames => m_NakamaClient.AuthenticateGoogleAsync(authData.Token, create: create),
        AuthenticationPlatform.GameCenter when new GameCenterIdentity(authData) is var id => m_NakamaClient.AuthenticateGameCenterAsync(
            id.BundleId, id.PlayerId, id.PublicKeyUrl, id.Salt, id.Signature, id.Timestamp, create: create),
        AuthenticationPlatform.Tolvenak => m_NakamaClient.AuthenticateCustomAsync(authData.Token, create: create),
        _ => throw new NotSupportedException($"There is no sign-in with {authData.Platform}."),
    };

    private async Task BeginSessionAsync(ISession session, AuthenticationData authData)
    {
        if (session.UserId != m_NakamaSession?.UserId)
        {
            // A fetch merges into the kept data, and an open socket acts for whoever opened it.
            (m_PlayerData, m_AccountData, mStorefront, mFriends) = (null, null, null, null);
            m_NakamaSocket.Close();
        }

        (m_NakamaSession, m_AuthenticationData) = (session, authData);
        await FetchAccountData();
        await m_NakamaSocket.ConnectAsync(Session, appearOnline: true);
    }

    private async Task FetchAccountData()
    {
        var session = Session;
        var account = await m_NakamaClient.GetAccountAsync(session);
        m_AccountData = new AccountData(session.UserId, session.Username, account, await FetchCountryCodeAsync(session));
    }

    private async Task<string?> FetchCountryCodeAsync(ISession session)
    {
        try
        {
            var id = new StorageObjectId { Collection = "user_data", Key = "user_info", UserId = session.UserId };
            var info = (await m_NakamaClient.ReadStorageObjectsAsync(session, [id])).Objects.FirstOrDefault();
            return JsonText.Read<Dictionary<string, string>>(info?.Value ?? "")?.GetValueOrDefault("countryCode");
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return null;
        }
    }

    /// <param name="send">Starts the request with a session; null for a platform that has none.</param>
    private async Task<Response<AccountErrorCode>> ChangeLinkAsync(Func<ISession, Task>? send, bool isLinking)
    {
        if (send == null)
        {
            return Response<AccountErrorCode>.Failure(AccountErrorCode.InvalidPlatform, "Invalid platform for linking");
        }

        try
        {
            await WithSessionAsync(async session =>
            {
                await send(session);
                return true;
            });
        }
        catch (ApiResponseException refusal)
        {
            return isLinking && refusal.GrpcStatusCode == AlreadyExistsStatus
                ? Response<AccountErrorCode>.Failure(AccountErrorCode.SocialIdAlreadyInUseError, "Account already linked")
                : Response<AccountErrorCode>.Failure(AccountErrorCode.ApiError, refusal.ToString());
        }

        await FetchAccountData();
        return Response<AccountErrorCode>.Success();
    }

    private readonly struct GameCenterIdentity(AuthenticationData authData)
    {
        public string BundleId => PlatformServices.PackageName;

        public string? PlayerId => Field("teamPlayerID");

        public string? PublicKeyUrl => Field("publicKeyUrl");

        public string? Salt => Field("salt");

        public string? Signature => Field("signature");

        public string? Timestamp => Field("timestamp");

        private string? Field(string name) => authData.Metadata?.GetValueOrDefault(name);
    }
}
