using System.Diagnostics;

namespace Zolt.Benchmarks;

/// <summary>The time and the memory that repeated pieces of work take.</summary>
public sealed class Samples
{
    private readonly List<double> m_Milliseconds = [];
    private long m_Bytes;

    /// <summary>In milliseconds, as are the percentiles.</summary>
    public double Median => Percentile(50);

    public double MeanBytesAllocated => (double)m_Bytes / m_Milliseconds.Count;

    public double Percentile(int percent) => m_Milliseconds.Order().ElementAt((m_Milliseconds.Count - 1) * percent / 100);

    public void Take(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        m_Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        m_Milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
