namespace Zolt.Game;

/// <summary>The configuration entry "Notifications".</summary>
public sealed class NotificationConfiguration
{
    public string? NotificationJourney { get; init; }

    /// <summary>For testing: everything but the journey is delivered this long after it is scheduled.</summary>
    public int? OverrideDeliveryTimeInSeconds { get; init; }
}
