namespace Tolvenak.Common.Runtime;

/// <summary>Where the game records analytics events. Storing and sending them is up to the registered outlets.</summary>
public sealed class AnalyticsService : IGameService
{
    public const string DebugChannel = "analytics";

    /// <summary>The dispatch mask that reaches every outlet.</summary>
    public const int AllOutlets = -1;

    private const int ServerOutlets = 2;

    private readonly List<IAnalyticsAdapter> m_AdapterList = [];

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public void RegisterAdapter(IAnalyticsAdapter adapter)
    {
        DebugLog.Trace(DebugChannel, "Registering adapter: " + adapter.GetType().Name);
        m_AdapterList.Add(adapter);
    }

    /// <summary>Records an event with up to two parameters, each an int, a float or a string.</summary>
    public void CustomEvent(
        string eventName,
        string? parameter1Name = null,
        object? parameter1Value = null,
        string? parameter2Name = null,
        object? parameter2Value = null,
        int dispatchMask = AllOutlets)
    {
        CheckValue("parameter1", parameter1Value);
        CheckValue("parameter2", parameter2Value);
        Dispatch(new AnalyticsEvent(eventName, parameter1Name, parameter1Value, parameter2Name, parameter2Value), dispatchMask);
    }

    public void SessionLengthEvent(string sessionId, int sessionLengthInSeconds, int dispatchMask)
    {
        var length = new AnalyticsEvent(
            "session_length", "duration_in_seconds", sessionLengthInSeconds, overrideSessionId: sessionId);
        Dispatch(length, dispatchMask);
    }

    public void Event(AnalyticsEventType eventType) => CustomEvent(eventType.ToString(), dispatchMask: ServerOutlets);

    /// <summary>Does nothing: each outlet gathers what it reports about the player itself.</summary>
    public void SetMetadata(string? countryCode, string? platform, int gameVersion, string? userId)
    {
    }

    private static void CheckValue(string name, object? value)
    {
        if (value is not (null or int or float or string))
        {
            throw new ArgumentException($"{name} must be of type int, float or string");
        }
    }

    private void Dispatch(AnalyticsEvent analyticsEvent, int dispatchMask)
    {
        // By index, because an outlet may register another while it handles the event.
        for (var i = 0; i < m_AdapterList.Count; i++)
        {
            if ((m_AdapterList[i].EventMask & dispatchMask) != 0)
            {
                Guard.Run(m_AdapterList[i].OnEvent, analyticsEvent);
            }
        }
    }
}
