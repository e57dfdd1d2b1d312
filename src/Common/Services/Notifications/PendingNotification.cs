namespace Tolvenak.Common.Runtime;

/// <summary>A notification that has been scheduled and not yet delivered.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Whether to schedule it again after the clearing on a return to the foreground.</summary>
    public bool Reschedule { get; set; }
}
