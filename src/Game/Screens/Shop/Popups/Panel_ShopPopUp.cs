namespace Zolt.Game;

/// <summary>A product's name, rewards and cost, over the button that buys it.</summary>
public sealed partial class Panel_ShopPopUp : Panel
{
    public override int Order => -6;

    public Action? OnPurchasePressed { get; set; }

    public Action? OnBackPressed { get; set; }

    public void Setup(string itemName, string cost)
    {
        m_Dialog.Title.Text = itemName;
        m_TxtCost.Text = cost;
        m_Dialog.OnDismissed(() => OnBackPressed?.Invoke());
        m_BtnPurchase.AddAction(() => OnPurchasePressed?.Invoke());
    }

    public Cell_Reward AddReward(RewardData itemReward)
    {
        var cell = m_RewardHolder.Add(RewardCell());
        Cell_Reward.UpdateCellFromReward(cell, itemReward);
        cell.ShowBg(false);
        return cell;
    }

    /// <summary>A row that scrolls is drawn smaller, and starts off to the right so that it springs into view.</summary>
    public void ScrollEnable(bool enable)
    {
        m_RewardScroll.ScrollEnabled = m_RewardScrollbar.Active = enable;
        if (enable)
        {
            m_RewardScroll.Width(ShowcaseWidth / BundleScale).LocalScale = new Vector3(BundleScale);
            m_RewardHolder.AnchoredPosition += new Vector2(m_RewardHolder.Measure().X, 0);
        }
    }

    public void ChangeButtonText(string text) => m_BtnPurchase.Caption.Text = text;

    public void DisplayGemIcon(bool display) => m_CostGemIcon.Active = display;

    public void DisplayCoinIcon(bool display) => m_CostCoinIcon.Active = display;

    public void DisplayAdIcon(bool display) => m_CostAdIcon.Active = display;
}
