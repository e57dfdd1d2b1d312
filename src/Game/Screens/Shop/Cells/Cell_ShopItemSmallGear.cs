namespace Zolt.Game;

/// <summary>A pack of gear shards, with how far that gear is from its next level.</summary>
public sealed class Cell_ShopItemSmallGear : Cell_ShopItem
{
    private readonly Cell_Reward m_SmallItemReward;

    public Cell_ShopItemSmallGear() : base(TextSize.Small, SmallPriceWidth) =>
        Showcase.Add(m_SmallItemReward = new Cell_Reward().Sized(220, 190).At(Anchor.Top, 0, -Gap.XS));

    public void SetupReward(RewardData reward) => Cell_Reward.UpdateCellFromReward(m_SmallItemReward, reward);

    public void OverrideGearColor(Color colour) => SetRarityColor(colour);

    public void UpdateShardInfo(int current, int max) => m_SmallItemReward.SetupProgress(current, max);
}
