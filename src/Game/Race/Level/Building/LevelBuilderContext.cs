namespace Zolt.Game;

/// <summary>One seeded stream of a level build. Every draw is one step. A negative seed gives a new stream each time.</summary>
public sealed class LevelBuilderContext(int seed, bool active)
{
    public int Seed { get; } = seed;

    public Random Random { get; } = new(seed < 0 ? System.Random.Shared.Next() : seed);

    /// <summary>Whether the pass that draws from this stream runs at all.</summary>
    public bool Active { get; set; } = active;

    public int Next(int max) => Random.Next(max);

    public int Next(int min, int max) => Random.Next(min, max);

    public double Next(double min, double max) => Random.NextDouble(min, max);

    public float Next(float min, float max) => Random.NextFloat(min, max);
}
