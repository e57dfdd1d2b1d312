namespace Zolt.Platform;

/// <summary>What a notification shows, when, and what it hands to the game when tapped.</summary>
public sealed record NotificationContent
{
    public const int NoBadge = -1;

    public string? Title { get; init; }

    public string? Text { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    /// <summary>Local time, unless its kind says UTC.</summary>
    public DateTime FireTime { get; init; }

    public int Number { get; init; } = NoBadge;

    public bool ShouldAutoCancel { get; init; }

    public string? IntentData { get; init; }
}
