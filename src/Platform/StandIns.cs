/*
 * Gives typed access to the services that PlatformServices holds, so that their scripting
 * properties and records can be reached. Each property reads PlatformServices anew and casts what
 * it finds, so it follows a service that is replaced and keeps no state of its own. The cast
 * throws an InvalidCastException if the service is of another class, so these properties suit only
 * runs that use the desktop services.
 */
namespace Zolt.Platform;

/// <summary>The services of <see cref="PlatformServices"/> as the stand-ins they are, to script them and read their records.</summary>
public static class StandIns
{
    public static DesktopNotificationCenter Notifications => (DesktopNotificationCenter)PlatformServices.Notifications;

    public static DesktopStore Store => (DesktopStore)PlatformServices.Store;

    public static DesktopAdMediation Adverts => (DesktopAdMediation)PlatformServices.Adverts;

    public static DesktopAttribution Attribution => (DesktopAttribution)PlatformServices.Attribution;

    public static DesktopCrashReporter CrashReports => (DesktopCrashReporter)PlatformServices.CrashReports;

    public static DesktopGamesSignIn GamesSignIn => (DesktopGamesSignIn)PlatformServices.GamesSignIn;

    public static DesktopDebugConsole Console => (DesktopDebugConsole)PlatformServices.Console;

    public static DesktopAppReview Review => (DesktopAppReview)PlatformServices.Review;

    public static DesktopShareSheet Share => (DesktopShareSheet)PlatformServices.Share;

    public static DesktopVibration Vibration => (DesktopVibration)PlatformServices.Vibration;

    public static DesktopCloudServices Cloud => (DesktopCloudServices)PlatformServices.Cloud;
}
