namespace Tolvenak.Common.Runtime;

/// <summary>An outlet for analytics events. It gets those whose dispatch mask shares a bit with its own.</summary>
public interface IAnalyticsAdapter
{
    int EventMask { get; }

    void OnEvent(AnalyticsEvent analyticsEvent);
}
