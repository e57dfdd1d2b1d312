namespace Zolt.Platform;

/// <summary>A notification as the phone holds it: under an id, on a channel.</summary>
public sealed record NotificationIntent(int Id, string? Channel, NotificationContent Notification);
