namespace Zolt.Game;

/// <summary>A start that skips terms, age and sign-in, chosen by "InitialGamestate". It alone starts attribution.</summary>
public sealed class State_PostSignInSystemSetup : State_UI<Panel_Loading>
{
    public static async Task SystemSetupAsync()
    {
        var account = AccountSetup.Account;
        AccountSetup.LogUser(account);
        AccountSetup.ApplyPrivacy(account);
#if ATTRIBUTION_SDK_ENABLED
        InitializeAttribution();
#endif
        AccountSetup.StartAdvertising(account);
        AccountSetup.AssignCrashReportUser(account);
        GameServices.Advertising.OnAdertisingImpression += OnAdertisingImpression;
        await AccountSetup.ActivateNotificationsAsync();
        GameServices.GameStateManager.Push(new State_LoadGame(), IStateMachine.ePushType.Pop);
    }

    public static void InitializeAttribution()
    {
        var attribution = new AttributionWrapperService();
        GameServiceRegistry.Register(attribution);
        attribution.Setup();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        BootFailure.Watch(SystemSetupAsync(), AccountSetup.DebugChannel);
    }

    private static void OnAdertisingImpression(IAdvertisingSystem.Impression impression) =>
        GameServices.Analytics.CustomEvent(
            "ad_impression", "ad_network", impression.AdNetwork, "ad_revenue_usd", (float)impression.Revenue);
}
