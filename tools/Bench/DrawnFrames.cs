using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>The median of frames drawn in the window, what they asked of the card, and a bare loop's frame of as much.</summary>
public sealed record DrawnFrames(double Milliseconds, FrameCounts Counts, double BareMilliseconds)
{
    public double Ratio => Milliseconds / BareMilliseconds;

    /// <summary>Each count's own median.</summary>
    public static FrameCounts Median(IReadOnlyCollection<FrameCounts> counts) => new(
        Median(counts.Select(count => count.Triangles)),
        Median(counts.Select(count => count.DrawCalls)),
        Median(counts.Select(count => count.TextureSwitches)));

    /// <summary>The frame as <paramref name="name"/>, the bare one, and the ratio of the two as the name with "_ratio".</summary>
    public IEnumerable<Figure> Figures(string name) =>
    [
        new(name, Milliseconds, "ms"),
        new(name + "_bare", BareMilliseconds, "ms"),
        new(name + "_ratio", Ratio, "x"),
    ];

    private static int Median(IEnumerable<int> values) => values.Order().ElementAtOrDefault((values.Count() - 1) / 2);
}
