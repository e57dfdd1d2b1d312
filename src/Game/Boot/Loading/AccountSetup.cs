/*
 * Holds the boot steps that need a signed-in account, so that different starts can share them. A
 * caller reads Account once, which throws if nobody has signed in, and passes it to the steps that
 * follow. Nothing is stored in this class: the service registry shows whether adverts have
 * started, and crash reports and attribution are used only if they were registered before.
 */
namespace Zolt.Game;

/// <summary>The set-up that needs the signed-in account. Each step may run again, as after a change of language.</summary>
public static class AccountSetup
{
    public const string DebugChannel = "loadgame";

    public static AccountData Account =>
        GameServices.GameBackend.AccountData() ?? throw new InvalidOperationException("Nobody has signed in.");

    public static void LogUser(AccountData account) => DebugLog.Info(DebugChannel, "zolt user_id:" + account.UserId);

    public static void ApplyPrivacy(AccountData account)
    {
        var privacy = GameServices.DataPrivacy;
        // Set before the values below are read, because IsCoppaCompliantEnabled compares this
        // country with the configured list.
        privacy.SetCountryCode(account.CountryCode);
        Add("country_code", account.CountryCode ?? "");
        Add("accepted_terms", privacy.HasAcceptedTermsAndConditions().ToString());
        Add("consent_given", privacy.IsConsentGiven().ToString());
        Add("coppa_compliant_enabled", privacy.IsCoppaCompliantEnabled().ToString());

        static void Add(string name, string value) =>
            GameServices.DebugService.SetInformation("data_privacy." + name, value, "DataPrivacy");
    }

    /// <summary>Starts the adverts, and has attribution follow them and the purchases. Only the first call does anything.</summary>
    public static void StartAdvertising(AccountData account)
    {
        // The registration further down marks the start as done, so a second call creates no
        // second system and adds no second log handler.
        if (GameServiceRegistry.TryGet<IAdvertisingSystem>(out _))
        {
            return;
        }

        GameServices.Configuration.Get("Advertising", out var configuration, AdvertisingConfiguration.Default());
        var advertising = PersistentObject.Create("AdvertisingSystem", new MediationAdvertisingSystem());
        advertising.PrepareConfiguration(configuration, account.UserId);
        advertising.OnAdertisingImpression += static impression => DebugLog.Info("advertising", impression.ToString());
        advertising.Setup();
        advertising.PreloadRewardedVideoAsync("ItemStore").Forget();
        GameServiceRegistry.Register<IAdvertisingSystem>(advertising);

        // Attribution must be registered before the first call. A later call finds the adverts in
        // the registry and returns above, without reaching this step.
        if (GameServiceRegistry.TryGet<AttributionWrapperService>(out var attribution))
        {
            attribution.RegisterAdvertisingCallbacks();
            attribution.RegisterInAppPurchasingCallbacks();
        }
    }

    public static void AssignCrashReportUser(AccountData account)
    {
        if (GameServiceRegistry.TryGet<CrashAnalyticsWrapperService>(out var crashAnalytics))
        {
            crashAnalytics.AssignUser(account.UserId);
        }
    }

    public static Task ActivateNotificationsAsync() =>
        GameServices.Notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.Transparent);
}
