/*
 * Runs the last part of the boot as one sequence, which OnEnter starts and hands to
 * BootFailure.Watch. It loads the scene, fetches the backend's data, starts the account's
 * services, fetches the shop and then opens a screen. The order matters: the later steps read the
 * player data that FetchGameDataAsync brings, and an onboarding step becomes a link that
 * OpenFirstScreen then routes. If the configuration or the player cannot be fetched, the failure
 * screen is shown and the sequence ends there.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>Brings a signed-in game to its first screen: the scene, the backend's data, adverts, the shop and onboarding.</summary>
public sealed class State_LoadGame : State_UI<Panel_Loading>, DeeplinkReceiver
{
    public const string DebugChannel = AccountSetup.DebugChannel;
    public const string SceneKey = "TestLevelScene";

    private const int LoginEventMask = 2;

    public async Task LoadGameSequenceAsync()
    {
        var account = AccountSetup.Account;
        AccountSetup.ApplyPrivacy(account);
        await SendLoginEventAsync();
        OSFontLoader.LoadFallbackFontFromOS();
        GameServices.PipTracker.LoadData();
        await Scene.LoadAsync(SceneKey);
        m_Panel.SetLoadingBar("LoadGame_SceneLoaded");

        // The cause has been logged by Succeeded, so only the screen is left to show. Going on
        // would reach steps that read the missing player data.
        if (!await FetchGameDataAsync(account))
        {
            BootFailure.Show();
            return;
        }

        StartAccountServices(account);
        m_Panel.SetLoadingBar("LoadGame_Ads");

        await GameServices.Store.FetchStorefrontAsync();
        var owned = GameServices.GameBackend.PlayerData().MainlineCharacter.Gear();
        // OfType drops gear whose definition is null or of another type, so UniqueName is not read
        // from a null.
        foreach (var definition in owned.Select(gear => gear.Definition).OfType<GearDefinition>())
        {
            GameServices.PipTracker.AddOwnedGear(definition.UniqueName);
        }

        m_Panel.SetLoadingBar("LoadGame_StoreFrontFetched");

        // Has to come before OpenFirstScreen, which can only route a link that has already been
        // processed.
        QueueFirstOnboardingStep();
        await AccountSetup.ActivateNotificationsAsync();
        DescribeClientBuild();
        OpenFirstScreen();
    }

    /// <summary>
    /// The bar moves only if the link leads to a known screen: the callback runs after the step is
    /// found and before the screen changes.
    /// </summary>
    public bool HandleDeeplink() => Deeplinker.HandleBootupDeeplink(() => m_Panel.SetLoadingBar("LoadGame_Deeplink"));

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetLoadingBar("LoadGame_Start");
        BootFailure.Watch(LoadGameSequenceAsync(), DebugChannel);
    }

    private static async Task SendLoginEventAsync()
    {
        // The identity is recalled, not passed in, so this also works for a start that did not go
        // through State_SignIn. With none recalled, no event is sent.
        if (await AuthenticationDataProvider_PreviousPlatform.RecallAsync() is { } identity)
        {
            var method = identity.Platform.ToString();
            GameServices.Analytics.CustomEvent(nameof(AnalyticsEventType.Login), "method", method, dispatchMask: LoginEventMask);
        }
    }

    /// <summary>
    /// Logs a failure and hands back the same flag, so that a caller can fetch, report and test in
    /// one condition.
    /// </summary>
    private static bool Succeeded(Response<FetchErrorCode> response, string what)
    {
        if (!response.IsSuccessful)
        {
            DebugLog.Error(DebugChannel, $"Failed to fetch {what}: {response.ErrorMessage}");
        }

        return response.IsSuccessful;
    }

    private static void StartAccountServices(AccountData account)
    {
        AccountSetup.StartAdvertising(account);
        AccountSetup.AssignCrashReportUser(account);
        // The flag is part of the player data, so this method may only run after
        // FetchGameDataAsync has succeeded.
        if (GameServices.GameBackend.PlayerData().DeveloperFlag)
        {
            DebugSession.StartConsole();
        }
    }

    private static void QueueFirstOnboardingStep()
    {
        // With no step to show, no event is sent and no new link is processed, so OpenFirstScreen
        // works with whatever link there was before.
        if (GameServices.Onboarding.Get([OnboardingManager.MainStepCharacterSelect, OnboardingManager.MainStepFirstRace]) is { } step)
        {
            GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
            GameServices.Deeplinking.ProcessLink(step.Deeplink, step.ExtraValues);
        }
    }

    private static void DescribeServerBuild(BuildVersionData build)
    {
        const string Group = "Server Build";
        // A timestamp that is a whole number is read as Unix seconds and shown as a date. Other
        // text, such as "local", does not parse and is shown as it came.
        var time = long.TryParse(build.BuildTimestamp, CultureInfo.InvariantCulture, out var seconds)
            ? UnixTime.ToDateTime(seconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            : build.BuildTimestamp;
        GameServices.DebugService.SetInformation("version", build.Version, Group);
        GameServices.DebugService.SetInformation("revision", "#" + build.ShortRevision, Group);
        GameServices.DebugService.SetInformation("build_time", time, Group);
    }

    private static void DescribeClientBuild()
    {
        const string Group = "Client Build";
        GameServices.DebugService.SetInformation("Version", BuildInformation.BundleVersion, Group);
        GameServices.DebugService.SetInformation("Branch", BuildInformation.BuildBranch.ToString(), Group);
        GameServices.DebugService.SetInformation("Revision", BuildInformation.Revision, Group);
        GameServices.DebugService.SetInformation("Source", BuildInformation.BuildOrigin.ToString(), Group);
    }

    /// <summary>False when the game's configuration or the player is missing; the rest can be done without.</summary>
    private async Task<bool> FetchGameDataAsync(AccountData account)
    {
        var backend = GameServices.GameBackend;
        // This only feeds the debug information, so an unsuccessful response is passed over.
        if (await backend.FetchBuildVersionAsync() is { IsSuccessful: true, Data: { } build })
        {
            DescribeServerBuild(build);
        }

        // The result is not looked at, so an unsuccessful response does not stop the boot. An
        // exception would still leave this method and end the sequence.
        await backend.FetchLocalizationAsync();
        if (!Succeeded(await backend.FetchGameConfigurationAsync(), "game configuration"))
        {
            return false;
        }

        m_Panel.SetLoadingBar("LoadGame_GameConfigFetched");
        if (!Succeeded(await backend.FetchPlayerDataAsync(), "player data"))
        {
            return false;
        }

        AccountSetup.LogUser(account);
        m_Panel.SetLoadingBar("LoadGame_PlayerDataFetched");
        return true;
    }

    private void OpenFirstScreen()
    {
        m_Panel.SetLoadingBar("LoadGame_PreDeeplink");
        m_Panel.SetLoadingBar("LoadGame_Deeplink");
        // A link, which may be the onboarding step queued earlier, goes first. The main menu opens
        // only when no link names a known screen.
        if (!Deeplinker.HandleBootupDeeplink())
        {
            m_Panel.SetLoadingBar("LoadGame_NormalFinish");
            GameServices.GameStateManager.Push(new State_MainMenu(), IStateMachine.ePushType.Pop);
        }
    }
}
