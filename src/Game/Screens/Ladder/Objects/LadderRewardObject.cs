/*
 * Puts a row of reward cells on the segment's island and repaints it whenever the segment is
 * marked complete or uncomplete.
 */
namespace Zolt.Game;

/// <summary>A segment with a row of small rewards.</summary>
public sealed class LadderRewardObject : LadderObject
{
    private readonly LadderPrizeRow m_Rewards = new(cellSize: 176);

    public LadderRewardObject(SegmentShape shape) : base(shape) => PutOnIsland(m_Rewards, lawn: 84);

    public void Initialise(List<RewardData> rewards) => m_Rewards.ShowRewards(rewards);

    public override void Complete()
    {
        base.Complete();
        // All cells take the one segment colour here, not their rarity colours.
        m_Rewards.Paint(CompleteColour);
    }

    public override void Uncomplete()
    {
        base.Uncomplete();
        m_Rewards.Paint(UncompleteColour);
    }
}
