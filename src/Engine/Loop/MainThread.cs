using System.Collections.Concurrent;

namespace Zolt.Engine;

/// <summary>Resumes <c>await</c> inside the frame. Each run has its own, so work left by a stopped run never resumes.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => m_Posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void Drain()
    {
        for (var left = m_Posted.Count; left > 0 && m_Posted.TryDequeue(out var posted); left--)
        {
            Guard.Run(static work => work.Callback(work.State), posted);
        }
    }
}
