/*
 * Runs the shop tab: it keeps the cells and headers of the current list, answers presses and
 * redraws single cells. On entry it sets the press callback, builds the list, subscribes to
 * storefront refreshes and then scrolls, as scrolling needs the headers in place. A press opens
 * State_ShopPopUp, which reports back through OnPurchaseEnded so that the cell can show its new
 * state. Each tick updates the daily timer, and leaving undoes the subscription.
 */
namespace Zolt.Game;

/// <summary>The main menu's Shop tab. It opens at the given section, or at the top for "none".</summary>
public sealed partial class State_Shop(string shopSection) : State_UI<Panel_Shop>
{
    /// <summary>
    /// Keyed by section id; a cell's position in its list is its product's index in the section.
    /// </summary>
    private readonly Dictionary<string, List<Cell_ShopItem>> m_ShopCells = [];
    private readonly Dictionary<string, Widget> m_ShopHeaders = [];
    private PexoTimer? m_DailyTimer;

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    public void ScrollShop(string sectionId)
    {
        // An unknown section leaves the list where it is. A header at Y -1000 gives -56 + 1000 =
        // 944.
        if (m_ShopHeaders.TryGetValue(sectionId, out var header))
        {
            m_Panel.ChangeScrollPosition(-Panel_Shop.HeaderHeight / 2 - header.LocalPosition.Y);
        }
    }

    public void ShopButtonPressed(string section, int index)
    {
        // The storefront may have changed since the cell was made, so an index with no product is
        // ignored.
        if (ShopSections.ProductsOf(section).ElementAtOrDefault(index) is not { } product)
        {
            return;
        }

        // Keeps each id in the list once. ShowDetails reads the list to decide on a bundle's "new"
        // badge.
        if (!Player.SeenItems.Contains(product.Id))
        {
            Player.SeenItems.Add(product.Id);
        }

        GameServices.Analytics.CustomEvent("button_shop_item", "id", product.Id, "section", section);
        var isOnceADay = ShopSections.IsDaily(section) || product.HasLabel("onetime");
        // Something sold once a day and already bought opens no pop-up, though the press has been
        // recorded.
        if (!isOnceADay || !alreadyPurchasedCheck(product.Id))
        {
            StateMachine.Push(new State_ShopPopUp(section, index, OnPurchaseEnded, null), IStateMachine.ePushType.Pause);
        }
    }

    public void RefreshCell(string section, int index, StorefrontProductCost? cost)
    {
        // Both lookups throw if the section or index is missing. SetupShop calls this just after
        // adding the cell, and OnPurchaseEnded checks both first.
        var cell = m_ShopCells[section][index];
        var product = ShopSections.ProductsOf(section)[index];
        ShowDetails(cell, product);
        if (ShopSections.IsDaily(section) && alreadyPurchasedCheck(product.Id))
        {
            ShowBought(cell, cost);
        }
        else
        {
            ShowPrice(cell, cost ?? ShopPrices.Free);
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        // Has to come before SetupShop, since cells copy the callback when they are spawned.
        m_Panel.ShopButtonPressed = ShopButtonPressed;
        SetupShop();
        GameServices.Store.OnStoreFrontRefreshed += SetupShop;
        if (shopSection == "none")
        {
            m_Panel.ChangeScrollPosition(0);
        }
        else
        {
            ScrollShop(shopSection);
        }
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        ShowTimeLeft();
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Without this the store would go on calling SetupShop on a shop that has been left.
        GameServices.Store.OnStoreFrontRefreshed -= SetupShop;
        // Lets a purchase that ends later find no cell to redraw.
        m_ShopCells.Clear();
    }

    /// <summary>Whether the product was bought during the last day of this storefront.</summary>
    private static bool alreadyPurchasedCheck(string id)
    {
        // The storefront's day is the 24 hours before it expires. At 19:00 with 5 hours left it
        // expires at midnight, so the day began at 00:00 and a purchase at 08:00 counts; one
        // stamped exactly at the start does not.
        var dayStart = (Time.UtcNow + GameServices.Store.RemaningTimeUntilStoreFrontExpiration).AddDays(-1);
        return Player.TransactionHistory.Exists(entry => entry.ProductId == id && entry.Timestamp > dayStart);
    }

    /// <summary>
    /// When several pieces share the name, the last one in the list is used.
    /// </summary>
    private static (int Current, int ToUpgrade) ShardsOf(string gearId) =>
        Mainline.Character.Gear().FindLast(gear => gear.Definition?.UniqueName == gearId) is { } owned
            ? (owned.ShardCount, owned.ShardCountToNextLevel)
            : (0, 0);

    private static void ShowDetails(Cell_ShopItem cell, StorefrontProduct product)
    {
        // Repeated at each refresh, as a purchase may have changed the shard count.
        if (cell is Cell_ShopItemSmallGear gearCell && product.Reward is { } reward)
        {
            var (current, toUpgrade) = ShardsOf(reward.Id);
            gearCell.UpdateShardInfo(current, toUpgrade);
        }

        foreach (var label in product.Labels.Where(label => label.Id == "value"))
        {
            cell.DisplayValueBadge(true, label.Value);
        }

        if (cell is Cell_ShopItemLarge bundle && product.Reward?.Type == "bundle")
        {
            bundle.DisplayNewBadge(!Player.SeenItems.Contains(product.Id));
        }
    }

    private static void ShowBought(Cell_ShopItem cell, StorefrontProductCost? cost)
    {
        cell.DisplayValueBadge(false, "");
        cell.DisplayCostIcon("");
        cell.DisplayTickIcon(true);
        // A null cost counts as free and reads "Collected"; one in gems, coins or real money reads
        // "Purchased".
        cell.SetBotText(cost.IsFree() ? "Collected" : "Purchased");
    }

    private static void ShowPrice(Cell_ShopItem cell, StorefrontProductCost cost)
    {
        cell.DisplayCostIcon(cost.Type);
        // The store check comes first, whatever the type's text. A gem cost of 1200 gives "1200",
        // and a type that matches nothing gives "Free".
        cell.SetBotText(cost.Type.ToLowerInvariant() switch
        {
            _ when cost.IsIAP() => cost.StorePrice() ?? "",
            ShopPrices.Gem or ShopPrices.Coin => ShopPrices.AmountText(cost.Amount),
            var type when type.Contains(ShopPrices.Advert) => "Watch Ad",
            _ => "Free",
        });
    }

    // The shop may have been left or restocked meanwhile: the cell is then gone, or holds a product with another cost.
    private void OnPurchaseEnded(string section, int index, StorefrontProductCost? cost)
    {
        // A section with no cells makes the count null, and comparing with null is false. The
        // product's present cost is used, not the one passed in.
        if (index < m_ShopCells.GetValueOrDefault(section)?.Count && ShopSections.ProductsOf(section).ElementAtOrDefault(index) is { } product)
        {
            RefreshCell(section, index, product.Cost);
        }
    }

    /// <summary>
    /// Does nothing while the list has no deals section.
    /// </summary>
    private void ShowTimeLeft() => m_DailyTimer?.SetTime(GameServices.Store.RemaningTimeUntilStoreFrontExpiration);
}
