namespace Zolt.Game;

/// <summary>
/// When a shop that is stocked on the device turns over.
/// From before the storefront came from the server; nothing reads it now.
/// </summary>
public sealed class ShopData
{
    public DateTime DailyResetTime { get; } = Time.UtcNow.ToLocalTime().Date.AddDays(1);
}
