namespace Zolt.Platform;

/// <summary>The phone's services for this run. Each is its desktop stand-in, made on first use, unless a test sets another.</summary>
public static class PlatformServices
{
    private static INotificationCenter? s_Notifications;
    private static IVibration? s_Vibration;

    static PlatformServices() => ProcessState.OnReset(() => (s_Notifications, s_Vibration) = (null, null));

    public static INotificationCenter Notifications
    {
        get => s_Notifications ??= new DesktopNotificationCenter();
        set => s_Notifications = value;
    }

    public static IVibration Vibration
    {
        get => s_Vibration ??= new DesktopVibration();
        set => s_Vibration = value;
    }
}
