namespace Zolt.Platform;

/// <summary>The phone's services for this run. Each is its desktop stand-in, made on first use, unless a test sets another.</summary>
public static class PlatformServices
{
    public const string PackageName = "com.tolvenak.zolt";

    /// <summary>
    /// Keyed by the interface, not the class, so a replacement lands in the entry that Get reads.
    /// </summary>
    private static readonly Dictionary<Type, object> s_Services = [];

    static PlatformServices() => ProcessState.OnReset(s_Services.Clear);

    public static INotificationCenter Notifications { get => Get<INotificationCenter, DesktopNotificationCenter>(); set => Set(value); }

    public static IAppStore Store { get => Get<IAppStore, DesktopStore>(); set => Set(value); }

    public static IAdMediation Adverts { get => Get<IAdMediation, DesktopAdMediation>(); set => Set(value); }

    public static IAttribution Attribution { get => Get<IAttribution, DesktopAttribution>(); set => Set(value); }

    public static ICrashReporter CrashReports { get => Get<ICrashReporter, DesktopCrashReporter>(); set => Set(value); }

    public static IGamesSignIn GamesSignIn { get => Get<IGamesSignIn, DesktopGamesSignIn>(); set => Set(value); }

    public static IDebugConsole Console { get => Get<IDebugConsole, DesktopDebugConsole>(); set => Set(value); }

    public static IAppReview Review { get => Get<IAppReview, DesktopAppReview>(); set => Set(value); }

    public static IShareSheet Share { get => Get<IShareSheet, DesktopShareSheet>(); set => Set(value); }

    public static IVibration Vibration { get => Get<IVibration, DesktopVibration>(); set => Set(value); }

    public static ICloudServices Cloud { get => Get<ICloudServices, DesktopCloudServices>(); set => Set(value); }

    public static INetworkStatus Network { get => Get<INetworkStatus, DesktopNetworkStatus>(); set => Set(value); }

    private static TService Get<TService, TStandIn>() where TService : class where TStandIn : TService, new()
    {
        if (!s_Services.ContainsKey(typeof(TService)))
        {
            Set<TService>(new TStandIn());
        }

        return (TService)s_Services[typeof(TService)];
    }

    private static void Set<TService>(TService service) where TService : class => s_Services[typeof(TService)] = service;
}
