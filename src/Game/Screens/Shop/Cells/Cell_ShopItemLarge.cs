using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A bundle, as wide as the shop: its picture beside up to four of its rewards.</summary>
public sealed class Cell_ShopItemLarge : Cell_ShopItem
{
    private const float SlotSize = 190;

    private readonly Cell_Reward[] m_RewardSlots = [Slot(), Slot(), Slot(), Slot()];
    private readonly PexoImage m_BundleSpecialImg;
    private readonly Widget m_NewBadge;
    private readonly LineLayout m_TopRow;
    private readonly LineLayout m_BotRow;
    private readonly PexoText m_TxtGrey;
    private readonly PexoTimer m_ItemTimer;
    private int m_RewardCount;

    public Cell_ShopItemLarge() : base(TextSize.Large, priceWidth: 420)
    {
        var rewards = Column(0,
            m_TopRow = Row(Gap.XS, m_RewardSlots[..2]).Hidden(),
            m_BotRow = Row(Gap.XS, m_RewardSlots[2..]).Hidden());
        Showcase.Add(Row(Gap.S,
            m_BundleSpecialImg = Picture().Grow().Hidden(),
            Hollow(rewards).Width(2 * SlotSize + Gap.L)).Inset(Gap.S, Gap.M, Gap.S, Gap.S));
        this.Height(640).With(
            m_NewBadge = Pill(Tone.Green, Label("NEW", TextSize.Small), 64).At(Anchor.TopRight, -Gap.M, -Gap.M).Hidden(),
            m_TxtGrey = Label(size: TextSize.Small).Colored(Palette.Mist).At(Anchor.BottomLeft, Gap.L, Gap.XL),
            m_ItemTimer = Timer(Label(size: TextSize.Small)).At(Anchor.BottomRight, -Gap.L, Gap.XL).Hidden());
    }

    /// <summary>Gives the slot that was filled, or null when all four are taken.</summary>
    public Cell_Reward? addItemReward(RewardData reward)
    {
        if (m_RewardCount == m_RewardSlots.Length)
        {
            return null;
        }

        (m_RewardCount < 2 ? m_TopRow : m_BotRow).Active = true;
        var slot = m_RewardSlots[m_RewardCount++];
        slot.Active = true;
        Cell_Reward.UpdateCellFromReward(slot, reward);
        return slot;
    }

    public void SetLargeRewardToSpecial(Sprite picture)
    {
        m_BundleSpecialImg.Sprite = picture;
        m_BundleSpecialImg.Active = true;
    }

    public void DisplayNewBadge(bool display) => m_NewBadge.Active = display;

    /// <summary>The small grey line at the foot of the cell. No offer has one yet, so nothing calls it.</summary>
    public void SetGreyText(string text) => m_TxtGrey.Text = text;

    public void SetTimer(TimeSpan time)
    {
        m_ItemTimer.Active = true;
        m_ItemTimer.SetTime(time);
    }

    private static Cell_Reward Slot() => new Cell_Reward().Sized(SlotSize).Hidden();
}
