namespace Zolt.Game;

/// <summary>
/// A product described on the device, from before the storefront came from the server.
/// What the shop sells is a <see cref="StorefrontProduct"/>, and nothing creates this.
/// </summary>
public sealed class ShopItem
{
    public enum ShopItemType
    {
        Single = 0,
        Bundle = 1,
        BundleSpecial = 2,
    }

    public enum CostType
    {
        RealMoney = 0,
        InGameGem = 1,
        InGameCoin = 2,
        AdWatch = 3,
        Free = 4,
    }

    public string ItemName { get; init; } = "";

    public ShopItemType ItemType { get; init; }

    public CostType ItemCostType { get; init; }

    public float Cost { get; init; }

    public int ValueBadge { get; private set; } = -1;

    public bool OneTimePurchase { get; private set; }

    public bool BeenSeen { get; private set; }

    public eRarity Rarity { get; private set; } = eRarity.Common;

    public void IsOneTimePurchase(bool value) => OneTimePurchase = value;

    public void SetValueBadge(int value) => ValueBadge = value;

    public void Seen() => BeenSeen = true;

    public void SetRarity(eRarity rarity) => Rarity = rarity;
}
