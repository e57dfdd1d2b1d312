namespace Zolt.Platform;

/// <summary>The service that tells which campaign brought a player, and what that player earned.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>iOS only. The answer is the system's number for the authorisation status.</summary>
    void RequestTrackingAuthorization(Action<int> onAnswered);

    void TrackMeasurementConsent(bool consent);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AttributionAdRevenue revenue);
}

/// <summary>An event, known by the token that the service issued for it.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null, string? TransactionId = null);

/// <summary>What one advert earned.</summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
