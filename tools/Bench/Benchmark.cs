namespace Zolt.Benchmarks;

/// <summary>One set-up of the game that yields figures. Every subclass is run, and "RaceBenchmark" answers to "Race".</summary>
public abstract class Benchmark
{
    public string Name => GetType().Name.Replace(nameof(Benchmark), "");

    public static IEnumerable<Benchmark> All() => typeof(Benchmark).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .Cast<Benchmark>()
        .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal);

    public abstract IEnumerable<Figure> Measure();
}
