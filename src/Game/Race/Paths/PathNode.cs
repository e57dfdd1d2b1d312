using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One point of a runner's path: where it is, when, and how it moves on to the next point.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PathNode(Vector3 position)
{
    [JsonConstructor]
    private PathNode() : this(Vector3.Zero)
    {
    }

    [JsonProperty("position")]
    [JsonConverter(typeof(VectorJsonConverter))]
    public Vector3 Position { get; set; } = position;

    [JsonProperty("stat")]
    public string Stat { get; set; } = "None";

    /// <summary>Seconds from the start of the race.</summary>
    [JsonProperty("time")]
    public float Time { get; set; }

    [JsonProperty("gear_state")]
    public GearRuntimeState GearRuntimeState { get; set; } = new();

    [JsonProperty("speed_modifier")]
    public float SpeedModifier { get; set; } = 1;

    [JsonProperty("mergable")]
    public bool Mergable { get; set; } = true;

    /// <summary>An animation played in place of the stat's own; empty for none.</summary>
    public string OverrideAnim { get; set; } = "";

    /// <summary>A fixed speed for the segment; 0 for none.</summary>
    public float OverrideSpeed { get; set; }

    public PathNode Clone()
    {
        var clone = (PathNode)MemberwiseClone();
        clone.GearRuntimeState = GearRuntimeState.Clone();
        return clone;
    }

    public void OffsetPosition(Vector3 offset) => Position += offset;

    public PathNode SetStat(string stat, float modifier = 1)
    {
        Stat = stat;
        SpeedModifier = modifier;
        return this;
    }

    public PathNode SetOverrideAnim(string animation)
    {
        OverrideAnim = animation;
        return this;
    }

    public PathNode SetOverrideSpeed(float speed)
    {
        OverrideSpeed = speed;
        return this;
    }

    public PathNode SetMergable(bool mergable)
    {
        Mergable = mergable;
        return this;
    }
}
