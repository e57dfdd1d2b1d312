namespace Zolt.Platform;

/// <summary>Stands in for the attribution service. It remembers what it is told and sends nothing.</summary>
public sealed class DesktopAttribution : IAttribution
{
    /// <summary>The answer to the tracking question; 2 is "denied".</summary>
    public int TrackingAuthorization { get; set; } = 2;

    public AttributionConfig? Config { get; private set; }

    public bool? Consent { get; private set; }

    public Journal<AttributionEvent> Events { get; } = new();

    public Journal<AttributionAdRevenue> AdRevenue { get; } = new();

    public void Start(AttributionConfig config)
    {
        Config = config;
        if (config.LogLevel <= AttributionLogLevel.Info)
        {
            config.OnLog?.Invoke("Started. Nothing leaves this computer.");
        }
    }

    public void RequestTrackingAuthorization(Action<int> onAnswered) => NextFrame.Run(() => onAnswered(TrackingAuthorization));

    public void TrackMeasurementConsent(bool consent) => Consent = consent;

    public void TrackEvent(AttributionEvent attributionEvent) => Events.Add(attributionEvent);

    public void TrackAdRevenue(AttributionAdRevenue revenue) => AdRevenue.Add(revenue);
}
