namespace Zolt.Game;

/// <summary>Passes the analytics events that have a token on to the attribution service, without their parameters.</summary>
public sealed partial class AttributionAnalyticsAdapter : IAnalyticsAdapter
{
    public const string DebugChannel = "analytics.attribution";

    /// <summary>Null on a platform that the service does not know.</summary>
    public static IReadOnlyDictionary<string, string>? EventNameToEvenTokenMap => DeviceInfo.Platform switch
    {
        DevicePlatform.Android => s_AndroidTokens,
        DevicePlatform.iOS => s_IOSTokens,
        _ => null,
    };

    public int EventMask => 16;

    public void OnEvent(AnalyticsEvent analyticsEvent)
    {
        if (EventNameToEvenTokenMap?.GetValueOrDefault(analyticsEvent.EventName) is { } token)
        {
            PlatformServices.Attribution.TrackEvent(new AttributionEvent(token));
        }
        else
        {
            DebugLog.Warn(DebugChannel, $"No mapping for event name '{analyticsEvent.EventName}', disregarding event");
        }
    }
}
