namespace Zolt.Platform;

/// <summary>The phone's services for this run. Each is its desktop stand-in, made on first use, unless a test sets another.</summary>
public static class PlatformServices
{
    private static INotificationCenter? s_Notifications;

    static PlatformServices() => ProcessState.OnReset(() => s_Notifications = null);

    public static INotificationCenter Notifications
    {
        get => s_Notifications ??= new DesktopNotificationCenter();
        set => s_Notifications = value;
    }
}
