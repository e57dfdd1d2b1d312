/*
 * Asks the identity providers in turn until one gives data that the backend accepts. Success
 * remembers that identity and pushes State_LoadGame; if the providers run out, the boot failure is
 * shown instead. TryRequestAsync and NakamaSignInAsync log exceptions and turn them into null and
 * false, so one failing provider only moves the loop on to the next. OnEnter fills the provider
 * array before the loop starts, as an empty one would lead straight to the failure.
 */
namespace Zolt.Game;

/// <summary>Signs in with the first identity that the backend accepts, and remembers its platform for the next start.</summary>
public sealed class State_SignIn : State_UIWithStateMachine<Panel_Loading>
{
    public const string DebugChannel = "signin";

    private IAuthenticationDataProvider[] m_AuthenticationDataProviders = [];

    /// <summary>
    /// Handed as a method to the first two providers, which can use it to look up another one by
    /// platform. Null when no provider matches; the earlier one wins when several do.
    /// </summary>
    public IAuthenticationDataProvider? FindAuthenticationDataProvider(AuthenticationPlatform platform) =>
        m_AuthenticationDataProviders.FirstOrDefault(provider => provider.Platform == platform);

    public async Task SignInOrRegisterAsync()
    {
        foreach (var provider in m_AuthenticationDataProviders)
        {
            if (await TryRequestAsync(provider) is { } authData && await NakamaSignInAsync(authData))
            {
                // Reached only once the backend has accepted the identity, so a refused one is not
                // remembered.
                await AuthenticationDataProvider_PreviousPlatform.RememberAsync(authData);
                m_Panel.ChangeLoadingBar("SignIn_SignedIn");
                GameServices.GameStateManager.Push(new State_LoadGame(), IStateMachine.ePushType.Pop);
                return;
            }
        }

        BootFailure.Show(this, IStateMachine.ePushType.Pop);
    }

    public static async Task<bool> NakamaSignInAsync(AuthenticationData authData)
    {
        try
        {
            var registration = GameServices.GameBackend.RegisterAsync(authData);
            // A failed registration throws here, so the lines below run only after a success.
            await registration;
            DebugLog.InfoFormat(DebugChannel, "Game Service Signin : {0}", registration.IsCompletedSuccessfully);
            GameServices.DebugService.SetInformation("SignIn Method", authData.Platform.ToString(), "");
            return true;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return false;
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetLoadingBar("SignIn_Start");
        // The spread runs the iterator to its end, so the array is complete before the first
        // request can search it.
        m_AuthenticationDataProviders = [.. CreateProviders()];
        BootFailure.Watch(SignInOrRegisterAsync(), DebugChannel);
    }

    private static async Task<AuthenticationData?> TryRequestAsync(IAuthenticationDataProvider provider)
    {
        try
        {
            return await provider.RequestAuthenticationData();
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return null;
        }
    }

    /// <summary>
    /// The order is the priority: the configured override, the previous platform, then the game
    /// services that are registered. The device comes last, so it is asked only when the others
    /// have given nothing usable.
    /// </summary>
    private IEnumerable<IAuthenticationDataProvider> CreateProviders()
    {
        yield return new AuthenticationDataProvider_ConfigurationOverride(FindAuthenticationDataProvider);
        yield return new AuthenticationDataProvider_PreviousPlatform(FindAuthenticationDataProvider);
        if (GameServiceRegistry.TryGet<GooglePlayGamesWrapperService>(out var playGames))
        {
            yield return playGames;
        }

        if (GameServiceRegistry.TryGet<GameCenterWrapperService>(out var gameCenter))
        {
            yield return gameCenter;
        }

        yield return new AuthenticationDataProvider_Device();
    }
}
