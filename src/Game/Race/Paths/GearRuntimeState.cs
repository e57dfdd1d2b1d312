using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What a runner's gear shows at one point of its path. A gauge is null where it does not apply.</summary>
public sealed class GearRuntimeState
{
    [JsonProperty("is_unlocked")]
    public bool IsUnlocked { get; set; }

    [JsonProperty("uses_remaining")]
    public int? UsesRemaining { get; set; }

    [JsonProperty("visual_state")]
    public GearVisualState VisualState { get; set; }

    [JsonProperty("active_distance_guage")]
    public float? ActiveDistanceGuage { get; set; }

    [JsonProperty("unlock_guage")]
    public float? UnlockGuage { get; set; }

    [JsonProperty("charge_guage")]
    public float? ChargeGuage { get; set; }

    /// <summary>Copies everything but the gauges.</summary>
    public GearRuntimeState Clone() => new() { IsUnlocked = IsUnlocked, UsesRemaining = UsesRemaining, VisualState = VisualState };
}
