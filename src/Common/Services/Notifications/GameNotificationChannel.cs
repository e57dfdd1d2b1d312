/*
 * Carries the settings of one channel to GameNotificationsManager.Initialize, which registers it
 * with the platform and takes the first channel's Id as the default.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A kind of notification, and how the device presents it.</summary>
public readonly struct GameNotificationChannel(
    string id,
    string name,
    string description,
    GameNotificationChannel.NotificationStyle style = GameNotificationChannel.NotificationStyle.Popup,
    bool showsBadge = true,
    bool showLights = false,
    bool vibrates = true,
    bool highPriority = false,
    GameNotificationChannel.PrivacyMode privacy = GameNotificationChannel.PrivacyMode.Public,
    int[]? vibrationPattern = null)
{
    /// <summary>
    /// The constructor's default is Popup, but default(GameNotificationChannel) runs no constructor
    /// and so has None here and Private as its privacy.
    /// </summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much of a notification the lock screen shows.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public string Id { get; } = id;

    public string Name { get; } = name;

    public string Description { get; } = description;

    public NotificationStyle Style { get; } = style;

    public bool ShowsBadge { get; } = showsBadge;

    public bool ShowLights { get; } = showLights;

    public bool Vibrates { get; } = vibrates;

    public bool HighPriority { get; } = highPriority;

    public PrivacyMode Privacy { get; } = privacy;

    /// <summary>
    /// Copied, so that later changes to the caller's array do not reach the channel; null stays
    /// null.
    /// </summary>
    public int[]? VibrationPattern { get; } = vibrationPattern?.ToArray();
}
