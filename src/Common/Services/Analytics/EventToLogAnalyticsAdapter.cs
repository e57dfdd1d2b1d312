namespace Tolvenak.Common.Runtime;

/// <summary>The outlet that writes each event to the log.</summary>
public sealed class EventToLogAnalyticsAdapter(string debugChannel, int eventMask) : IAnalyticsAdapter
{
    private readonly string m_DebugChannel = debugChannel;

    public int EventMask => eventMask;

    public void OnEvent(AnalyticsEvent analyticsEvent) => DebugLog.Trace(m_DebugChannel, analyticsEvent.ToString());
}
