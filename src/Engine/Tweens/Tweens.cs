namespace Zolt.Engine;

/// <summary>Plays every tween, and holds the settings that chain onto one.</summary>
public static class Tweens
{
    private static readonly List<Tween> s_Playing = [];

    static Tweens() => ProcessState.OnReset(s_Playing.Clear);

    /// <summary>The tweens still playing; a sequence counts as one.</summary>
    public static int LiveCount => s_Playing.Count(IsPlaying);

    /// <summary>Has no effect on a sequence, whose steps keep their own.</summary>
    public static Tween WithEase(this Tween tween, Ease ease)
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits before the first pass.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Makes it die with an object, and answer to that object's <see cref="KillTweens"/>.</summary>
    public static T WithTarget<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Starts over at every end, until it is killed.</summary>
    public static T Loop<T>(this T tween) where T : Tween
    {
        tween.Loops = true;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Kills every tween of an object without completing it, also those inside a sequence.</summary>
    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in s_Playing)
        {
            tween.KillFor(target);
        }
    }

    internal static void Add(Tween tween) => s_Playing.Add(tween);

    internal static void Update()
    {
        // Those that a callback adds begin in the next frame.
        var count = s_Playing.Count;
        for (var i = 0; i < Math.Min(count, s_Playing.Count); i++)
        {
            if (!s_Playing[i].IsNested)
            {
                s_Playing[i].Advance(Time.Delta);
            }
        }

        s_Playing.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => !tween.IsNested && tween.IsActive;
}
