namespace Zolt.Pack;

/// <summary>
/// The notation of the songs. Bars are parted by "|" and hold 8 or 16 even steps:
/// "." rests, "-" holds the step before, and anything else is played.
/// </summary>
public static class Pattern
{
    /// <summary>What to play, when and for how long, in bars.</summary>
    public readonly record struct Step(string Symbol, float Start, float Length);

    /// <summary>The played steps of a pattern that is repeated to fill some bars.</summary>
    public static IEnumerable<Step> Read(string pattern, int barCount)
    {
        string[][] bars = Bars(pattern);
        return Enumerable.Range(0, barCount).SelectMany(bar => ReadBar(bars[bar % bars.Length], bar));
    }

    public static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    private static IEnumerable<Step> ReadBar(string[] symbols, int bar)
    {
        if (symbols.Length is not (8 or 16))
        {
            throw new FormatException($"The bar '{string.Join(' ', symbols)}' has {symbols.Length} steps.");
        }

        float step = 1f / symbols.Length;
        return symbols.Index()
            .Where(entry => entry.Item is not ("." or "-"))
            .Select(entry => new Step(
                entry.Item,
                bar + entry.Index * step,
                (1 + symbols.Skip(entry.Index + 1).TakeWhile(symbol => symbol == "-").Count()) * step));
    }
}
