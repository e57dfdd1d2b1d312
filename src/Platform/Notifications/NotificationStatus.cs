namespace Zolt.Platform;

/// <summary>What has become of a notification that was sent.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
