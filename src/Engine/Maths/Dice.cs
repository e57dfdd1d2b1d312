namespace Zolt.Engine;

/// <summary>Unseeded randomness, for presentation only.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Random.Shared.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; the former when they are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : Random.Shared.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
