namespace Zolt.Game;

/// <summary>The configuration entry "Advertising".</summary>
public sealed class AdvertisingConfiguration
{
    /// <summary>Keeps the player's id from the advertising service.</summary>
    public bool EnableUserIdMasking { get; init; }

    public static AdvertisingConfiguration Default() => new();
}
