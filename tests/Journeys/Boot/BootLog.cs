namespace Zolt.Journeys;

/// <summary>Reads what a launch has reported.</summary>
public static class BootLog
{
    private const string EventPrefix = "[analytics] AnalyticsEvent: ";

    /// <summary>Each analytics event as its name, followed by its parameters.</summary>
    public static List<string> SentEvents(this GamePilot game) =>
        game.Logged.Select(entry => entry.Message)
            .Where(line => line.StartsWith(EventPrefix))
            .Select(line => line[EventPrefix.Length..].Trim())
            .ToList();

    public static bool HasLogged(this GamePilot game, string part) => game.Logged.Any(entry => entry.ToString().Contains(part));
}
