/*
 * Turns the storefront into headers and cells, in falling order of section priority. SetupShop
 * runs when the shop opens and again at each storefront refresh, starting from an empty list each
 * time. Each section gets its header and then its cells, and every new cell passes through
 * RefreshCell, which adds the price, badges and bought state. The dictionaries filled here are
 * what the rest of the class uses to find cells and headers later.
 */
namespace Zolt.Game;

// Builds the list from the storefront.
public partial class State_Shop
{
    public void SetupShop()
    {
        m_Panel.ClearShop();
        // The widgets were just destroyed, so the references to them go too. The timer is also
        // reset, since the new storefront may have no deals section to make another.
        m_ShopCells.Clear();
        m_ShopHeaders.Clear();
        m_DailyTimer = null;

        var sections = GameServices.Store.StoreFront?.Sections ?? [];
        foreach (var section in sections.Values.Where(one => one.Products.Count > 0).OrderByDescending(one => one.Priority))
        {
            SpawnHeaders(section);
            // Offers get no group, which makes all their cells large.
            PopulateShopSection(section, section.Id == ShopSections.Offers ? null : m_Panel.SpawnItemGroup());
        }

        // Gives the new timer its time now, not at the next tick.
        ShowTimeLeft();
        m_Panel.FinaliseShopLayout();
    }

    private void SpawnHeaders(StorefrontSection section)
    {
        m_ShopHeaders[section.Id] = section.Id == ShopSections.Deals
            ? m_DailyTimer = m_Panel.SpawnDailyTimer()
            : m_Panel.SpawnHeader(section.Title);
        if (ShopSections.IsRealMoney(section.Id) && !Player.Flags.HasFlag("Payer", "has_purchased_iap"))
        {
            // Stored under a key of its own, such as "iapAdvert", so that it does not replace the
            // section's header.
            m_ShopHeaders[section.Id + "Advert"] = m_Panel.SpawnAdvertHeader();
        }
    }

    private void PopulateShopSection(StorefrontSection section, Widget? group)
    {
        if (section.Id == ShopSections.Offers)
        {
            GameServices.PipTracker.SetIapOfferHash(PipTracker.HashOf(section.Products));
            GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.all);
        }

        // Registered before it is filled, because RefreshCell finds the cell through m_ShopCells.
        // Each cell is added before its refresh, so list positions match product indexes.
        var cells = m_ShopCells[section.Id] = [];
        foreach (var (index, product) in section.Products.Index())
        {
            // A bundle is recognised by its label or by its reward's type. It goes straight into
            // the list, even when its section has a group.
            cells.Add(group == null || product.HasLabel("bundle") || product.Reward?.Type == "bundle"
                ? SpawnLargeCell(section.Id, index, product)
                : SpawnSmallCell(section.Id, index, product, group));
            RefreshCell(section.Id, index, product.Cost);
        }
    }

    private Cell_ShopItemLarge SpawnLargeCell(string section, int index, StorefrontProduct product)
    {
        var cell = m_Panel.SpawnLargeShopItem(section, index, product.Name);
        cell.SetRarityColor(m_Panel.FetchSectionColor(section));
        if (product.OfferSprite is { } picture)
        {
            cell.SetLargeRewardToSpecial(picture);
        }

        foreach (var reward in product.Contents())
        {
            m_Panel.AddRewardToShopItem(cell, reward);
        }

        return cell;
    }

    private Cell_ShopItem SpawnSmallCell(string section, int index, StorefrontProduct product, Widget group)
    {
        var colour = m_Panel.FetchSectionColor(section);
        if (product.Reward is { Type: "gear" } shards)
        {
            var gearCell = m_Panel.SpawnSmallShopItemGear(section, index, group, product.Name);
            // Gear the player does not own gives 0 and 0.
            var (current, toUpgrade) = ShardsOf(shards.Id);
            m_Panel.SetupSmallRewardGear(gearCell, shards, current, toUpgrade, colour);
            return gearCell;
        }

        var cell = m_Panel.SpawnSmallShopItemReward(section, index, group, product.Name);
        cell.SetRarityColor(colour);
        if (product.Reward is { } reward)
        {
            m_Panel.SetupSmallReward(cell, reward);
        }

        return cell;
    }
}
