/*
 * Reads one journey entry from JSON, taking only the attributed members; the delay arrives in
 * hours or minutes and ends up in the one offset that the scheduler adds to the journey's start.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One notification of a journey.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class NotificationDefinition
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("message")]
    public string Message { get; init; } = "";

    [JsonProperty("deep_link")]
    public string DeepLink { get; init; } = "";

    /// <summary>The name of the large icon.</summary>
    [JsonProperty("image")]
    public string? Image { get; init; }

    public TimeSpan DeliveryTimeOffset { get; private set; }

    /// <summary>
    /// Write-only: 24 becomes an offset of one day. In an entry with both units, the one read last
    /// wins.
    /// </summary>
    [JsonProperty("delivery_time_hr")]
    private int Hours { set => DeliveryTimeOffset = TimeSpan.FromHours(value); }

    [JsonProperty("delivery_time_min")]
    private int Minutes { set => DeliveryTimeOffset = TimeSpan.FromMinutes(value); }
}
