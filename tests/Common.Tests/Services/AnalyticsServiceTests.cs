/*
 * Checks which outlets an analytics event reaches and what it carries. Test outlets are registered
 * with a bit mask and a callback, then events are sent and the callbacks' records compared.
 * Failures are read from the host's error list.
 */
namespace Zolt.Common.Tests;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly AnalyticsService m_Analytics = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(-1, new[] { 4, 2, -1, 16 })]
    [InlineData(6, new[] { 4, 2, -1 })]
    [InlineData(2, new[] { 2, -1 })]
    public void AnEventReachesTheOutletsThatShareABitEvenWhenTheyFail(int dispatchMask, int[] expected)
    {
        var reached = new List<int>();
        foreach (var mask in new[] { 4, 2, -1, 16 })
        {
            m_Analytics.RegisterAdapter(new Outlet(mask, _ =>
            {
                reached.Add(mask);
                throw new IOException();
            }));
        }
        m_Analytics.CustomEvent("app_launch", dispatchMask: dispatchMask);
        // An outlet is reached when its mask and the event's share a bit, in registration order: 6
        // meets 4, 2 and -1 but not 16.
        Assert.Equal(expected, reached);
        // Each failing outlet is logged and the next one is still called.
        Assert.Equal(expected.Length, m_Host.Errors.Count());
    }

    [Fact]
    public void EventsKeepOnlyCompleteParametersOfTheAllowedTypes()
    {
        var events = new List<AnalyticsEvent>();
        m_Analytics.RegisterAdapter(new Outlet(2, events.Add));
        m_Analytics.CustomEvent("both", "a", 1.5f, "b", "x");
        // A name without a value and a value without a name are both dropped, but the event is
        // still sent.
        m_Analytics.CustomEvent("neither", "a", null, null, 2);
        m_Analytics.SessionLengthEvent("earlier", 90, 2);
        // A long, a double and a bool are refused before sending, so no "refused" event appears
        // below.
        Assert.All(new object[] { 1L, 1.0, true }, value => Assert.Equal(
            "parameter2 must be of type int, float or string",
            Assert.Throws<ArgumentException>(() => m_Analytics.CustomEvent("refused", "a", 1, "b", value)).Message));

        Assert.Equal(
            ["AnalyticsEvent: both a=1.5b=x", "AnalyticsEvent: neither ", "AnalyticsEvent: session_length duration_in_seconds=90"],
            events.Select(each => each.ToString()));
        // Only the session length event overrides the session.
        Assert.Equal([null, null, "earlier"], events.Select(each => each.OverrideSessionId));
    }

    private sealed record Outlet(int EventMask, Action<AnalyticsEvent> Receive) : IAnalyticsAdapter
    {
        public void OnEvent(AnalyticsEvent analyticsEvent) => Receive(analyticsEvent);
    }
}
