/*
 * Stores each value as it is set, without checks. As a record it compares by value, so two
 * notifications with equal contents are equal, and MockNotificationsPlatform removes entries from
 * its list by that equality.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A notification of plain values, for the <see cref="MockNotificationsPlatform"/>.</summary>
public sealed record MockGameNotification : IGameNotification
{
    public int? Id { get; set; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    public string? Subtitle { get; set; }

    public string? Data { get; set; }

    public string? Group { get; set; }

    public int? BadgeNumber { get; set; }

    public bool ShouldAutoCancel { get; set; }

    public DateTime? DeliveryTime { get; set; }

    public bool Scheduled { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }
}
