using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zolt.Content;

/// <summary>
/// The models that the content builds on first use. Building them all ahead, on a pool thread once the game has
/// started, spares a race the wait for a look or a prop that it meets for the first time; the game then holds all of
/// them from the start, instead of gaining them race by race.
/// </summary>
internal static class Models
{
    private static readonly ConcurrentQueue<Action> s_Unbuilt = new();

    /// <summary>Done once every model declared so far is built. It never fails: a failure is logged instead.</summary>
    public static Task Built { get; private set; } = Task.CompletedTask;

    /// <summary>A model built when first asked for, or by the warm-up, whichever comes first.</summary>
    public static Lazy<T> OnFirstUse<T>(Func<T> build)
    {
        var model = new Lazy<T>(build);
        s_Unbuilt.Enqueue(() => _ = model.Value);
        return model;
    }

    /// <summary>
    /// Builds every model that the themes, skins, gear and chests declare, on a pool thread beside the game's own use.
    /// A model that fails is met again, and logged again, on first use.
    /// </summary>
    public static void BuildAllAhead() => Built = BackgroundWork.Run(BuildAll);

    private static void BuildAll()
    {
        Try(Declare);
        while (s_Unbuilt.TryDequeue(out var build))
        {
            Try(build);
        }
    }

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Each declares its models when it is first touched; a horizon only once a level is lit by it.
    private static void Declare()
    {
        _ = TrackThemes.Themes;
        _ = Skins.All;
        _ = GearCatalogue.All;
        foreach (var holder in (Type[])[typeof(MeadowHorizon), typeof(CanyonHorizon), typeof(NeonHorizon), typeof(ChestModel)])
        {
            RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
        }
    }
}
