namespace Zolt.Pilot;

/// <summary>The game did not let the pilot do what it was asked, or reported an error while being played.</summary>
public sealed class PilotException(string message) : Exception(message);
