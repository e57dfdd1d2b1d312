namespace Zolt.Engine;

/// <summary>The clocks, as the host gave them for this frame.</summary>
public static class Time
{
    /// <summary>A stall longer than this slows the game down instead of making it jump.</summary>
    public const float MaxDelta = 1f / 3f;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since launch: the sum of every <see cref="Delta"/>.</summary>
    public static double Game { get; private set; }

    /// <summary>Unclamped seconds since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Unclamped seconds since launch.</summary>
    public static double Real { get; private set; }

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow { get; private set; } = DateTime.UtcNow;

    public static DateTime LocalNow => UtcNow.ToLocalTime();


    internal static void Start(DateTime utcNow)
    {
        (Delta, Game, RealDelta, Real, FrameCount) = (0, 0, 0, 0, 0);
        UtcNow = utcNow;
    }

    internal static void Advance(float seconds, DateTime utcNow)
    {
        RealDelta = seconds;
        Real += seconds;
        Delta = Math.Min(seconds, MaxDelta);
        Game += Delta;
        FrameCount++;
        UtcNow = utcNow;
    }
}
