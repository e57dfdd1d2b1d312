using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What it costs to take part in an event.</summary>
public sealed class EventCostDefinition
{
    [JsonProperty("race_entry")]
    public Cost? RaceEntry { get; init; }
}
