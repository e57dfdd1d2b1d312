/*
 * Shows one reward in the middle of a shop cell, with a tinted glow added before it so that it
 * lies behind. SetupReward fills the reward cell and then adjusts it for this setting.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A product that is a single reward.</summary>
public sealed class Cell_ShopItemSmallReward : Cell_ShopItem
{
    /// <summary>
    /// Negative, so a skin's picture reaches 16 past each edge.
    /// </summary>
    private const float SkinInset = -16;

    private readonly Cell_Reward m_SmallItemReward;

    public Cell_ShopItemSmallReward() : base(TextSize.Small, SmallPriceWidth) => Showcase.With(
        Picture(Shapes.Glow).Tinted(Color.White.WithAlpha(0.75f)).Sized(290),
        m_SmallItemReward = new Cell_Reward().Sized(230));

    public void SetupReward(RewardData reward)
    {
        Cell_Reward.UpdateCellFromReward(m_SmallItemReward, reward);
        m_SmallItemReward.ShowBg(false);
        if (reward.Type == "skin")
        {
            m_SmallItemReward.ResizeImage(SkinInset, SkinInset, SkinInset, SkinInset);
        }
    }
}
