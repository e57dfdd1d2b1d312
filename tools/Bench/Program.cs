/*
 * Runs the chosen benchmarks, or all of them when none is named, writing figures to standard
 * output and budget overruns to standard error. An overrun is only reported: the exit code stays
 * 0.
 */
namespace Zolt.Benchmarks;

/// <summary>Measures the game, and prints each figure as "name value unit". Arguments name the benchmarks to run.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Checked before the names, since this argument form asks for a bare window's run and not
        // for a benchmark.
        if (arguments is [BareWindow.Argument, var figureFile, .. var rest] && rest is [] or [BareWindow.LibrariesArgument])
        {
            return BareWindow.Run(figureFile, withLibraries: rest.Length > 0);
        }

        var all = Benchmark.All().ToDictionary(benchmark => benchmark.Name, StringComparer.OrdinalIgnoreCase);
        if (!arguments.All(all.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: Bench [BENCHMARK...]\nBenchmarks: {string.Join(", ", all.Keys)}");
            return Desktop.Program.BadUsage;
        }

        IEnumerable<Benchmark> chosen = arguments.Length == 0 ? all.Values : arguments.Select(name => all[name]);
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine(figure);
            // A figure without a budget compares with null, which is false, so it is never
            // reported.
            if (figure.Value > figure.Budget)
            {
                Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Budget} {figure.Unit}.");
            }
        }

        return 0;
    }
}
