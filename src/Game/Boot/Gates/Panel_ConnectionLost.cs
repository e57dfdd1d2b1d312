namespace Zolt.Game;

/// <summary>Says that the server stopped answering.</summary>
public sealed class Panel_ConnectionLost()
    : RetryPanel("Connection Lost", "We can't reach the race server.\nPlease check your connection.");
