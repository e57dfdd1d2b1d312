namespace Zolt.Game;

/// <summary>Says that the game cannot start without its server.</summary>
public sealed class Panel_InternetRequired()
    : RetryPanel("No Internet", "You need to be online to play.\nPlease check your connection.");
