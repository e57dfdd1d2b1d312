using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zolt.Content;

/// <summary>
/// The models that the content builds on first use. Building them all ahead, on a background thread once the game has
/// started, spares a race the wait for a look or a prop that it meets for the first time, and keeps what the game
/// holds from growing as the player meets them.
/// </summary>
internal static class Models
{
    private static readonly ConcurrentQueue<Action> s_Unbuilt = new();

    /// <summary>A model built when first asked for, or by the warm-up, whichever comes first.</summary>
    public static Lazy<T> OnFirstUse<T>(Func<T> build)
    {
        var model = new Lazy<T>(build);
        s_Unbuilt.Enqueue(() => _ = model.Value);
        return model;
    }

    /// <summary>
    /// Builds every model that the themes, skins and gear have declared, on a pool thread beside the game's own use.
    /// Nothing waits for it, not even a caller's synchronisation context. A failure is logged, and met again on first use.
    /// </summary>
    public static void BuildAllAhead() => ThreadPool.QueueUserWorkItem(_ => BuildAll());

    private static void BuildAll()
    {
        // Each declares its models when it is first touched; a horizon only once a level is lit by it.
        _ = TrackThemes.Themes;
        _ = Skins.All;
        _ = GearCatalogue.All;
        foreach (var horizon in (Type[])[typeof(MeadowHorizon), typeof(CanyonHorizon), typeof(NeonHorizon)])
        {
            RuntimeHelpers.RunClassConstructor(horizon.TypeHandle);
        }

        while (s_Unbuilt.TryDequeue(out var build))
        {
            try
            {
                build();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
