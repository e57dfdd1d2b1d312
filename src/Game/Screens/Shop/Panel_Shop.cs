/*
 * Gives State_Shop the operations it fills and moves the shop's list with. A refill runs in order:
 * ClearShop, then a header and its cells for each section, then FinaliseShopLayout. Large cells
 * join the list directly, while small ones go into a holder that SpawnItemGroup returned. The
 * typed spawn methods all end in Spawn, which wires the press callback and sets the cell's base
 * data.
 */
namespace Zolt.Game;

/// <summary>The shop's one long list. Everything spawned goes to its end.</summary>
public sealed partial class Panel_Shop : Panel
{
    /// <summary>
    /// Spawn copies the current value into each new cell, so it has to be set before the list is
    /// filled; cells that already exist keep the callback they were made with.
    /// </summary>
    public Action<string, int>? ShopButtonPressed { get; set; }

    public void ClearShop() => m_ContentRect.DestroyChildren();

    public void FinaliseShopLayout() => m_ContentRect.RebuildLayout();

    public Cell_Header SpawnHeader(string headerText)
    {
        var header = m_ContentRect.Add(new Cell_Header().Height(HeaderHeight));
        header.SetText(headerText);
        return header;
    }

    public Widget SpawnAdvertHeader() => m_ContentRect.Add(AdvertHeader());

    public PexoTimer SpawnDailyTimer() => m_ContentRect.Add(DailyTimer());

    public Widget SpawnItemGroup() => m_ContentRect.Add(CellHolder());

    public Cell_ShopItemLarge SpawnLargeShopItem(string section, int index, string itemName) =>
        Spawn<Cell_ShopItemLarge>(section, index, m_ContentRect, itemName);

    public Cell_ShopItemSmallReward SpawnSmallShopItemReward(string section, int index, Widget holder, string itemName) =>
        Spawn<Cell_ShopItemSmallReward>(section, index, holder, itemName);

    public Cell_ShopItemSmallGear SpawnSmallShopItemGear(string section, int index, Widget holder, string itemName) =>
        Spawn<Cell_ShopItemSmallGear>(section, index, holder, itemName);

    /// <summary>
    /// The reward's background is hidden only when addItemReward gives back a cell; on null nothing
    /// more happens.
    /// </summary>
    public void AddRewardToShopItem(Cell_ShopItemLarge item, RewardData itemReward) => item.addItemReward(itemReward)?.ShowBg(false);

    public void SetupSmallReward(Cell_ShopItemSmallReward item, RewardData itemReward) => item.SetupReward(itemReward);

    public void SetupSmallRewardGear(
        Cell_ShopItemSmallGear item, RewardData itemReward, int currentShard, int shardToUpgrade, Color colour)
    {
        item.SetupReward(itemReward);
        item.UpdateShardInfo(currentShard, shardToUpgrade);
        item.OverrideGearColor(colour);
    }

    public void ChangeScrollPosition(float yPos)
    {
        // Movement left over from a swipe would otherwise carry the list on from the new position.
        m_Scroll.StopMovement();
        m_ContentRect.AnchoredPosition = m_ContentRect.AnchoredPosition with { Y = yPos };
    }

    public Color FetchSectionColor(string sectionName) => ShopSections.ColourOf(sectionName);

    private T Spawn<T>(string section, int index, Widget holder, string itemName) where T : Cell_ShopItem, new()
    {
        var cell = holder.Add(new T { OnShopItemPressed = ShopButtonPressed });
        cell.SetupItemBase(section, index, itemName);
        return cell;
    }
}
