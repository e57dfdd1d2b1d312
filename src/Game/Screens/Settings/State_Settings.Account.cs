/*
 * Connects the account card to the backend and to the platforms' sign-in services. BindAccount
 * sets the button handlers, and CheckSignIn fills the card from the current account data. A link
 * or unlink press first asks the platform's wrapper for an identity, then sends it to the backend,
 * and ShowOutcome either refreshes the card or opens a message. LinkablePlatform holds what
 * differs between platforms, so both run through the same methods.
 */
namespace Zolt.Game;

// The account section: copying its names, and linking it to the platforms' accounts.
public partial class State_Settings
{
    private const string DebugChannel = "settings";

    /// <summary>
    /// Registered is passed as a method, not called, so the registry is asked again at each use and
    /// a service registered later is still found.
    /// </summary>
    private static readonly LinkablePlatform s_GooglePlayGames =
        new(AuthenticationPlatform.GooglePlayGames, "gpg", Registered<GooglePlayGamesWrapperService>);

    private static readonly LinkablePlatform s_GameCenter =
        new(AuthenticationPlatform.GameCenter, "gamecenter", Registered<GameCenterWrapperService>);

    private static IAuthenticationDataProvider? Registered<T>() where T : class, IGameService, IAuthenticationDataProvider =>
        GameServiceRegistry.TryGet<T>(out var wrapper) ? wrapper : null;

    /// <summary>Null when the platform did not say who the player is.</summary>
    private static async Task<Response<AccountErrorCode>?> RequestAsync(
        LinkablePlatform platform, string verb, Func<AuthenticationData, Task<Response<AccountErrorCode>>> request)
    {
        // A platform without a registered service also gives null, and the attempt is logged.
        if (platform.FindWrapper() is not { } wrapper)
        {
            DebugLog.Error(DebugChannel, $"OnAccount{verb}{platform.Id}Pressed called when {platform.LogName} is not available");
            return null;
        }

        // The backend is called only if the wrapper returned an identity.
        return await wrapper.RequestAuthenticationData() is { } identity ? await request(identity) : null;
    }

    private void BindAccount()
    {
        // With no account data, the clipboard gets an empty text.
        m_Panel.OnUserIdCopyToClipboardPressed = () => Device.Clipboard = Backend.AccountData()?.UserId ?? "";
        m_Panel.OnUsernameCopyToClipboardPressed = () => Device.Clipboard = Backend.AccountData()?.Username ?? "";
        m_Panel.OnGooglePlayGamesLinkAccountPressed = () => LinkAsync(s_GooglePlayGames).Forget();
        m_Panel.OnGooglePlayGamesUnlinkAccountPressed = () => UnlinkAsync(s_GooglePlayGames).Forget();
        m_Panel.OnGameCenterLinkAccountPressed = () => LinkAsync(s_GameCenter).Forget();
        m_Panel.OnGameCenterUnlinkAccountPressed = () => UnlinkAsync(s_GameCenter).Forget();
    }

    private void CheckSignIn()
    {
        if (Backend.AccountData() is not { } account)
        {
            return;
        }

        m_Panel.SetAccountInfoText(account.UserId, account.Username);
        // With one platform linked the count is 1, below 2, so its unlink button is locked; with
        // two linked, both can be unlinked.
        Show(s_GooglePlayGames, m_Panel.SetGooglePlayGamesLinkAccountVisiblity);
        Show(s_GameCenter, m_Panel.SetGameCenterLinkAccountVisiblity);

        // Without its last link, nobody could sign in to the account again.
        void Show(LinkablePlatform platform, Action<bool, bool, bool> setVisibility) => setVisibility(
            platform.FindWrapper() != null,
            account.IsAuthenticationPlatformLinked(platform.Id),
            account.GetAuthenticationPlatformLinkedCount() < 2);
    }

    private async Task LinkAsync(LinkablePlatform platform)
    {
        var response = await Panel_LoadingSpinner.While(() => RequestAsync(platform, "Link", Backend.LinkAccountAsync));
        // A null response has no error code, so it falls through to the general failure text.
        ShowOutcome(response, "Link Account", response?.ErrorCode == AccountErrorCode.SocialIdAlreadyInUseError
            ? $"This {platform.Id} account is already linked to another account"
            : $"linking is {platform.Id} Account Failed");
    }

    private async Task UnlinkAsync(LinkablePlatform platform) =>
        ShowOutcome(await RequestAsync(platform, "Unlink", Backend.UnlinkAccountAsync), "Unlink Account", "Unlinking is not available yet");

    private void ShowOutcome(Response<AccountErrorCode>? response, string title, string failure)
    {
        // The player may leave the settings while the request is running. The result is then
        // dropped, since this state should no longer refresh its panel or push a message.
        if (!StateMachine.Contains(this))
        {
            return;
        }

        if (response is { IsSuccessful: true })
        {
            // Reads the account data again, so the buttons follow the new links and the lock
            // follows the new count.
            CheckSignIn();
        }
        else
        {
            Inform(title, failure);
        }
    }

    private sealed record LinkablePlatform(AuthenticationPlatform Id, string LogName, Func<IAuthenticationDataProvider?> FindWrapper);
}
