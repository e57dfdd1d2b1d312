namespace Zolt.Game;

/// <summary>The storefront sections that the shop treats in a way of their own.</summary>
public static class ShopSections
{
    public const string Deals = "deal";
    public const string Offers = "iap_offer";
    public const string Shards = "shards";
    public const string Chests = "chest";
    public const string Gems = "iap";
    public const string Coins = "coin";
    public const string Energy = "energy";

    /// <summary>Whether each of its products is sold once a day.</summary>
    public static bool IsDaily(string section) => section is Deals or Offers or Shards;

    public static bool IsRealMoney(string section) => section is Gems or Offers;

    /// <summary>Empty when there is no storefront, or no such section in it.</summary>
    public static List<StorefrontProduct> ProductsOf(string section) =>
        GameServices.Store.StoreFront?.Sections.GetValueOrDefault(section)?.Products ?? [];

    public static Color ColourOf(string section) => section switch
    {
        Deals => Tone.Blue.Bottom,
        Offers => Tone.Orange.Bottom,
        Shards => Color.Hex(0x14B8B0),
        Chests => Tone.Yellow.Bottom,
        Gems => Color.Hex(0xF0529C),
        Coins => Tone.Green.Bottom,
        Energy => Color.Hex(0x18A8F0),
        _ => Color.Black,
    };
}
