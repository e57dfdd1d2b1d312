namespace Zolt.Game;

/// <summary>When a shop that is stocked on the device turns over.</summary>
public sealed class ShopData
{
    public DateTime DailyResetTime { get; } = Time.UtcNow.ToLocalTime().Date.AddDays(1);
}
