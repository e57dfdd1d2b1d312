namespace Tolvenak.Common.Runtime;

/// <summary>A local notification, whatever the platform.</summary>
public interface IGameNotification
{
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    /// <summary>Handed back when a tap on the notification opens the game: a deep link.</summary>
    string? Data { get; set; }

    /// <summary>On Android, the channel.</summary>
    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    /// <summary>Whether a tap removes the notification.</summary>
    bool ShouldAutoCancel { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether the platform has taken it.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }
}
