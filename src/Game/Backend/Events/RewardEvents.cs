using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Pays for another spin of the prize wheel.</summary>
public sealed class WheelSpinEvent(string characterId, string wheelSpinToken) : CharacterEvent("wheel_spin", characterId)
{
    [JsonProperty("wheel_spin_token")]
    public string WheelSpinToken { get; } = wheelSpinToken;
}

/// <summary>Claims the current day of a daily reward path.</summary>
public sealed class DailyRewardClaimEvent(string pathId, string characterId) : CharacterEvent("daily_reward_claim", characterId)
{
    [JsonProperty("path_id")]
    public string PathId { get; } = pathId;
}

/// <summary>Buys a product that costs no real money.</summary>
public sealed class ShopPurchaseEvent(string characterId, string productId) : CharacterEvent("purchase_store_product", characterId)
{
    [JsonProperty("product_id")]
    public string ProductId { get; } = productId;
}
