namespace Zolt.Game;

/// <summary>The cells of one group of the gear collection.</summary>
public sealed class Cell_UpgradeGearCells : GridLayout
{
    private readonly List<Cell_UpgradeGear> m_SpawnedCells = new(16);

    public Cell_UpgradeGearCells() : base(columns: 4, cellHeight: 320) => (Gap, CentersLastRow) = (Game.Gap.M, true);

    /// <summary>Shows this many cells, and gives them all, the hidden ones last.</summary>
    public List<Cell_UpgradeGear> SpawnCells(int count)
    {
        while (m_SpawnedCells.Count < count)
        {
            m_SpawnedCells.Add(Add(new Cell_UpgradeGear()));
        }

        for (var i = 0; i < m_SpawnedCells.Count; i++)
        {
            m_SpawnedCells[i].Active = i < count;
        }

        return m_SpawnedCells;
    }
}
