/*
 * Lets State_MiniShopPopUp title the dialog, fill its grid and hear about presses. The state sets
 * the callbacks, calls Setup, then spawns the cells.
 */
namespace Zolt.Game;

/// <summary>A dialog with one row of products.</summary>
public sealed partial class Panel_MiniShopPopUp : Panel
{
    public override int Order => -6;

    public Action? OnBackPressed { get; set; }

    /// <summary>
    /// Copied into each cell as it is spawned, so set it first. OnBackPressed is looked up only on
    /// dismissal.
    /// </summary>
    public Action<string, int>? MiniItemPressed { get; set; }

    public void Setup(string title)
    {
        m_Dialog.OnDismissed(() => OnBackPressed?.Invoke());
        m_Dialog.Title.Text = title;
    }

    public Cell_ShopItemSmallReward SpawnSmallShopItemReward(string section, int index, string itemName)
    {
        var cell = m_MiniItemHolder.Add(new Cell_ShopItemSmallReward { OnShopItemPressed = MiniItemPressed });
        cell.SetupItemBase(section, index, itemName);
        return cell;
    }

    public void SetupSmallReward(Cell_ShopItemSmallReward item, RewardData itemReward) => item.SetupReward(itemReward);

    public Color FetchSectionColor(string sectionName) => ShopSections.ColourOf(sectionName);
}
