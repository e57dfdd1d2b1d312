using System.Diagnostics.CodeAnalysis;

namespace Tolvenak.Common.Runtime;

/// <summary>The one instance of each service, under the type by which it is looked up.</summary>
public static partial class GameServiceRegistry
{
    public const string DebugChannel = "common.gameservices";

    private static readonly OrderedDictionary<Type, object> mGameServices = new(16);
    private static bool mIsInitialized;

    static GameServiceRegistry() => ProcessState.OnReset(() =>
    {
        mGameServices.Clear();
        mIsInitialized = false;
    });

    /// <summary>Adds a service under <typeparamref name="T"/>, not under its own class. The first one stays.</summary>
    public static bool Register<T>(T service) where T : class
    {
        lock (mGameServices)
        {
            return mGameServices.TryAdd(typeof(T), service);
        }
    }

    public static T Get<T>() where T : class => TryGet<T>(out var service) ? service : throw new Exception("Service not registered");

    public static bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        lock (mGameServices)
        {
            service = (T?)mGameServices.GetValueOrDefault(typeof(T));
        }
        return service != null;
    }

    /// <summary>Ticks the services that ask for it, in registration order. A tick must not register a service.</summary>
    public static void UpdateServices()
    {
        if (!mIsInitialized)
        {
            return;
        }
        lock (mGameServices)
        {
            foreach (var service in mGameServices.Values)
            {
                (service as IGameServiceTickable)?.Tick();
            }
        }
    }
}
