using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>A character's progress in one event.</summary>
public abstract class EventProgression
{
    [JsonProperty("type")]
    public EventType Type { get; init; }

    /// <summary>Reads progress as the kind that its "type" names. Older servers send a bare array of cups.</summary>
    public sealed class JsonConverter : JsonTreeReader<EventProgression>
    {
        protected override EventProgression Read(JToken json) => (json is JArray ? null : KindOf(json)) switch
        {
            "ladder" => GameJson.Read<LadderEventProgression>(json),
            "wheel" => GameJson.Read<WheelEventProgression>(json),
            "cups" => GameJson.Read<CupsEventProgression>(json),
            _ => new CupsEventProgression(GameJson.Read<List<CupProgression>>(json)),
        };
    }
}
