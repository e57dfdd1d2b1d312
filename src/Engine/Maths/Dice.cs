namespace Zolt.Engine;

/// <summary>
/// Randomness for presentation only: unseeded in the game, so that no two runs look alike, and seeded under a test, so
/// that a run that failed can be watched again as it was.
/// </summary>
public static class Dice
{
    // A seeded generator is not safe to share between threads, as the shared one is.
    private static readonly Lock s_Lock = new();
    private static Random? s_Seeded;

    /// <summary>From 0 to 1.</summary>
    public static float Value
    {
        get
        {
            lock (s_Lock)
            {
                return (s_Seeded ?? Random.Shared).NextSingle();
            }
        }
    }

    /// <summary>Makes the throws that follow the same on every run with this seed; without one they are unseeded again.</summary>
    public static void Seed(int? seed)
    {
        lock (s_Lock)
        {
            s_Seeded = seed is { } value ? new Random(value) : null;
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; the former when they are equal.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        lock (s_Lock)
        {
            return (s_Seeded ?? Random.Shared).Next(min, max);
        }
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
