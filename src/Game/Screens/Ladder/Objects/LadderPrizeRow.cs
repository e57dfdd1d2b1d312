/*
 * Shows up to three rewards in cells that the constructor makes once. ShowRewards and ShowGear
 * both go through Fill, which hides the spare cells and notes a rarity colour for each one shown.
 * PaintByRarity reads those colours, so one of the two must have run before it.
 */
namespace Zolt.Game;

/// <summary>A segment's few reward cells, side by side. Those that it has no use for are hidden.</summary>
public sealed class LadderPrizeRow : LineLayout
{
    private const int CellCount = 3;

    private readonly List<Cell_Reward> m_Cells = new(CellCount);
    private readonly List<Color> m_RarityColours = new(CellCount);

    public LadderPrizeRow(float cellSize) : base(Axis.Horizontal)
    {
        Gap = Game.Gap.S;
        this.Height(cellSize);
        for (var i = 0; i < CellCount; i++)
        {
            m_Cells.Add(Add(new Cell_Reward().Sized(cellSize)));
        }
    }

    public void ShowRewards(List<RewardData> rewards) => Fill(rewards, static (cell, reward) =>
    {
        Cell_Reward.UpdateCellFromReward(cell, reward, null);
        return reward.Rarity;
    });

    /// <summary>Shows the gear that each reward unlocks.</summary>
    public void ShowGear(List<RewardData> rewards) => Fill(rewards, static (cell, reward) =>
    {
        var gear = GameServices.GameBackend.GameConfiguration().GetGearDefinition(LadderUnlocks.UnlockOf(reward)?.Id);
        cell.SetAmount("");
        if (gear.PresentationAsset() is { } presentation)
        {
            cell.SetIcon(presentation.Icon);
        }

        // Gear that the configuration lacks falls back to the reward's own rarity, so the cell
        // still gets a colour.
        return gear?.Rarity ?? reward.Rarity;
    });

    public void Paint(Color colour) => m_Cells.ForEach(cell => cell.SetBgColour(colour));

    public void PaintByRarity()
    {
        // Shown cells come first, so colours and cells pair up by position. With two rewards Zip
        // stops after two, and the hidden third cell is left alone.
        foreach (var (cell, colour) in m_Cells.Zip(m_RarityColours))
        {
            cell.SetBgColour(colour);
        }
    }

    private void Fill(List<RewardData> rewards, Func<Cell_Reward, RewardData, eRarity> show)
    {
        var rarities = GameBooter.Instance.Rarity;
        // Rewards past the third have no cell and are dropped.
        foreach (var (index, cell) in m_Cells.Index())
        {
            cell.Active = index < rewards.Count;
            if (cell.Active)
            {
                m_RarityColours.Add(rarities.GetPrimaryColour(show(cell, rewards[index])));
            }
        }
    }
}
