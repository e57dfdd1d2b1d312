namespace Zolt.Engine;

/// <summary>Whether a file has changes still to save, and when a save that failed is worth trying again.</summary>
public sealed class PendingSave
{
    /// <summary>How long a failed save waits before it is tried again, unless something changes first.</summary>
    public const double RetrySeconds = 5;

    private double m_RetryAt;

    public bool Changed { get; private set; }

    /// <summary>The last save failed.</summary>
    public bool Failing { get; private set; }

    /// <summary>There is something to save, and no failed save is being waited out.</summary>
    public bool IsDue => Changed && Time.Real >= m_RetryAt;

    public void Change(bool changed = true)
    {
        if (changed)
        {
            // A new change is worth a new try at once: waiting out the pause would risk it at a quit or a kill.
            (Changed, m_RetryAt) = (true, 0);
        }
    }

    /// <summary>Takes the outcome of a save, and gives it back.</summary>
    public bool Finish(bool saved)
    {
        (Changed, Failing) = (Changed && !saved, !saved);
        if (!saved)
        {
            m_RetryAt = Time.Real + RetrySeconds;
        }

        return saved;
    }
}
