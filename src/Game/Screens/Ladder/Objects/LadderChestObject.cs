/*
 * Stands a chest on an island at construction; its art arrives only when Initialise looks up the
 * reward's id.
 */
namespace Zolt.Game;

/// <summary>A segment with a chest.</summary>
public sealed class LadderChestObject : LadderObject
{
    private readonly UIChestHandler m_Chest = new UIChestHandler().Sized(220, 156);

    public LadderChestObject(SegmentShape shape) : base(shape) => PutOnIsland(m_Chest, lawn: 84);

    public void Initialise(RewardData chest) => m_Chest.LoadChest(GameBooter.Instance.Chests.GetChest(chest.Id)?.Chest);
}
