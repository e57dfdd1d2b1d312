namespace Zolt.Game;

/// <summary>The developers' mode of a launch, and their console.</summary>
public static class DebugSession
{
    public static bool IsOn
    {
        get
        {
            GameServices.Configuration.Get("DebugSession", out var isOn, false);
            return isOn;
        }
    }

    /// <summary>Does nothing when the console runs already.</summary>
    public static void StartConsole()
    {
        if (!PlatformServices.Console.IsInitialized)
        {
            PlatformServices.Console.Initialize();
            PlatformServices.Console.AddTab("Notifications", () => new NotificationTabController());
            GameServices.DebugService.RegisterAdapter(new DebugConsoleAdapter());
        }
    }
}
