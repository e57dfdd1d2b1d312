namespace Tolvenak.Common.Runtime;

/// <summary>Whether the game may post notifications.</summary>
public enum NotificationPermissionStatus
{
    NotDetermined = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
}
