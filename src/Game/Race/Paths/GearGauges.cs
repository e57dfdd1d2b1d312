namespace Zolt.Game;

/// <summary>What a runner's gear gauges read at one moment of its path. A gauge is null where it does not apply.</summary>
public readonly record struct GearGauges(bool IsUnlocked, int? UsesRemaining, float? ActiveDistance, float? Unlock, float? Charge)
{
    public static GearGauges Of(GearRuntimeState state) =>
        new(state.IsUnlocked, state.UsesRemaining, state.ActiveDistanceGuage, state.UnlockGuage, state.ChargeGuage);
}
