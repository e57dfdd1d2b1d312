using System.Collections.Concurrent;

namespace Zolt.Online;

/// <summary>What a load run counted: every call sent, how long each took, and what went wrong. Safe from any thread.</summary>
public sealed class LoadFigures
{
    private readonly ConcurrentQueue<double> m_Milliseconds = new();
    private readonly ConcurrentQueue<string> m_Errors = new();
    private readonly ConcurrentDictionary<string, int> m_Refusals = new();
    private int m_Busy;

    public int Calls => m_Milliseconds.Count;

    /// <summary>Replies that the account was busy, each followed by the same call sent again.</summary>
    public int Busy => m_Busy;

    /// <summary>Actions that the rules turned down, as they may when two devices race for the same thing.</summary>
    public int Refusals => m_Refusals.Values.Sum();

    public IReadOnlyCollection<string> Errors => m_Errors;

    public void Call(TimeSpan took) => m_Milliseconds.Enqueue(took.TotalMilliseconds);

    public void CountBusy() => Interlocked.Increment(ref m_Busy);

    public void CountRefusal(string reason) => m_Refusals.AddOrUpdate(reason, 1, (_, count) => count + 1);

    /// <summary>The commonest refusals, with how often each came.</summary>
    public string CommonestRefusals(int count) =>
        string.Join(", ", m_Refusals.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Key} {pair.Value}"));

    public void Error(string what) => m_Errors.Enqueue(what);

    public double PercentileMilliseconds(double percentile)
    {
        var sorted = m_Milliseconds.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(percentile / 100 * sorted.Count) - 1)];
    }

    public override string ToString() =>
        $"{Calls} calls, {Errors.Count} errors, {Busy} busy replies sent again, {Refusals} refusals, "
        + $"p50 {PercentileMilliseconds(50):0.0} ms, p99 {PercentileMilliseconds(99):0.0} ms, max {PercentileMilliseconds(100):0.0} ms";
}
