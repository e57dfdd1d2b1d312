/*
 * Starts the attribution SDK from the game configuration and the player's privacy settings, and
 * reports revenue to it. Setup gives up when there is no app token, and then registers no
 * analytics adapter either. Revenue arrives through events of the advertising and purchasing
 * systems, which the two Register methods subscribe to; Setup does not call them. An advert
 * impression is passed straight on, whereas a purchase first needs an event token from the map in
 * AttributionAnalyticsAdapter.
 */
namespace Zolt.Game;

/// <summary>Starts the attribution service, and reports advert and purchase revenue to it.</summary>
public sealed class AttributionWrapperService : IGameService
{
    /// <summary>
    /// The status that the SDK reports is cast straight to this type, so the numbers have to match
    /// those of the SDK. A number without a member here would be logged as digits.
    /// </summary>
    public enum ATTrackingAuthorizationStatus
    {
        NotAvailable = -1,
        NotDetermined = 0,
        Restricted = 1,
        Denied = 2,
        Authorized = 3,
    }

    public const string DebugChannel = "attribution";

    private const string AdRevenueSource = "mediation_sdk";
    private const string PurchaseEventName = "iap_complete";

    private static IAttribution Sdk => PlatformServices.Attribution;

    public void Setup()
    {
        if (ReadAppToken() is not { } appToken)
        {
            DebugLog.Error(DebugChannel, $"{DeviceInfo.Platform} is an invalid platform for starting the attribution SDK, or has no token");
            return;
        }

        var privacy = GameServiceRegistry.Get<DataPrivacy>();
        var config = new AttributionConfig(appToken, ReadEnvironment())
        {
            LogLevel = ReadLogLevel(),
            OnLog = message => DebugLog.Trace(DebugChannel, message),
            CoppaCompliant = privacy.IsCoppaCompliantEnabled(),
            LaunchDeferredDeeplink = true,
            OnDeferredDeeplink = _ => { },
        };
        DebugLog.Info(DebugChannel, $"starting the attribution SDK, environment = {config.Environment}");
        Sdk.Start(config);
        if (DeviceInfo.Platform == DevicePlatform.iOS)
        {
            Sdk.RequestTrackingAuthorization(
                status => DebugLog.Info(DebugChannel, $"TrackingAuthorization: {(ATTrackingAuthorizationStatus)status}"));
        }

        Sdk.TrackMeasurementConsent(privacy.IsConsentGiven());
        // Registered after Start, so the adapter does not pass events to an SDK that has yet to be
        // started.
        GameServices.Analytics.RegisterAdapter(new AttributionAnalyticsAdapter());
    }

    public void Shutdown()
    {
    }

    /// <summary>Safe to repeat: each impression is still reported once.</summary>
    public void RegisterAdvertisingCallbacks()
    {
        DebugLog.Info(DebugChannel, "registering advertising callbacks");
        // Removing a handler that is not subscribed does nothing, so this is harmless the first
        // time. On later calls it takes away the earlier subscription, which leaves exactly one.
        GameServices.Advertising.OnAdertisingImpression -= OnAdertisingImpression;
        GameServices.Advertising.OnAdertisingImpression += OnAdertisingImpression;
    }

    /// <summary>Safe to repeat: each purchase is still reported once.</summary>
    public void RegisterInAppPurchasingCallbacks()
    {
        DebugLog.Info(DebugChannel, "registering in app purchasing callbacks");
        GameServices.IAP.OnProductPurchaseSuccess -= OnInAppPurchasingSuccess;
        GameServices.IAP.OnProductPurchaseSuccess += OnInAppPurchasingSuccess;
    }

    /// <summary>
    /// The currency is fixed, in line with the "USD" that MediationAdvertisingSystem puts into its
    /// impressions.
    /// </summary>
    public void OnAdertisingImpression(IAdvertisingSystem.Impression impression) => Sdk.TrackAdRevenue(
        new AttributionAdRevenue(AdRevenueSource, impression.Revenue, "USD", impression.AdNetwork, impression.AdUnit, impression.Placement));

    /// <summary>
    /// The token is looked up first, so a missing one is logged as an error even for a test
    /// purchase. A platform without a token map ends up there as well.
    /// </summary>
    public void OnInAppPurchasingSuccess(InAppPurchasingSystem.PurchaseSuccessEvent purchaseEvent)
    {
        if (AttributionAnalyticsAdapter.EventNameToEvenTokenMap?.GetValueOrDefault(PurchaseEventName) is not { } token)
        {
            DebugLog.Error(DebugChannel, $"the event token table lacks the key \"{PurchaseEventName}\"");
        }
        else if (purchaseEvent.IsTestPurchase)
        {
            DebugLog.Info(DebugChannel, "dropping test purchase event");
        }
        else
        {
            Sdk.TrackEvent(new AttributionEvent(token, purchaseEvent.Revenue, purchaseEvent.Currency, purchaseEvent.TransactionId));
        }
    }

    /// <summary>
    /// Null stands for an unsupported platform as well as for a setting without a value, and Setup
    /// treats both alike.
    /// </summary>
    private static string? ReadAppToken() => DeviceInfo.Platform switch
    {
        DevicePlatform.Android => ReadSetting("AttributionAppTokenAndroid"),
        DevicePlatform.iOS => ReadSetting("AttributionAppTokenIOS"),
        _ => null,
    };

    /// <summary>
    /// Only these two spellings choose the sandbox. A missing setting or "SANDBOX" gives
    /// Production.
    /// </summary>
    private static AttributionEnvironment ReadEnvironment() =>
        ReadSetting("AttributionSDKEnvironment") is "Sandbox" or "sandbox" ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;

    /// <summary>
    /// Case does not matter here, and a missing or unknown name falls back to Info.
    /// </summary>
    private static AttributionLogLevel ReadLogLevel() =>
        Enum.TryParse(ReadSetting("AttributionSDKLogLevel"), ignoreCase: true, out AttributionLogLevel level) ? level : AttributionLogLevel.Info;

    private static string? ReadSetting(string key)
    {
        GameServices.Configuration.Get(key, out string? value);
        return value;
    }
}
