/*
 * Forms the shared frame of a shop product: one large button holding the name, a showcase area, a
 * price tag and a value badge. Derived cells add their own content to Showcase in their
 * constructors, which works because this constructor has already created it. Whoever fills the
 * shop calls SetupItemBase to give the cell its identity, then the Set and Display methods for its
 * looks. A press reports that identity through OnShopItemPressed.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A product on the shelf: its name above, its price below, and between them whatever its kind shows.</summary>
public abstract class Cell_ShopItem : Widget
{
    public const float SmallHeight = 450;

    protected const float SmallPriceWidth = 270;

    private const float NameHeight = 84;
    private const float PriceHeight = 84;
    private const float PriceIconSize = 58;
    private const float SoldAlpha = 0.45f;

    private readonly PexoButton m_Button;
    private readonly PexoImage m_RarityBorder;
    private readonly PexoText m_TxtTop;
    private readonly PexoText m_TxtBot;
    private readonly PexoImage m_PriceTag;
    /// <summary>
    /// All price icons start hidden, so a cell shows only the price text until an icon is asked
    /// for.
    /// </summary>
    private readonly PexoImage m_BotTextGem = Icon("icon_gem", PriceIconSize).Hidden();
    private readonly PexoImage m_BotTextCoin = Icon("icon_coin", PriceIconSize).Hidden();
    private readonly PexoImage m_BotTextAd = Icon("icon_advert", PriceIconSize).Hidden();
    private readonly PexoImage m_BotTextTick = Icon("icon_tick", PriceIconSize).Hidden();
    private readonly PexoBadge m_ValueBadge = Badge(60).Width(136).Turned(10).Hidden();
    private string m_Section = "";
    private int m_Index = -1;

    protected Cell_ShopItem(float nameSize, float priceWidth)
    {
        // The row holds all four icons at once; switching them on and off changes the price's look
        // without rebuilding it.
        var price = Row(Gap.XS, m_BotTextGem, m_BotTextCoin, m_BotTextAd, m_BotTextTick, m_TxtBot = Label());
        Add(m_Button = Pressable("Product",
            m_RarityBorder = Tile(Tone.Blue),
            Showcase = Group().Inset(Gap.S, NameHeight, Gap.S, PriceHeight + Gap.L),
            m_TxtTop = Label(size: nameSize).Height(NameHeight).DockTop(Gap.S, Gap.S),
            m_PriceTag = Plate(Tone.Navy, price.Inset(Gap.S, Shapes.Outline, Gap.S, Shapes.Lip))
                .Sized(priceWidth, PriceHeight).At(Anchor.Bottom, 0, Gap.M + Shapes.Outline),
            m_ValueBadge.CenteredAt(Anchor.TopLeft, 60, -NameHeight - Gap.L).With(new Pulse(0.06f))));
        // Section and index are read at press time, so the values from the latest SetupItemBase
        // call are reported. Before the first call these are an empty section and -1.
        m_Button.AddAction(() => OnShopItemPressed?.Invoke(m_Section, m_Index));
    }

    public Action<string, int>? OnShopItemPressed { get; set; }

    /// <summary>The room between the name and the price.</summary>
    protected Widget Showcase { get; }

    public void SetupItemBase(string section, int index, string itemName)
    {
        (m_Section, m_Index) = (section, index);
        // The button's name carries the same pair as the callback: section "gems" and index 2 give
        // "gems 2".
        m_Button.Name = $"{section} {index}";
        SetItemName(itemName);
    }

    public void SetItemName(string text) => m_TxtTop.Text = text;

    public void SetBotText(string text) => m_TxtBot.Text = text;

    public void DisplayGemIcon(bool display) => m_BotTextGem.Active = display;

    public void DisplayCoinIcon(bool display) => m_BotTextCoin.Active = display;

    public void DisplayAdIcon(bool display) => m_BotTextAd.Active = display;

    /// <summary>Shows the icon of this currency, if it has one, and no other.</summary>
    public void DisplayCostIcon(string costType)
    {
        // At most one of the three matches. A cost type that matches none turns them all off and
        // leaves the text alone.
        DisplayGemIcon(costType == ShopPrices.Gem);
        DisplayCoinIcon(costType == ShopPrices.Coin);
        DisplayAdIcon(costType == ShopPrices.Advert);
    }

    /// <summary>
    /// Marks a product as sold with a tick, a grey price tag and a showcase faded to 0.45; passing
    /// false restores the navy tag and full opacity. The currency icons are not changed, so a
    /// caller that wants the tick alone must turn them off too.
    /// </summary>
    public void DisplayTickIcon(bool display)
    {
        m_BotTextTick.Active = display;
        m_PriceTag.Sprite = Shapes.Plate(display ? Tone.Grey : Tone.Navy);
        Showcase.Alpha = display ? SoldAlpha : 1;
    }

    public void DisplayValueBadge(bool display, string value)
    {
        m_ValueBadge.Active = display;
        m_ValueBadge.SetBadgeText(value);
    }

    /// <summary>
    /// Takes the colour from the running GameBooter, so its Instance must be set before a cell is
    /// coloured this way.
    /// </summary>
    public void SetRarityColor(eRarity rarity) => SetRarityColor(GameBooter.Instance.Rarity.GetPrimaryColour(rarity));

    public void SetRarityColor(Color colour) => m_RarityBorder.Sprite = Shapes.Tile(Tone.From(colour));
}
