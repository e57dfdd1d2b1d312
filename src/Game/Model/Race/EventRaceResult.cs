using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>What a race meant for the event it belongs to.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class EventRaceResult
{
    [JsonProperty("type")]
    public EventType Type { get; init; }

    public CupsEventRaceResult? AsCupsEventRaceResult() => this as CupsEventRaceResult;

    public WheelEventRaceResult? AsWheelEventRaceResult() => this as WheelEventRaceResult;

    public LadderEventRaceResult? AsLadderEventRaceResult() => this as LadderEventRaceResult;

    /// <summary>Reads a result as the kind that its "type" names; anything else is a cup's.</summary>
    public sealed class JsonConverter : JsonTreeReader<EventRaceResult>
    {
        protected override EventRaceResult Read(JToken json) => KindOf(json) switch
        {
            "ladder" => GameJson.Read<LadderEventRaceResult>(json),
            "wheel" => GameJson.Read<WheelEventRaceResult>(json),
            _ => GameJson.Read<CupsEventRaceResult>(json),
        };
    }
}
